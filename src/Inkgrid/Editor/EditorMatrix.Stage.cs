/*
 * Puts the words of a stage on the grid that the rest of the class builds. initWordCells readies
 * the cells, loads the stage, places its words and then lists its idioms. The lookups answer null
 * or false while stageData is null. stageIdiomsList is a snapshot, so setStageWordData has to run
 * again after stageData changes.
 */
using Game;
using Inkgrid.Puzzle;

namespace Inkgrid.Editor;

// Showing a whole stage, which no page asks for yet.
public sealed partial class EditorMatrix
{
    internal StageData? stageData { get; set; }

    /// <summary>The idioms of <see cref="stageData"/>, as found on the grid.</summary>
    internal List<StageIdiomItem> stageIdiomsList { get; } = [];

    /// <summary>The editor has no store of stages, so there is never one to load.</summary>
    public StageData? loadStageJson(int stageLevel) => null;

    public void initWordCells(int stageId)
    {
        // Existing cells are reset and reused: building again would append a second set behind the
        // first, where lookups by grid index would not reach it.
        if (_wordList.Count > 0)
        {
            resetrWordCells();
        }
        else
        {
            initAllBaseCells();
        }

        stageData = loadStageJson(stageId);
        if (stageData is null)
        {
            Log.Warning($"The editor has no stage {stageId} to show.");
            return;
        }

        loadOriginStage(stageData);
        setStageWordData();
    }

    public void loadOriginStage(StageData stageJson)
    {
        foreach (var word in stageJson.wordArr)
        {
            // A word whose position has no cell is skipped, once getCellUnit has logged it.
            if (getCellUnit(word.x, word.y) is { } cell)
            {
                cell.Node.SetActive(true);
                cell.Init(word);
            }
        }
    }

    public WordData? getDataForCurStageOfStr(int x, int y) => stageData?.WordAt(new Vector2(x, y));

    /// <summary>
    /// The casts drop fractions: (3.9, 2) is looked up as (3, 2).
    /// </summary>
    public WordData? getDataForCurStageOfStr(Vector2 vec) => getDataForCurStageOfStr((int)vec.X, (int)vec.Y);

    public bool isIncludeIdiom(string idiom) => stageData?.completeIdiom.Contains(idiom) ?? false;

    public void setStageWordData()
    {
        stageIdiomsList.Clear();
        if (stageData is null)
        {
            Log.Warning("The editor has no stage to find idioms in.");
            return;
        }

        stageIdiomsList.AddRange(stageData.FindIdioms());
    }

    public void clearWordCells()
    {
        ClearCurCells();
        stageIdiomsList.Clear();
    }

    /// <summary>
    /// Empties the list along with the nodes, so that it keeps no destroyed cell. The next
    /// initWordCells then builds the grid afresh.
    /// </summary>
    public void ClearCurCells()
    {
        _wordList.Clear();
        Node.destoryAllCells();
    }
}
