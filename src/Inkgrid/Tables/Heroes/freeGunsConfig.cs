namespace Config;

/// <summary>Five hero levels, each with its weight in the draw; a pair of -1 is empty.</summary>
public sealed record freeGunsCell(
    int random_level_01, int random_weight_01, int random_level_02, int random_weight_02, int random_level_03,
    int random_weight_03, int random_level_04, int random_weight_04, int random_level_05, int random_weight_05);

/// <summary>The levels that free heroes are drawn from, keyed by the best hero level.</summary>
public sealed class freeGunsConfig : ConfigTable<freeGunsConfig, freeGunsCell>
{
    protected override void InitData()
    {
        AddRows(firstKey: 1,
        [
            Only(1), Only(1), Only(1), Mostly(1), Mostly(1), Only(2), Mostly(2),
            Only(3), Only(3), Mostly(3), Only(4), Only(4), Mostly(4), Only(5),
            Mostly(5), Mostly(6), Mostly(7), Only(8), Mostly(8), Only(9), Mostly(9),
            Mostly(10), Mostly(11), Mostly(12), Only(13), Mostly(13), Mostly(14), Mostly(14),
        ]);
        AddRows(firstKey: 29, lastKey: 44, best => Mostly(best - 14));
    }

    private static freeGunsCell Only(int level) => new(level, 100, -1, -1, -1, -1, -1, -1, -1, -1);

    private static freeGunsCell Mostly(int level) => Only(level) with { random_level_02 = level + 1, random_weight_02 = 30 };
}
