using Game;
using Inkgrid.Editor.Layouts;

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
            if (getCellUnit(word.x, word.y) is { } cell)
            {
                cell.Node.SetActive(true);
                cell.Init(word);
            }
        }
    }

    public WordData? getDataForCurStageOfStr(int x, int y) => stageData?.wordArr.Find(word => word.x == x && word.y == y);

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

        stageIdiomsList.AddRange(
            from x in Enumerable.Range(0, EditorlUtil.GridSize)
            from y in Enumerable.Range(0, EditorlUtil.GridSize)
            from orient in new[] { LayoutIdiomItem.Horizontal, LayoutIdiomItem.Vertical }
            let cells = new LayoutIdiomItem { startPos = new Vector2(x, y), orient = orient }.Cells.ToList()
            let words = cells.ConvertAll(cell => getDataForCurStageOfStr(cell)?.word)
            where !words.Contains(null) && isIncludeIdiom(string.Concat(words))
            select new StageIdiomItem { idiom = string.Concat(words), posArr = cells });
    }

    public void clearWordCells()
    {
        ClearCurCells();
        stageIdiomsList.Clear();
    }

    public void ClearCurCells()
    {
        _wordList.Clear();
        Node.destoryAllCells();
    }
}
