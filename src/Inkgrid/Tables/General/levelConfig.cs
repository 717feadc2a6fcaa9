namespace Config;

/// <summary>A level: its name, the stages it is made of and its award.</summary>
public sealed record levelCell(string NameKey, int[] Stage, int Pass_Monster, int Award_Coin, float LevelAddDamageScale);

/// <summary>The 250 numbered levels.</summary>
public sealed class levelConfig : ConfigTable<levelConfig, levelCell>
{
    protected override void InitData() =>
        AddRows(firstKey: 1, lastKey: 250, level => new($"第{level}关", StagesOf(level), 1, AwardOf(level), 1f));

    private static int[] StagesOf(int level) => level switch
    {
        1 => [1, 2],
        2 => [5, 6, 7],
        15 => [57, 58, 59, 40],
        <= 50 => [.. Enumerable.Range(4 * level - 3, 4)],
        _ => [.. Enumerable.Range(5 * level - 54, 5)],
    };

    // Decimal, so that the third award is exactly 220.5 before it is rounded.
    private static int AwardOf(int level)
    {
        var award = Enumerable.Repeat(1.05m, level - 1).Aggregate(200m, decimal.Multiply);
        return (int)Math.Round(award, MidpointRounding.AwayFromZero);
    }
}
