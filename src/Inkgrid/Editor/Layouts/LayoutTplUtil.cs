using static Inkgrid.Editor.Layouts.EditorlUtil;

namespace Inkgrid.Editor.Layouts;

/// <summary>The built-in templates, and how slots are read out of one. A row is counted from the bottom of the grid.</summary>
public static class LayoutTplUtil
{
    private static List<LayoutTplItem> _layoutTplList = [];

    public static void init()
    {
        _layoutTplList = [];
        loadTplConfig();
    }

    public static void loadTplConfig() => _layoutTplList.AddRange(
        Parse("3_1", """
            .........
            .........
            ...#.....
            ..####...
            ...#.....
            ...####..
            .........
            .........
            .........
            """),
        Parse("3_1", """
            .........
            .........
            ...#.....
            ..####...
            ...#.....
            ...####..
            .....#...
            .....#...
            .....#...
            """),
        Parse("6_1", """
            .........
            .#.......
            ####.....
            .#.#.....
            .#.#.#...
            ...####..
            .....#...
            .....####
            .........
            """));

    public static int getTotalTplCount() => _layoutTplList.Count;

    /// <summary>The first template, whatever number of idioms is asked for.</summary>
    public static LayoutTplItem getTplConfig(int idomNum) => _layoutTplList[0];

    public static LayoutTplItem? getTplConfigInOrder(int index) => _layoutTplList.ElementAtOrDefault(index);

    /// <summary>Whether the next <paramref name="count"/> cells in a direction are all occupied.</summary>
    public static bool isNeighborExists(LayoutTplItem tplItem, int row, int col, Direction dir, int count)
    {
        var (up, right) = dir switch
        {
            Direction.Up => (1, 0),
            Direction.Down => (-1, 0),
            Direction.Left => (0, -1),
            Direction.Right => (0, 1),
            _ => (0, 0),
        };
        var all = count > 0;
        for (var step = 1; all && step <= count; step++)
        {
            all = IsOccupied(tplItem, row + (up * step), col + (right * step));
        }

        return all;
    }

    public static bool isHorizonIdiomStartPos(LayoutTplItem tplItem, int row, int col) =>
        StartsRun(tplItem, row, col, Direction.Left, Direction.Right);

    public static bool isVerticalIdiomStartPos(LayoutTplItem tplItem, int row, int col) =>
        StartsRun(tplItem, row, col, Direction.Up, Direction.Down);

    public static bool isIdiomStartPos(LayoutTplItem tplItem, int row, int col) =>
        isHorizonIdiomStartPos(tplItem, row, col) || isVerticalIdiomStartPos(tplItem, row, col);

    /// <summary>The one slot that starts at a cell: the vertical one, should both ways be open.</summary>
    public static List<LayoutIdiomItem> getStageIdiomLayoutItems(LayoutTplItem tplItem, int row, int col) =>
    [
        new()
        {
            startPos = new Vector2(col, row),
            orient = isVerticalIdiomStartPos(tplItem, row, col) ? LayoutIdiomItem.Vertical : LayoutIdiomItem.Horizontal,
        },
    ];

    /// <summary>New, empty slots, in the reading order of their start cells.</summary>
    public static List<LayoutIdiomItem> convertTplToStageIdiomLayout(LayoutTplItem tplItem)
    {
        // Loops, as a query over the rows and columns is compiled at run time, as the editor opens.
        var slots = new List<LayoutIdiomItem>();
        for (var row = GridSize - 1; row >= 0; row--)
        {
            for (var col = 0; col < GridSize; col++)
            {
                if (IsOccupied(tplItem, row, col) && isIdiomStartPos(tplItem, row, col))
                {
                    slots.AddRange(getStageIdiomLayoutItems(tplItem, row, col));
                }
            }
        }

        return slots;
    }

    public static List<LayoutIdiomItem> getTplStageIdiomLayout(int idomNum) =>
        convertTplToStageIdiomLayout(getTplConfig(idomNum));

    /// <summary>A template from its picture, in which # marks an occupied cell.</summary>
    internal static LayoutTplItem Parse(string level, string picture)
    {
        var table = new int[GridSize, GridSize];
        foreach (var (line, cells) in picture.Split('\n').Index())
        {
            foreach (var (column, cell) in cells.Index())
            {
                table[line, column] = cell == '#' ? 1 : 0;
            }
        }

        return new LayoutTplItem(level, table);
    }

    private static bool IsOccupied(LayoutTplItem tplItem, int row, int col) =>
        isValidMatrixGridPos(col, row) && tplItem.tpl[GridSize - 1 - row, col] == 1;

    private static bool StartsRun(LayoutTplItem tplItem, int row, int col, Direction behind, Direction ahead) =>
        isValidMatrixGridPos(col, row)
        && !isNeighborExists(tplItem, row, col, behind, 1)
        && isNeighborExists(tplItem, row, col, ahead, LayoutIdiomItem.Length - 1);
}
