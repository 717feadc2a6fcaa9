namespace Config;

/// <summary>A child: its picture number, its name and its <c>ChildType</c>.</summary>
public sealed record childCell(string img, string name, int type, int gentle);

/// <summary>The children who can be born.</summary>
public sealed class childConfig : ConfigTable<childConfig, childCell>
{
    protected override void InitData() => AddRows(firstKey: 100,
    [
        new("01", "聪聪", 2, 2),
        new("02", "二狗", 1, 1),
        new("03", "三顺子", 1, 1),
        new("04", "小明", 1, 1),
        new("05", "乐乐", 2, 1),
        new("06", "小杰", 1, 2),
        new("07", "格林", 2, 2),
        new("08", "小美", 1, 2),
        new("09", "豆豆", 1, 1),
        new("10", "狗剩", 1, 2),
    ]);
}
