namespace Config;

/// <summary>The hero shown on the stage-clear page, and the minutes of the board's earnings paid.</summary>
public sealed record CYlevelbonusCell(int max_man_level, int man_level, int money_mount);

/// <summary>The rewards for clearing a stage, keyed by the best hero level.</summary>
public sealed class CYlevelbonusConfig : ConfigTable<CYlevelbonusConfig, CYlevelbonusCell>
{
    protected override void InitData() =>
        AddRows(firstKey: 1, lastKey: 60, best => new(best, best < 15 ? (best + 2) / 3 : best - 9, Math.Min(best, 10)));
}
