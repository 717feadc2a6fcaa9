/*
 * Defines the sound effects as data, built once when the class is first used. SoundsCommand goes
 * through All in order, renders each score and names the clip after it, so of two scores with one
 * name only the later would survive. Notes are written singly or spaced evenly by Run, and a score
 * may mix the two.
 */
using static Inkgrid.Tools.Sounds.Instrument;

namespace Inkgrid.Tools.Sounds;

/// <summary>Every sound of the game. Good news climbs the scale; bad news falls, on a slackening string.</summary>
internal static class Scores
{
    /// <summary>
    /// In "right" the run starts its notes at 0, 0.07 and 0.14, so the bell at 0.21 lands where a
    /// fourth would; a new gap means moving the bell too.
    /// </summary>
    public static IReadOnlyList<Score> All { get; } =
    [
        // Heard thousands of times, so short and a little quieter. "fitin" and "merge_gun" also sound together.
        new("button", 0.11, [new(WoodBlock, 0, 6)], Decibels: -4),
        new("fitin", 0.14, [new(WoodBlock, 0, 8), new(WoodBlock, 0.004, 3, 0.6)], Decibels: -4),
        new("merge_gun", 0.32, [new(Zither, 0, 3, 0.7), new(Zither, 0.055, 5)], Decibels: -3),

        new("buygun", 0.45, [new(WoodBlock, 0, 5), .. Run(Bell, 0.03, 0.065, 0.6, 9, 12)], Decibels: -1),
        new("right", 0.8, [.. Run(Zither, 0, 0.07, 1, 5, 7, 8), new(Bell, 0.21, 10, 0.9)]),
        new("wrong", 0.5, [new(WoodBlock, 0, 1, 0.8), new(Zither, 0, 1, 0.8), new(Zither, 0.13, 0, Bend: -3)], Decibels: -1),
        new("ui_get_reward", 0.9, [new(Zither, 0, 5), .. Run(Bell, 0, 0.055, 0.6, 10, 12, 11, 13, 12, 15)]),
        new("lose", 1.3, [.. Run(Zither, 0, 0.19, 0.9, 4, 3, 2), new(Zither, 0.6, 0, Bend: -3), new(WoodBlock, 0.6, -1, 0.6)]),
        new("level_up", 1.1, [.. Run(Zither, 0, 0.09, 0.9, 3, 5, 6, 8), new(Zither, 0.38, 9, Bend: 3), new(Bell, 0.46, 10, 0.6)]),
        new("win", 1.6,
        [
            .. Run(WoodBlock, 0, 0.24, 0.7, 5, 5, 8),
            .. Run(Zither, 0, 0.12, 1, 3, 4, 5, 7, 6, 8),
            .. Run(Zither, 0.78, 0.018, 0.6, 0, 3, 5, 10),
            .. Run(Bell, 0.8, 0.14, 0.45, 10, 13),
        ]),
        new("unlock_gun", 1.6,
        [
            .. Run(Zither, 0, 0.045, 0.55, 0, 1, 2, 3, 4, 5, 6, 7, 8, 9),
            .. Run(Zither, 0.52, 0.015, 0.7, 0, 5, 8),
            .. Run(Bell, 0.52, 0.16, 0.7, 10, 13, 15),
        ]),
    ];

    /// <summary>
    /// Each note starts one gap after the last: Run(Bell, 0.03, 0.065, 0.6, 9, 12) puts step 9 at
    /// 0.03 and step 12 at 0.095.
    /// </summary>
    private static IEnumerable<Note> Run(Instrument instrument, double from, double gap, double level, params int[] steps) =>
        steps.Select((step, index) => new Note(instrument, from + index * gap, step, level));
}
