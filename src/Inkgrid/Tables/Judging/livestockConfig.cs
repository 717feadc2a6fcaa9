namespace Config;

/// <summary>An animal's name.</summary>
public sealed record livestockCell(string name, string name_t);

/// <summary>The disputed animals, in the order of the judging page's pictures.</summary>
public sealed class livestockConfig : ConfigTable<livestockConfig, livestockCell>
{
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new("奶牛", "奶牛"),
        new("大青牛", "大青牛"),
        new("牛犊小黄", "牛犢小黃"),
        new("大黄牛", "大黃牛"),
    ]);
}
