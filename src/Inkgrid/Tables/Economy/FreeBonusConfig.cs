namespace Config;

/// <summary>A prize: type 1 is <c>num</c> seconds of five-fold earnings, any other <c>num</c> free heroes.</summary>
public sealed record FreeBonusCell(int type, int num, int weight, string iconname, string desc, string desc_t);

/// <summary>The prizes of the periodic bonus, drawn by weight.</summary>
public sealed class FreeBonusConfig : ConfigTable<FreeBonusConfig, FreeBonusCell>
{
    protected override void InitData() => AddRows(firstKey: 0,
    [
        new(1, 60, 10, "spin_speedup", "60秒内收益翻五倍", "60秒內收益翻五倍"),
        new(2, 4, 10, "spin_freeegun", "立刻获得4名角色", "立刻獲得4名角色"),
    ]);
}
