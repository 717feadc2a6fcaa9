using Inkgrid.Harness;

namespace Inkgrid.Tools.Bench;

/// <summary>The game at its busiest.</summary>
internal static class Scenes
{
    /// <summary>The main menu with twelve heroes at double speed, in the gold rain.</summary>
    public static Setup GoldRain { get; } = Playthrough.WithHeroes([.. Enumerable.Range(14, 12)], static player =>
    {
        (player.iOwnSpeedBuffTime, player.iOwnSpeedBuffTime5) = (750, 120);
        (player.iPassStage, player.iUnlockStage) = (2999, 3000);
    });

    /// <summary>The number of the stage with the most cells in each stage table, the largest of all first.</summary>
    public static IEnumerable<int> LargestStages => Enumerable.Range(1, GameDefine.LastStage)
        .OrderByDescending(static stage => StageTables.Find(TableOf(stage))!.getCell(stage)!.posX.Length)
        .DistinctBy(TableOf);

    private static int TableOf(int stage) => Game.MatrixCtrl.GetCurrentStageConfigIndex(stage);
}
