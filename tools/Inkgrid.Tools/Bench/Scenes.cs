using Inkgrid.Harness;

namespace Inkgrid.Tools.Bench;

/// <summary>The game at its busiest.</summary>
internal static class Scenes
{
    /// <summary>The main menu with twelve heroes, both speed-ups and the gold rain.</summary>
    public static Setup GoldRain { get; } =
        FullBoard(3000, static player => (player.iOwnSpeedBuffTime, player.iOwnSpeedBuffTime5) = (750, 120));

    /// <summary>The number of the stage with the most cells in each stage table, the largest of all first.</summary>
    public static IEnumerable<int> LargestStages => Enumerable.Range(1, GameDefine.LastStage)
        .OrderByDescending(static stage => StageTables.Find(TableOf(stage))!.getCell(stage)!.posX.Length)
        .DistinctBy(TableOf);

    /// <summary>A player with twelve heroes, who has paid for a stage and has yet to play it.</summary>
    public static Setup FullBoard(int stage, Action<PlayerData>? shape = null) =>
        Playthrough.WithHeroes([.. Enumerable.Range(14, GameDefine.Merge_Total_Num)], player =>
        {
            (player.iPassStage, player.iUnlockStage) = (stage - 1, stage);
            shape?.Invoke(player);
        });

    private static int TableOf(int stage) => Game.MatrixCtrl.GetCurrentStageConfigIndex(stage);
}
