namespace Config;

/// <summary>An object's name.</summary>
public sealed record propertyCell(string name, string name_t);

/// <summary>The stolen objects, in the order of the judging page's pictures.</summary>
public sealed class propertyConfig : ConfigTable<propertyConfig, propertyCell>
{
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new("白萝卜", "白蘿蔔"),
        new("长茄子", "長茄子"),
        new("黄瓜", "黃瓜"),
        new("西红柿", "西紅柿"),
        new("帽子", "帽子"),
        new("藏书", "藏書"),
        new("毛笔", "毛筆"),
    ]);
}
