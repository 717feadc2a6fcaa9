using static Inkgrid.Editor.Layouts.EditorlUtil;

namespace Inkgrid.Editor.Layouts;

/// <summary>Grows a layout of empty slots at random, each crossing an earlier one. No page offers it yet.</summary>
public static class RandLayoutUtil
{
    private const int MostAttempts = 200;

    private static readonly int[] _idiomIndexList = [0, 1, 2, 3];

    /// <summary>Where the first slot starts.</summary>
    internal static Vector2 _startPos { get; set; }

    internal static int _startOrient { get; set; }

    /// <summary>How many slots the layout is to have.</summary>
    internal static int _idiomNum { get; set; }

    internal static List<LayoutIdiomItem> _layoutIdiomList { get; private set; } = [];

    public static void init() => (_startPos, _layoutIdiomList) = (Vector2.Zero, []);

    /// <summary>Leaves a layout of exactly the wanted number of slots, or else an empty one.</summary>
    public static void generateStageIdiomLayout(bool isFirst)
    {
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            _layoutIdiomList.Clear();
            if (fillIdiomLayoutOnce(_startPos, _startOrient) is not { } first)
            {
                UIRoot.Prompt(Kit.Say("初始位置无法放入目标成语！", "初始位置無法放入目標成語！"));
                return;
            }

            if (recursiveFillNextIdiomLayout(first))
            {
                return;
            }
        }

        _layoutIdiomList.Clear();
        Log.Warning($"No layout of {_idiomNum} idioms was found in {MostAttempts} attempts.");
    }

    internal static void Reset()
    {
        init();
        (_startOrient, _idiomNum) = (LayoutIdiomItem.Horizontal, 0);
    }

    /// <summary>Adds a slot, unless it would leave the grid. It may lie along others.</summary>
    private static LayoutIdiomItem? fillIdiomLayoutOnce(Vector2 startPos, int direction)
    {
        var slot = new LayoutIdiomItem { startPos = startPos, orient = direction };
        if (!slot.Cells.All(isValidMatrixGridPos))
        {
            return null;
        }

        _layoutIdiomList.Add(slot);
        return slot;
    }

    /// <summary>Grows crossing slots from a slot, depth first; true when the layout has reached its size.</summary>
    private static bool recursiveFillNextIdiomLayout(LayoutIdiomItem item)
    {
        var crossings = Math.Min(_idiomNum - _layoutIdiomList.Count, getRandRelateIdiomNum());
        var across = (item.orient + 1) % 2;
        foreach (var position in CSUtils.randomArrayItems(_idiomIndexList, crossings))
        {
            var cell = getGridPosWithIdiomIndex(item, position);
            if (_layoutIdiomList.Count >= _idiomNum || getPassByIdiomsCount(_layoutIdiomList, cell) > 1)
            {
                continue;
            }

            var start = getPassByIdiomStartPos(cell, across, getNewPassByIdiomIndex(cell, across));
            if (fillIdiomLayoutOnce(start, across) is { } next)
            {
                recursiveFillNextIdiomLayout(next);
            }
        }

        return _layoutIdiomList.Count == _idiomNum;
    }

    /// <summary>How many crossings to try from one slot.</summary>
    private static int getRandRelateIdiomNum() => CSUtils.randomInt(1, 100) switch
    {
        <= 85 => 1,
        <= 90 => 2,
        _ => 3,
    };

    private static Vector2 getGridPosWithIdiomIndex(LayoutIdiomItem item, int index) => item.CellAt(index);

    /// <summary>Which position of a new slot is to lie on a cell: any that lets the slot start on the grid.</summary>
    private static int getNewPassByIdiomIndex(Vector2 pos, int direction) =>
        CSUtils.randomInt(0, _idiomIndexList.Last(index => isValidMatrixGridPos(getPassByIdiomStartPos(pos, direction, index))));
}
