namespace Config;

/// <summary>A sound; <c>resource</c> is its name under "Audio/".</summary>
public sealed record soundCell(string name, string resource, int volume, int type);

/// <summary>The sounds that can be played by id.</summary>
public sealed class soundConfig : ConfigTable<soundConfig, soundCell>
{
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new("地图金币", "mapcoin", 100, 1),
        new("背景音乐", "bgm", 100, 1),
        new("玩家撞墙", "hitwall", 100, 1),
        new("获得金币", "collectcoin", 100, 1),
        new("升级按钮", "levelup", 100, 1),
        new("通用点击音效", "button", 100, 1),
        new("购买枪", "buygun", 100, 1),
    ]);
}
