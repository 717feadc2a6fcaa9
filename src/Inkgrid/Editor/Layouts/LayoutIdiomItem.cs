namespace Inkgrid.Editor.Layouts;

/// <summary>A slot: four cells that run right or down from a start cell, and the idiom placed in them.</summary>
public sealed class LayoutIdiomItem
{
    public const int Length = 4;
    public const int Horizontal = 0;
    public const int Vertical = 1;

    /// <summary>Empty while none is chosen.</summary>
    public string idiom = "";

    /// <summary>The first cell: its column from the left and its row from the bottom.</summary>
    public Vector2 startPos;

    public int orient;

    /// <summary>The positions in the slot that the player is to fill, in no order.</summary>
    public List<int> wordsZone = [];

    /// <summary>The four cells in reading order.</summary>
    /// <remarks>Walked by a loop, as queries over points are compiled at run time, as the editor opens.</remarks>
    public IEnumerable<Vector2> Cells
    {
        get
        {
            for (var position = 0; position < Length; position++)
            {
                yield return CellAt(position);
            }
        }
    }

    /// <summary>A cell's position in the slot, or -1.</summary>
    public int PositionOf(Vector2 cell)
    {
        for (var position = Length - 1; position >= 0; position--)
        {
            if (CellAt(position) == cell)
            {
                return position;
            }
        }

        return -1;
    }

    public Vector2 CellAt(int position) => orient switch
    {
        Horizontal => startPos + new Vector2(position, 0),
        Vertical => startPos - new Vector2(0, position),
        _ => startPos,
    };
}
