using Inkgrid.Puzzle;
using static Inkgrid.Puzzle.IdiomWordState;

namespace Game;

// A stage in progress that was begun in the other script, as after a change of the system's language.
public sealed partial class MatrixCtrl
{
    /// <summary>The stage in the player's script, with its fills carried over; as it is if it is not its table's stage.</summary>
    private static StageData InPlayersScript(StageData stage)
    {
        var begun = loadStageJson(stage.stageIndex, !Global.IsTraditional);
        var wanted = loadStageJson(stage.stageIndex, Global.IsTraditional);
        if (begun is null || wanted is null || !IsLaidOutAs(stage, begun) || IsLaidOutAs(stage, wanted))
        {
            return stage;
        }

        // A right fill has its own tile. A tile is known by its character alone, so a wrong fill may have come from any other.
        var tiles = Enumerable.Range(0, stage.wordArr.Count).Where(i => stage.wordArr[i].State is space or error).ToList();
        foreach (var (old, word) in stage.wordArr.Zip(wanted.wordArr))
        {
            word.State = old.State;
            if (old.State is right or locking)
            {
                word.fillWord = word.word;
            }
            else if (old.State == error)
            {
                var from = tiles.FindIndex(i => stage.wordArr[i].word == old.fillWord);
                word.fillWord = from >= 0 ? wanted.wordArr[tiles[from]].word : "";
                if (from >= 0)
                {
                    tiles.RemoveAt(from);
                }

                // Two characters of one script may be one in the other.
                word.State = word.fillWord == word.word ? right : from >= 0 ? error : space;
            }
        }

        LockSolvedIdioms(wanted);
        return wanted;
    }

    private static bool IsLaidOutAs(StageData stage, StageData row) =>
        stage.wordArr.Count == row.wordArr.Count
        && stage.wordArr.Zip(row.wordArr).All(static pair =>
            (pair.First.x, pair.First.y, pair.First.word, pair.First.State == display)
            == (pair.Second.x, pair.Second.y, pair.Second.word, pair.Second.State == display));

    /// <summary>An idiom is locked as soon as it is solved; in the new script a wrong character may have come right.</summary>
    private static void LockSolvedIdioms(StageData stage)
    {
        foreach (var idiom in stage.FindIdioms())
        {
            var words = idiom.posArr.ConvertAll(at => stage.WordAt(at)!);
            if (words.TrueForAll(static word => word.State is display or right or locking))
            {
                words.FindAll(static word => word.State == right).ForEach(static word => word.State = locking);
            }
        }
    }
}
