namespace Inkgrid.Framework.Widgets;

/// <summary>A list of any length shown with one screenful of cells. Which rows they show follows from the offset alone.</summary>
public sealed class VerticalScrollMove(ScrollView scrollRect, Template prefab, Vector2 spacing, int colCount = 1) : Behaviour
{
    private LoopList loopPrefabList = new([]);
    private Vector2 pitch;
    private int upIndex;

    /// <summary>A list that has been given no data by its first frame lays out ten plain rows, as a preview.</summary>
    public bool isEditor { get; set; }

    public int MaxCount { get; private set; }

    /// <summary>The cells that show an item, in the order of their items.</summary>
    public IEnumerable<ItemCell> Cells => loopPrefabList.Cells.Where(static cell => cell.gameObject.ActiveSelf);

    private int itemYCount => (MaxCount + colCount - 1) / colCount;

    /// <summary>
    /// Whether the list keeps its cells when it is given a number of items for which it would make as many again, so that
    /// their texts and pictures stay baked.
    /// </summary>
    public bool KeepsCells { get; set; }

    /// <summary>Makes the cells for <paramref name="num"/> items, in place of any earlier ones, and selects the first.</summary>
    public void InitListData<T>(int num)
        where T : ItemCell, new()
    {
        if (KeepsCells && loopPrefabList.Cells.FirstOrDefault()?.GetType() == typeof(T) && RowsOfCells() == loopPrefabList.maxCount)
        {
            ShowTop(num);
            loopPrefabList.Rewind();
            foreach (var cell in loopPrefabList.Cells)
            {
                cell.setSelect(false);
            }

            Refresh();
            setSelect(loopPrefabList.getFirst()[0]);
            return;
        }

        foreach (var cell in loopPrefabList.Cells)
        {
            cell.gameObject.Destroy();
        }

        (loopPrefabList, pitch) = (new LoopList([]), prefab.Build().Size + spacing);
        ShowTop(num);
        InitPrefabList<T>(RowsOfCells());
    }

    /// <summary>Has every cell show its item afresh.</summary>
    public void Refresh()
    {
        for (var position = 0; position < loopPrefabList.maxCount; position++)
        {
            ShowRow(loopPrefabList.RowAt(position), upIndex + position);
        }
    }

    public void setSelect(ItemCell? item)
    {
        if (item is { selected: false, gameObject.ActiveSelf: true })
        {
            loopPrefabList.setSelect(item);
        }
    }

    public int getCurSelectedIndex() => loopPrefabList.getCurSelectedIndex();

    protected override void OnCreate() => scrollRect.Scrolled += OnScrollValueChanged;

    protected override void OnStart()
    {
        if (isEditor)
        {
            InitListData<ItemCell>(10 * colCount);
        }
    }

    /// <summary>Shows the list's top, with room for <paramref name="num"/> items.</summary>
    private void ShowTop(int num)
    {
        (isEditor, MaxCount, upIndex) = (false, num, 0);
        scrollRect.StopCoasting();
        scrollRect.Offset = 0;
        scrollRect.Content.Size = scrollRect.Content.Size with { Y = pitch.Y * itemYCount };
    }

    /// <summary>One row more than the view holds, for the row that comes into sight as another leaves it.</summary>
    private int RowsOfCells() => (int)MathF.Ceiling(scrollRect.Node.Size.Y / pitch.Y) + 1;

    private void InitPrefabList<T>(int needYCount)
        where T : ItemCell, new()
    {
        var cells = Enumerable.Range(0, needYCount * colCount).Select(ItemCell (_) =>
        {
            var cell = new T();
            cell.Init(prefab.Instantiate(scrollRect.Content).Anchored(0.5f, 1));
            return cell;
        });
        loopPrefabList = new LoopList([.. cells.Chunk(colCount)]);
        Refresh();
        setSelect(loopPrefabList.getFirst()[0]);
    }

    private void OnScrollValueChanged()
    {
        var wanted = Math.Clamp((int)(scrollRect.Offset / pitch.Y), 0, Math.Max(itemYCount - loopPrefabList.maxCount, 0));
        while (upIndex != wanted)
        {
            updateListviewPos(isMoveUp: wanted > upIndex);
        }
    }

    private void updateListviewPos(bool isMoveUp)
    {
        if (isMoveUp)
        {
            ShowRow(loopPrefabList.getFirst(), upIndex++ + loopPrefabList.maxCount);
            loopPrefabList.UpMove();
        }
        else
        {
            ShowRow(loopPrefabList.getLast(), --upIndex);
            loopPrefabList.DownMove();
        }
    }

    private void ShowRow(ItemCell[] cells, int row)
    {
        for (var column = 0; column < colCount; column++)
        {
            var (cell, item) = (cells[column], (row * colCount) + column);
            cell.gameObject.SetActive(item < MaxCount);
            if (item < MaxCount)
            {
                cell.gameObject.AnchoredPosition = pitch * new Vector2(column - ((colCount - 1) / 2f), -0.5f - row);
                cell.updateItem(item);
            }
        }
    }
}
