using GameEvents;
using Inkgrid.Puzzle;

namespace Game;

/// <summary>The tray under the grid: one tile for each of the stage's blanks, shuffled.</summary>
public sealed class AnswerAreaCtrl : Component
{
    private const int MostColumns = 8;
    private const int MostRows = 4;
    private const float MostZoom = 1.25f;

    private static AnswerAreaCtrl? _inst;

    private readonly List<AnswerCellUnit> _wordList = [];
    private bool _isMoving;

    /// <summary>The crossword page's tray, else a bare one on the root object.</summary>
    public static AnswerAreaCtrl Inst => _inst.Exists() ? _inst : GameRoot.Inst.RootObject.Add<AnswerAreaCtrl>();

    public IReadOnlyList<AnswerCellUnit> Tiles => _wordList;

    /// <summary>Shuffles into a new list. Nothing is ever put at the end, so the first item always comes last.</summary>
    public static List<T> RandomSort<T>(IEnumerable<T> items)
    {
        List<T> shuffled = [];
        foreach (var item in items)
        {
            shuffled.Insert(Rng.Range(0, shuffled.Count), item);
        }

        return shuffled;
    }

    /// <summary>The first stage's blanks, in the order that puts 山 under the tutorial's finger.</summary>
    public static List<WordData> getFirstGuideAnswerCells() =>
        [new() { word = "海", x = 3, y = 2 }, new() { word = "山", x = 3, y = 4 }, new() { word = "水", x = 5, y = 4 }];

    /// <summary>Lays out the tiles of the stage that the grid has loaded.</summary>
    public void initAnswerCells()
    {
        ClearCurCells();
        var words = uiEvent.copyCurStageData?.Invoke().wordArr ?? [];
        var dealt = Global.gPlayerData.getIsGuideSetp((int)GuideStep.step1) ? getFirstGuideAnswerCells() : RandomSort(words);
        foreach (var word in dealt.Where(static word => word.State != IdiomWordState.display))
        {
            var tile = ResourceMgr.CreateAnswerWordCell()!;
            tile.Init(word);
            tile.Node.SetParent(Node);
            _wordList.Add(tile);
        }

        foreach (var placed in words.Where(static word => word.State > IdiomWordState.display))
        {
            FreeTile(placed.fillWord)?.MarkInUse();
        }

        FitWell();
    }

    /// <summary>Takes a cell's character back onto its tile, and reports whether that could be done.</summary>
    /// <param name="showAction">The character is seen to fly back; otherwise it is there at once.</param>
    public void restoreAnswerCellWithCell(CellUnit cell, Action<bool>? callback, bool showAction)
    {
        var word = cell.getText().Value;
        if (_isMoving || _wordList.Find(tile => tile.equalWithWord(word)) is not { } home)
        {
            callback?.Invoke(false);
            return;
        }

        cell.setEmptyText();
        _isMoving = true;
        if (showAction)
        {
            uiEvent.PlayCellMoveAni?.Invoke(cell.Node, home.Node, word, Land);
        }
        else
        {
            Land();
        }

        void Land()
        {
            home.checkRestore(word);
            callback?.Invoke(true);
            _isMoving = false;
        }
    }

    /// <summary>Shows the first tile of this character that is in use again.</summary>
    public void restoreAnswerCell(string word) => _wordList.Find(tile => tile.equalWithWord(word))?.checkRestore(word);

    /// <summary>Plays a free tile of this character on the player's behalf.</summary>
    public void doFakeClickItem(string word) => FreeTile(word)?.doClickFunc();

    public void resetAnswerCells() => _wordList.ForEach(static tile => tile.reset());

    public void clearAnswerCells() => ClearCurCells();

    public void ClearCurCells()
    {
        _wordList.Clear();
        CSUtils.ClearAllChild(Node);
    }

    protected override void OnCreate()
    {
        _inst = _inst.Exists() ? _inst : this;
        uiEvent.initAnswerCells = (_, _) => initAnswerCells();
        uiEvent.restoreAnswerCellWithCell = restoreAnswerCellWithCell;
        uiEvent.doFakeClickItem = doFakeClickItem;
        uiEvent.resetAnswerCells = resetAnswerCells;
        uiEvent.restoreAnswerCell = restoreAnswerCell;
        uiEvent.foreseeAnswerCells = foreseeAnswerCells;
    }

    /// <summary>The tiles of a stage to come, at the size at which the well will fit as many.</summary>
    private void foreseeAnswerCells(StageData stage)
    {
        if (_wordList.FirstOrDefault()?.getText() is { } text)
        {
            var tiles = stage.wordArr.FindAll(static word => word.State != IdiomWordState.display);
            var zoom = Fit(tiles.Count).Zoom / Node.Scale.X;
            tiles.ForEach(word => text.Foresee(word.word, zoom));
        }
    }

    private AnswerCellUnit? FreeTile(string? word) => _wordList.Find(tile => tile.IsFree && tile.getData()?.word == word);

    /// <summary>Lays the tiles in even rows, nine as five and four, and as large as the well has room for.</summary>
    private void FitWell()
    {
        if (Node.Get<GridLayout>() is { } layout && _wordList.Count > 0)
        {
            var (columns, zoom) = Fit(_wordList.Count);
            layout.Columns = columns;
            Node.Scaled(zoom);
            layout.Arrange();
        }
    }

    /// <summary>The columns that give so many tiles the largest size, and that size.</summary>
    internal static (int Columns, float Zoom) Fit(int tiles)
    {
        // The fewest rows that give the largest tiles. A loop, as a query over numbers is compiled at run time.
        var rows = 1;
        for (var more = 2; more <= MostRows; more++)
        {
            rows = ZoomFor(more) > ZoomFor(rows) ? more : rows;
        }

        return (ColumnsFor(rows), ZoomFor(rows));

        int ColumnsFor(int rows) => (tiles + rows - 1) / rows;

        float ZoomFor(int rows) => Math.Min(MostZoom, Math.Min((float)MostColumns / ColumnsFor(rows), (float)MostRows / rows));
    }
}
