namespace Inkgrid.Editor.Layouts;

/// <summary>A layout template.</summary>
/// <param name="level">Its label.</param>
/// <param name="tpl">By row, the top one first, and column: 1 where a cell belongs to a slot.</param>
public sealed record LayoutTplItem(string level, int[,] tpl);
