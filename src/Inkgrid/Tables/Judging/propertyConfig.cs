namespace Config;

/// <summary>An object's name.</summary>
public sealed record propertyCell(string name);

/// <summary>The stolen objects, in the order of the judging page's pictures.</summary>
public sealed class propertyConfig : ConfigTable<propertyConfig, propertyCell>
{
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new("白萝卜"),
        new("长茄子"),
        new("黄瓜"),
        new("西红柿"),
        new("帽子"),
        new("藏书"),
        new("毛笔"),
    ]);
}
