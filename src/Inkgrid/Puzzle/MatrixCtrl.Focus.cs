using Inkgrid.Puzzle;

namespace Game;

// Choosing the next blank, so that a run of taps fills an idiom in reading order and then starts on another.
public sealed partial class MatrixCtrl
{
    private const int Across = 0;
    private const int Down = 1;

    /// <summary>Every idiom through a blank, least filled first, as <see cref="setNextFocusCell_New"/> last found them.</summary>
    public List<AutoFocusItem> staticAutoFocusItem { get; } = [];

    public static float TwoPointDistance2D(Vector2 from, Vector2 to) => Vector2.Distance(from, to);

    /// <summary>Moves the focus on from the cell that has just been filled.</summary>
    public void setNextFocusCell(bool isFirst, WordData filled)
    {
        if (isFirst)
        {
            findFirstSpaceInGrid();
            return;
        }

        var idioms = getInsideIdiom(_curFocusIndex);
        var (across, down) = (Summarise(idioms[Across], filled), Summarise(idioms[Down], filled));

        // A blank further along the row comes first; then the idiom that is further along; then the one just begun.
        var acrossWins = across.word?.x > filled.x
            || (across.count == down.count ? across.index < down.index : across.count > down.count);
        var blank = acrossWins ? across.word ?? down.word : down.word ?? across.word;
        MoveFocus(blank?.CellIndex ?? getIdiomNearBySpace(idioms));
    }

    /// <summary>Another way on, which stays in the idiom that the player is working along and never jumps.</summary>
    public void setNextFocusCell_New(WordData filled)
    {
        var idioms = ReduceByInSameIdiom(getInsideIdiom(_curFocusIndex));
        var (across, down) = (Summarise(idioms[Across], filled), Summarise(idioms[Down], filled));
        var acrossWins = across.count == down.count && across.index < down.index;
        var blank = acrossWins ? across.word ?? down.word : down.word ?? across.word;
        if (blank is null)
        {
            StaticAutoFocusItem();
        }

        MoveFocus(blank?.CellIndex ?? NoFocus);
    }

    /// <summary>The positions of the idiom across and of the idiom down through a cell; empty where there is none.</summary>
    public List<Vector2>[] getInsideIdiom(int cellIndex)
    {
        List<Vector2>[] idioms = [[], []];
        foreach (var idiom in stageIdiomsList.Where(idiom => Crosses(idiom, cellIndex)))
        {
            idioms[idiom.posArr[0].X == idiom.posArr[1].X ? Down : Across] = idiom.posArr;
        }

        return idioms;
    }

    /// <summary>Where to go when both idioms are full: of the blanks found from their ends, the lower cell index.</summary>
    public int getIdiomNearBySpace(List<Vector2>[] idioms)
    {
        int? nearest = null;
        foreach (var idiom in idioms)
        {
            if (idiom.Count > 0)
            {
                var found = getGridPosNearByIdiomHeadSpace(idiom[^1]);
                nearest = Math.Min(nearest ?? found, found);
            }
        }

        return nearest ?? NoFocus;
    }

    /// <summary>The nearest first blank of an idiom. One that shares an idiom with the origin beats earlier finds.</summary>
    public int getGridPosNearByIdiomHeadSpace(Vector2 origin)
    {
        var (found, best) = (NoFocus, float.MaxValue);
        for (var place = 0; place < GridPlaces.FromTheTop.Count; place++)
        {
            var head = GridPlaces.FromTheTop[place];
            if (head == origin || !isIdiomFirstSpacePos(head))
            {
                continue;
            }

            var distance = TwoPointDistance2D(origin, head);
            if (distance < best || IsTwoGridPosInSameIdiom(origin, head))
            {
                (found, best) = (head.CellIndex, distance);
            }
        }

        return found;
    }

    public bool isIdiomFirstSpacePos(Vector2 position) =>
        WordAt(position) is { State: IdiomWordState.space } blank
        && stageIdiomsList.Exists(idiom => Summarise(idiom.posArr, blank).word == blank);

    public bool IsTwoGridPosInSameIdiom(Vector2 first, Vector2 second) =>
        stageIdiomsList.Exists(idiom => idiom.posArr.Exists(at => at == first) && idiom.posArr.Exists(at => at == second));

    private static bool Crosses(StageIdiomItem idiom, int cellIndex) => idiom.posArr.Exists(at => at.CellIndex == cellIndex);

    private AutoFocusItem Summarise(List<Vector2> idiom, WordData through)
    {
        // Searches rather than queries over points, which would be compiled at run time as the first tile lands.
        var firstBlank = idiom.FindIndex(at => IsBlank(WordAt(at)));
        var filled = firstBlank < 0 ? idiom.Count : firstBlank;
        var index = idiom.FindIndex(at => at == through.Position);
        return new AutoFocusItem(filled < idiom.Count ? WordAt(idiom[filled]) : null, filled, index);
    }

    private void MoveFocus(int index)
    {
        FocusedCell?.setFocus(false);
        _curFocusIndex = NoFocus;
        setWordCellFocus(index);
    }

    /// <summary>Drops the other idiom when the cell filled before this one lies in one of the two.</summary>
    private List<Vector2>[] ReduceByInSameIdiom(List<Vector2>[] idioms) =>
        Array.Find(idioms, idiom => idiom.Exists(at => at.CellIndex == _lastFocusIndex)) is { } followed
            ? Array.ConvertAll(idioms, idiom => idiom == followed ? idiom : [])
            : idioms;

    private void StaticAutoFocusItem()
    {
        staticAutoFocusItem.Clear();
        staticAutoFocusItem.AddRange(
            from blank in stageData.wordArr.Where(IsBlank)
            from idiom in getInsideIdiom(blank.CellIndex)
            where idiom.Count > 0
            let summary = Summarise(idiom, blank)
            orderby summary.count
            select summary);
    }
}
