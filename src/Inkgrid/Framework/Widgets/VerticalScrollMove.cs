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

    /// <summary>Makes the cells for <paramref name="num"/> items, in place of any earlier ones, and selects the first.</summary>
    public void InitListData<T>(int num)
        where T : ItemCell, new()
    {
        foreach (var cell in loopPrefabList.Cells)
        {
            cell.gameObject.Destroy();
        }

        (isEditor, MaxCount, upIndex, loopPrefabList) = (false, num, 0, new LoopList([]));
        pitch = prefab.Build().Size + spacing;
        scrollRect.StopCoasting();
        scrollRect.Offset = 0;
        scrollRect.Content.Size = scrollRect.Content.Size with { Y = pitch.Y * itemYCount };
        InitPrefabList<T>((int)MathF.Ceiling(scrollRect.Node.Size.Y / pitch.Y) + 1);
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
