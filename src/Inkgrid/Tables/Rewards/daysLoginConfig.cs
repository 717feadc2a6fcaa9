namespace Config;

/// <summary>A day's reward: type 1 pays coins, any other diamonds.</summary>
public sealed record daysLoginCell(int day, int type, int reward);

/// <summary>The sign-in rewards, keyed by day.</summary>
public sealed class daysLoginConfig : ConfigTable<daysLoginConfig, daysLoginCell>
{
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new(1, 2, 10),
        new(2, 2, 20),
        new(3, 2, 10),
        new(4, 2, 10),
        new(5, 2, 15),
        new(6, 2, 10),
        new(7, 2, 20),
    ]);
}
