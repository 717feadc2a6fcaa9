namespace Config;

/// <summary>A band of minutes away, and the percentage of the board's earnings paid inside it.</summary>
public sealed record offlineCell(int min_time, int max_time, int revenue_multiple);

/// <summary>The bands of offline earnings, in rising order.</summary>
public sealed class offlineConfig : ConfigTable<offlineConfig, offlineCell>
{
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new(0, 60, 50),
        new(60, 120, 30),
        new(120, 180, 20),
        new(180, 240, 15),
        new(240, 300, 10),
        new(300, 360, 5),
        new(360, 420, 3),
        new(420, 480, 2),
        new(480, 1440, 1),
    ]);
}
