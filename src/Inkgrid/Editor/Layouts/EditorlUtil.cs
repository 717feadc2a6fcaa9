using System.Diagnostics.CodeAnalysis;

namespace Inkgrid.Editor.Layouts;

/// <summary>Questions about a layout: a list of slots on the grid. Where slots disagree, the earlier one holds.</summary>
public static class EditorlUtil
{
    public const int GridSize = GameDefine.GridSize;

    private const int FewestSlots = 3;

    public static LayoutSrcType layoutSrcType { get; set; }

    /// <summary>A cell's number, from 0 at the bottom left to 80 at the top right.</summary>
    public static int GridIndexOf(Vector2 pos) => ((int)pos.Y * GridSize) + (int)pos.X;

    public static Vector2 GridPosOf(int index) => new(index % GridSize, index / GridSize);

    public static bool isValidMatrixGridPos(int x, int y) => x is >= 0 and < GridSize && y is >= 0 and < GridSize;

    public static bool isValidMatrixGridPos(Vector2 pos) => isValidMatrixGridPos((int)pos.X, (int)pos.Y);

    /// <summary>The slots through a cell, in the layout's order.</summary>
    public static List<LayoutIdiomItem> getPassByIdioms(
        List<LayoutIdiomItem>? layoutIdiomList, Vector2 pos, LayoutIdiomItem? exclude = null) =>
        layoutIdiomList?.FindAll(slot => slot != exclude && slot.PositionOf(pos) >= 0) ?? [];

    public static List<LayoutIdiomItem> getPassByIdioms(
        List<LayoutIdiomItem>? layoutIdiomList, int index, LayoutIdiomItem? exclude = null) =>
        getPassByIdioms(layoutIdiomList, GridPosOf(index), exclude);

    public static int getPassByIdiomsCount(
        List<LayoutIdiomItem>? layoutIdiomList, Vector2 pos, LayoutIdiomItem? exclude = null) =>
        getPassByIdioms(layoutIdiomList, pos, exclude).Count;

    /// <summary>Where a slot starts whose position <paramref name="index"/> lies on <paramref name="pos"/>.</summary>
    public static Vector2 getPassByIdiomStartPos(Vector2 pos, int direction, int index) =>
        pos + (direction == LayoutIdiomItem.Horizontal ? new Vector2(-index, 0) : new Vector2(0, index));

    /// <summary>A cell's position in a slot, or -1.</summary>
    public static int getIdiomIndexWithGridPos(LayoutIdiomItem idiom, Vector2 gridPos) =>
        idiom.PositionOf(gridPos);

    /// <summary>The character that the layout puts on a cell, or '\0'.</summary>
    public static char getWordInGridPos(List<LayoutIdiomItem>? layoutIdiomList, Vector2 pos)
    {
        // Loops here and below, as queries to characters and from points are compiled at run time, as the editor opens.
        foreach (var slot in getPassByIdioms(layoutIdiomList, pos))
        {
            var word = slot.idiom.ElementAtOrDefault(getIdiomIndexWithGridPos(slot, pos));
            if (word != '\0')
            {
                return word;
            }
        }

        return '\0';
    }

    /// <summary>The characters that the layout fixes in a slot, by their positions in it.</summary>
    /// <param name="includeBlank">Also lists the positions that have none.</param>
    public static List<IdiomPosWord> getExistWordsInIdiomPos(
        List<LayoutIdiomItem>? layoutIdiomList, LayoutIdiomItem item, bool includeBlank)
    {
        var words = new List<IdiomPosWord>(LayoutIdiomItem.Length);
        for (var position = 0; position < LayoutIdiomItem.Length; position++)
        {
            var word = getWordInGridPos(layoutIdiomList, item.CellAt(position));
            if (includeBlank || word != '\0')
            {
                words.Add(new(position, word));
            }
        }

        return words;
    }

    /// <summary>As <see cref="getExistWordsInIdiomPos"/>, but by grid index.</summary>
    public static List<IdiomPosWord> getExistWordsInGridPos(
        List<LayoutIdiomItem>? layoutIdiomList, LayoutIdiomItem item, bool includeBlank) =>
        getExistWordsInIdiomPos(layoutIdiomList, item, includeBlank)
            .ConvertAll(pair => pair with { index = GridIndexOf(item.CellAt(pair.index)) });

    public static bool isIdiomExistsInLayoutIdioms(List<LayoutIdiomItem> layoutIdiomList, string idiom) =>
        layoutIdiomList.Exists(slot => slot.idiom == idiom);

    /// <summary>Whether a layout is complete enough to be saved.</summary>
    public static bool isValidStageIdiomLayout([NotNullWhen(true)] List<LayoutIdiomItem>? layoutIdiomList) =>
        layoutIdiomList is { Count: >= FewestSlots } && layoutIdiomList.TrueForAll(static slot => slot.idiom.Length > 0);
}
