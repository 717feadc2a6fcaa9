namespace Config;

/// <summary>A wife: her picture number, her name and her <c>WifeType</c>.</summary>
public sealed record wifeCell(string img, string name, int type);

/// <summary>The wives who can be offered.</summary>
public sealed class wifeConfig : ConfigTable<wifeConfig, wifeCell>
{
    protected override void InitData() => AddRows(firstKey: 100,
    [
        new("01", "春妞", 1),
        new("02", "小红", 1),
        new("03", "周美丽", 1),
        new("04", "香香", 2),
        new("05", "雪梅", 2),
        new("06", "静怡", 2),
        new("07", "梦瑶", 2),
        new("08", "苏菲", 2),
        new("09", "晓月", 2),
        new("10", "小双", 2),
        new("11", "慧怡", 2),
    ]);
}
