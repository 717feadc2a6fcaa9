using Game;
using Inkgrid.Puzzle;

namespace Inkgrid.Framework.State;

// Whether the stage in progress can be played to its end. One that cannot is dropped, and loads afresh from its table.
internal static partial class RecordRepair
{
    private const int TrayTiles = 32;

    private static bool CanResume(StageData stage, PlayerData player)
    {
        if (stage is not { wordArr: { Count: > 0 } words, completeIdiom: not null }
            || stage.stageIndex < 1
            || stage.stageIndex > player.iUnlockStage
            || !words.TrueForAll(word => FitsGrid(word) && StateFitsFill(word))
            || CellsOnIdioms(stage) != words.Count
            || !FillsCameFromTray(words))
        {
            return false;
        }

        // A full grid that was never counted as cleared has its reward to come, if it is the stage to play.
        return stage.stageIndex <= player.iPassStage
            || stage.stageIndex == player.iUnlockStage
            || words.Exists(word => word.State is IdiomWordState.space or IdiomWordState.error);
    }

    private static bool FitsGrid(WordData? word) =>
        word is { x: >= 0 and < GameDefine.GridSize, y: >= 0 and < GameDefine.GridSize }
        && word.word.EnumerateRunes().Count() == 1;

    private static bool StateFitsFill(WordData word) => word.State switch
    {
        IdiomWordState.space or IdiomWordState.display => true,
        IdiomWordState.right or IdiomWordState.locking => word.fillWord == word.word,
        IdiomWordState.error => word.fillWord != word.word,
        _ => false,
    };

    /// <summary>A character that shares its cell, or lies on no idiom, is missed by the focus and the colouring.</summary>
    private static int CellsOnIdioms(StageData stage) => stage.FindIdioms().SelectMany(idiom => idiom.posArr).Distinct().Count();

    /// <summary>A placed character without a tile of its own could never be taken back.</summary>
    private static bool FillsCameFromTray(List<WordData> words)
    {
        var blanks = words.FindAll(word => word.State != IdiomWordState.display);
        var tiles = blanks.ConvertAll(word => word.word);
        return tiles.Count <= TrayTiles
            && blanks.TrueForAll(word => word.State == IdiomWordState.space || tiles.Remove(word.fillWord ?? ""));
    }
}
