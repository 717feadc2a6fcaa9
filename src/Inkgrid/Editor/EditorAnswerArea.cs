using Game;
using GameEvents;
using Inkgrid.Puzzle;

namespace Inkgrid.Editor;

/// <summary>A tray with a tile for each character that a stage leaves to the player. No page shows it yet.</summary>
public sealed class EditorAnswerArea : Component
{
    private static EditorAnswerArea? _inst;

    private readonly List<AnswerCellUnit> _wordList = [];

    public static EditorAnswerArea Inst => _inst.Exists() ? _inst : EditorGameRoot.Inst.RootObject.Add<EditorAnswerArea>();

    public void clearAnswerCells() => ClearCurCells();

    public void ClearCurCells()
    {
        _wordList.Clear();
        Node.destoryAllCells();
    }

    public void resetAnswerCells() => _wordList.ForEach(static tile => tile.reset());

    /// <summary>Builds the tray of the stage in progress, with a gap for each character that is already on the grid.</summary>
    internal void initAnswerCells()
    {
        ClearCurCells();
        foreach (var placed in initAllBaseCells())
        {
            _wordList.Find(tile => tile.IsFree && tile.getData()?.word == placed)?.MarkInUse();
        }
    }

    protected override void OnCreate() => _inst = _inst.Exists() ? _inst : this;

    protected override void OnDestroy() => _inst = null;

    /// <summary>Makes the tiles, and lists the characters that have been placed.</summary>
    private List<string?> initAllBaseCells()
    {
        List<string?> placed = [];
        if (uiEvent.copyCurStageData?.Invoke() is not { } stage)
        {
            Log.Warning("The editor has no stage to build a tray for.");
            return placed;
        }

        foreach (var word in AnswerAreaCtrl.RandomSort(stage.wordArr).Where(static word => word.State != IdiomWordState.display))
        {
            if (ResourceMgr.CreateAnswerWordCell() is not { } tile)
            {
                Log.Warning("No tile could be made for the editor's tray.");
                break;
            }

            tile.Init(word);
            tile.Node.Scaled(1).SetParent(Node);
            _wordList.Add(tile);
            if (word.State != IdiomWordState.space)
            {
                placed.Add(word.fillWord);
            }
        }

        return placed;
    }
}
