namespace Config;

/// <summary>The chance, out of 10,000, of an offer after a purchase, and the levels it adds.</summary>
public sealed record FreeGunsLevelUpCell(int freelevelup_chance, int plus_level);

/// <summary>The free level-up offers, keyed by how far the bought hero is below the shop's lock level.</summary>
public sealed class FreeGunsLevelUpConfig : ConfigTable<FreeGunsLevelUpConfig, FreeGunsLevelUpCell>
{
    protected override void InitData() => AddRows(firstKey: 0,
    [
        new(1500, 1),
        new(1500, 2),
        new(3500, 2),
        new(3500, 2),
        new(7000, 3),
        new(7000, 4),
    ]);
}
