/*
 * Answers, for a stage number, which band sets its size, whether it is hand-made, light or a
 * repeat, and how it is grouped and listed. The tables are read from embedded files when the class
 * is first used, so a bad row fails there and not at the stage concerned. StageGenerator asks for
 * these answers as it goes from stage to stage.
 */
using Config;

namespace Inkgrid.Tools.Stages;

/// <summary>What each stage number calls for.</summary>
internal static class StagePlan
{
    private const int NoGroup = -1;
    private const int GroupLength = 20;

    /// <summary>Early stages that belong to no group.</summary>
    private static readonly int[] Ungrouped = [12, 13, 57, 70, 83, 100];

    /// <summary>The first stages of the groups 1 to 10.</summary>
    private static readonly int[] EarlyGroups = [1, 2, 7, 14, 17, 24, 33, 45, 61, 81];

    private static readonly Dictionary<int, int> Reissues =
        DataFile.Read("reissues.tsv", "source").ToDictionary(row => int.Parse(row[0]), row => int.Parse(row[1]));

    /// <summary>
    /// ToBand picks the values by position, with the band's first stage at 0, so the order of these
    /// names must match it.
    /// </summary>
    private static readonly Band[] Bands =
    [
        .. DataFile.Read(
            "bands.tsv", "last", "fewest_idioms", "mean_idioms", "most_idioms", "fewest_blanks", "mean_blanks", "most_blanks",
            "further_percent").Select(row => ToBand([.. row.Select(double.Parse)])),
    ];

    public static IReadOnlyDictionary<int, StageCell> HandMade { get; } =
        DataFile.Read("hand-made.tsv", StageCell.Columns).ToDictionary(row => int.Parse(row[0]), StageCell.From<StageCell>);

    /// <summary>
    /// Total blanks are the sum of the two columns: 2 blank crossings and 3 others make a size with
    /// 5 blanks, 2 of them on crossings.
    /// </summary>
    public static IReadOnlyDictionary<int, StageSize> Light { get; } =
        DataFile.Read("light-stages.tsv", "idioms", "blank_crossings", "other_blanks")
            .Select(row => row.Select(int.Parse).ToArray())
            .ToDictionary(row => row[0], row => new StageSize(row[1], row[2] + row[3], row[2]));

    /// <summary>One stage comes back with a single tile changed, which turns an idiom into its better-known twin.</summary>
    public static (int Stage, string Idiom, int LaterStage, string LaterIdiom) Twins => (282, "五洲四海", 782, "五湖四海");

    /// <summary>
    /// Both ends are inclusive, and a stage that no band covers throws.
    /// </summary>
    public static Band BandOf(int stage) => Bands.First(band => band.First <= stage && stage <= band.Last);

    /// <summary>The earlier stage whose puzzle this one brings back, if any.</summary>
    public static int? SourceOf(int stage) => stage switch
    {
        > 3400 => stage - 1100,
        > 3300 => stage - 1300,
        _ => Reissues.TryGetValue(stage, out var source) ? source : null,
    };

    public static bool ListsCellsTopDown(int stage) => stage is <= 600 and not (10 or 32 or 53) && !Ungrouped.Contains(stage);

    /// <summary>
    /// Early groups are numbered by how many have begun: stage 15 is in group 4, after the starts
    /// 1, 2, 7 and 14. From 101 each group has 20 stages, so 120 is in group 11, 121 in 12 and 600
    /// in 35. The later ranges use the same numbers again, 11 to 15 and then 16 to 35.
    /// </summary>
    public static int Group(int stage) => stage switch
    {
        <= 100 => Ungrouped.Contains(stage) ? NoGroup : EarlyGroups.Count(first => first <= stage),
        <= 600 => 11 + ((stage - 101) / GroupLength),
        > 2800 and <= 2900 => 11 + ((stage - 2801) / GroupLength),
        > 3000 and <= 3400 => 16 + ((stage - 3001) / GroupLength),
        _ => NoGroup,
    };

    /// <summary>
    /// The share arrives as a percentage, so 25 becomes 0.25.
    /// </summary>
    private static Band ToBand(double[] row) =>
        new((int)row[0], (int)row[1], new((int)row[2], row[3], (int)row[4]), new((int)row[5], row[6], (int)row[7]), row[8] / 100);
}
