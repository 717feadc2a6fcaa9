namespace Config;

/// <summary>The number of cleared stages from which a marriage is due.</summary>
public sealed record marryCell(int level);

/// <summary>When marriages fall due.</summary>
public sealed class marryConfig : ConfigTable<marryConfig, marryCell>
{
    protected override void InitData() => AddRows(firstKey: 100, lastKey: 252, key => new(3 + 10 * (key - 100)));
}
