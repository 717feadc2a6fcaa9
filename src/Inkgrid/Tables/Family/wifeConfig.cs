namespace Config;

/// <summary>A wife: her picture number, her name in both scripts and her <c>WifeType</c>.</summary>
public sealed record wifeCell(string img, string name, string name_t, int type);

/// <summary>The wives who can be offered.</summary>
public sealed class wifeConfig : ConfigTable<wifeConfig, wifeCell>
{
    protected override void InitData() => AddRows(firstKey: 100,
    [
        new("01", "春妞", "春妞", 1),
        new("02", "小红", "小紅", 1),
        new("03", "周美丽", "周美麗", 1),
        new("04", "香香", "香香", 2),
        new("05", "雪梅", "雪梅", 2),
        new("06", "静怡", "靜怡", 2),
        new("07", "梦瑶", "夢瑤", 2),
        new("08", "苏菲", "蘇菲", 2),
        new("09", "晓月", "曉月", 2),
        new("10", "小双", "小雙", 2),
        new("11", "慧怡", "慧怡", 2),
    ]);
}
