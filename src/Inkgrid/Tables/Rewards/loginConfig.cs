namespace Config;

/// <summary>A day's reward: type 1 is energy, type 2 coins.</summary>
public sealed record loginCell(int type, int num, string icon);

/// <summary>The login rewards, keyed by day.</summary>
public sealed class loginConfig : ConfigTable<loginConfig, loginCell>
{
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new(2, 2, "cy_coins"),
        new(1, 1, "cy_energy"),
        new(2, 3, "cy_coins"),
        new(1, 1, "cy_energy"),
        new(2, 2, "cy_coins"),
        new(1, 1, "cy_energy"),
        new(2, 3, "cy_coins"),
    ]);
}
