namespace Config;

/// <summary>The number of cleared stages from which a birth is due.</summary>
public sealed record birthlevelCell(int level);

/// <summary>When births fall due.</summary>
public sealed class birthlevelConfig : ConfigTable<birthlevelConfig, birthlevelCell>
{
    protected override void InitData() => AddRows(firstKey: 100, lastKey: 252, key => new(8 + 10 * (key - 100)));
}
