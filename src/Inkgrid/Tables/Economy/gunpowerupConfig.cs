namespace Config;

/// <summary>A power-up: its buff per level (<c>powermount</c>), its base cost and the growth of that cost.</summary>
public sealed record gunpowerupCell(
    string name, string imgid, int powerid, float powermount, int levellimit, int powerupmoney, float powerupmoneytime,
    int unlocklevel, string desc);

/// <summary>The power-ups, keyed by their kind plus one.</summary>
public sealed class gunpowerupConfig : ConfigTable<gunpowerupConfig, gunpowerupCell>
{
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new("购买价格折扣", "powerup_price", 1, 0.001f, 200, 1000, 2.4f, 1, "购买枪的价格减少{0}‰"),
        new("枪收益增幅", "powerup_money", 2, 0.001f, 200, 1500, 2.4f, 1, "枪的收益增加{0}‰"),
        new("生成枪支频率", "powerup_drop", 3, -0.001f, 200, 2000, 2.4f, 1, "生成枪间隔减少{0}‰"),
        new("枪攻击速", "powerup_speed", 4, 0.001f, 200, 1000, 2.4f, 1, "枪攻击速度提高{0}‰"),
        new("枪攻击伤害", "powerup_damage", 5, 0.001f, 200, 1000, 2.4f, 1, "枪攻击伤害增加{0}‰"),
        new("离线收益", "powerup_offline", 6, -0.001f, 200, 1000, 2.4f, 1, "离线收益增加{0}‰"),
        new("加速时长", "powerup_speedup", 7, 0.001f, 200, 1000, 2.4f, 1, "每次加速时长增加{0}‰"),
    ]);
}
