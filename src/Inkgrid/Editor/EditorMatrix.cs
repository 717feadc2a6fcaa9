/*
 * Builds a square grid of crossword cells as soon as the component is created, and keeps them in
 * _wordList in grid order, so that a cell's place in the list is its grid index. Requests for
 * focus come in through two uiEvent delegates that OnCreate sets. Both end in
 * setWordCellFocusIndex, which picks one of two callbacks by layoutSrcType; under any other source
 * nothing happens.
 */
using Game;
using GameEvents;
using Inkgrid.Editor.Layouts;
using static Inkgrid.Editor.Layouts.EditorlUtil;

namespace Inkgrid.Editor;

/// <summary>The editor's grid: 81 of the crossword's cells, whose taps it hands on by grid index.</summary>
public sealed partial class EditorMatrix : Component
{
    internal const float Pitch = 69;

    private static EditorMatrix? _inst;

    private readonly List<CellUnit> _wordList = [];

    /// <summary>The main page's grid, else one attached to the root object.</summary>
    public static EditorMatrix Inst => _inst.Exists() ? _inst : GameRoot.Inst.RootObject.Add<EditorMatrix>();

    /// <summary>A cell has taken the focus, under the random source.</summary>
    public Action<int>? onFocusChanged { get; set; }

    /// <summary>A cell of a template was tapped.</summary>
    public Action<int>? onSetIdiomWordZone { get; set; }

    public void initAllBaseCells()
    {
        if (Node.Rect.IsEmpty)
        {
            Log.Warning($"{Node} has no room for the editor's grid.");
            return;
        }

        // The offset of cell 0 that centres the grid in its node: nine cells of 69 make 621, so at
        // the template's size it is (69 - 621) / 2 = -276 on both axes.
        var first = (new Vector2(Pitch) - Node.Size) / 2;
        for (var index = 0; index < GridSize * GridSize; index++)
        {
            if (ResourceMgr.CreateWordCell() is not { } cell)
            {
                Log.Warning("No cell could be made for the editor's grid.");
                // The cells made so far stay, so the list can be shorter than the grid; lookups
                // therefore go by its count and not by GridSize.
                return;
            }

            cell.Node.SetParent(Node);
            cell.setBlank();
            cell.Node.LocalPosition = first + (Pitch * GridPosOf(index));
            Restyle(cell.Node);
            _wordList.Add(cell);
        }
    }

    public void resetrWordCells()
    {
        stageIdiomsList.Clear();
        _wordList.ForEach(static cell => cell.reset());
    }

    public void setWordCellFocus(CellUnit cell) => setWordCellFocusIndex(_wordList.IndexOf(cell));

    public void setWordCellFocusIndex(int index)
    {
        // Also catches the -1 that IndexOf gives for a cell that is not in this grid.
        if (index < 0 || index >= _wordList.Count)
        {
            return;
        }

        if (layoutSrcType == LayoutSrcType.Config)
        {
            onSetIdiomWordZone?.Invoke(index);
        }
        else if (layoutSrcType == LayoutSrcType.Random)
        {
            // Sets the mark on one cell and takes it off the others before the callback hears of
            // the change.
            _wordList.ForEach(cell => cell.setFocus(cell == _wordList[index]));
            onFocusChanged?.Invoke(index);
        }
    }

    public CellUnit? getCellUnit(int x, int y) => getCellUnit(new Vector2(x, y));

    public CellUnit? getCellUnit(Vector2 pos)
    {
        // An index outside the list gives null here instead of throwing, and ends in the warning
        // below.
        var cell = _wordList.ElementAtOrDefault(GridIndexOf(pos));
        if (!cell.Exists())
        {
            Log.Warning($"The editor's grid has no cell at {pos}.");
            return null;
        }

        return cell;
    }

    protected override void OnCreate()
    {
        // The first live grid stays Inst, whereas the two events are assigned, not added to, and
        // so lead to the grid created last.
        _inst = _inst.Exists() ? _inst : this;
        uiEvent.setWordCellFocus = setWordCellFocus;
        uiEvent.setWordCellFocusIndex = setWordCellFocusIndex;
        initAllBaseCells();
    }

    protected override void OnDestroy() => _inst = null;
}
