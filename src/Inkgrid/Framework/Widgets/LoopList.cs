namespace Inkgrid.Framework.Widgets;

/// <summary>The ring of rows of a <see cref="VerticalScrollMove"/>: what leaves at one end comes back at the other.</summary>
internal sealed class LoopList(IReadOnlyList<ItemCell[]> allItemList)
{
    private int curIndex;

    public int maxCount => allItemList.Count;

    /// <summary>Every cell, from the top row on.</summary>
    public IEnumerable<ItemCell> Cells
    {
        get
        {
            for (var position = 0; position < maxCount; position++)
            {
                foreach (var cell in RowAt(position))
                {
                    yield return cell;
                }
            }
        }
    }

    public ItemCell[] RowAt(int position) => allItemList[(curIndex + position) % maxCount];

    public ItemCell[] getFirst() => RowAt(0);

    public ItemCell[] getLast() => RowAt(maxCount - 1);

    /// <summary>Puts the rows back in the order in which they were given.</summary>
    public void Rewind() => curIndex = 0;

    public void UpMove() => curIndex = (curIndex + 1) % maxCount;

    public void DownMove() => curIndex = (curIndex + maxCount - 1) % maxCount;

    public void setSelect(ItemCell item)
    {
        foreach (var cell in Cells)
        {
            cell.setSelect(cell == item);
        }
    }

    public int getCurSelectedIndex() => Cells.FirstOrDefault(static cell => cell.selected)?.CurIndex ?? 0;
}
