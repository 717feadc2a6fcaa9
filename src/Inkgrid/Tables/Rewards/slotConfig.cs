namespace Config;

/// <summary>An outcome: type -1 is no prize, 1 is <c>num</c> points of energy, 2 is <c>num</c> slot coins.</summary>
public sealed record slotCell(string slotImg, string bonusImg, int type, int num, int weight);

/// <summary>The slot machine's outcomes, whose weights add up to 10,000.</summary>
public sealed class slotConfig : ConfigTable<slotConfig, slotCell>
{
    protected override void InitData() => AddRows(firstKey: 100,
    [
        new("-1", "-1", -1, -1, 6400),
        new("item01", "cy_energy", 1, 1, 1500),
        new("item02", "cy_energy", 1, 2, 300),
        new("item03", "cy_coin", 2, 1, 1500),
        new("item04", "cy_coin", 2, 2, 300),
    ]);
}
