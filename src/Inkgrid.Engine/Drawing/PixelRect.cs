/*
 * Holds pixel bounds whose right and bottom edges are exclusive, so Left 2 and Right 5 span three
 * columns. Intersecting rectangles that lie apart gives crossed edges rather than an error, so
 * check IsEmpty before relying on Width or Height.
 */
namespace Inkgrid.Engine.Drawing;

/// <summary>Whole pixels of the screen, y down.</summary>
public readonly record struct PixelRect(int Left, int Top, int Right, int Bottom)
{
    public int Width => Right - Left;

    public int Height => Bottom - Top;

    public bool IsEmpty => Right <= Left || Bottom <= Top;

    /// <summary>
    /// Without the check, edges crossed on both axes would multiply two negatives into a positive
    /// area.
    /// </summary>
    internal int Area => IsEmpty ? 0 : Width * Height;

    /// <summary>Every pixel that a rectangle in pixel units touches.</summary>
    internal static PixelRect Around(Rect area) => new(
        (int)MathF.Floor(area.Min.X), (int)MathF.Floor(area.Min.Y),
        (int)MathF.Ceiling(area.Max.X), (int)MathF.Ceiling(area.Max.Y));

    internal static PixelRect Nearest(Rect area) => new(
        (int)MathF.Round(area.Min.X), (int)MathF.Round(area.Min.Y), (int)MathF.Round(area.Max.X), (int)MathF.Round(area.Max.Y));

    internal PixelRect Intersect(PixelRect other) =>
        new(Math.Max(Left, other.Left), Math.Max(Top, other.Top), Math.Min(Right, other.Right), Math.Min(Bottom, other.Bottom));

    internal PixelRect Union(PixelRect other) =>
        new(Math.Min(Left, other.Left), Math.Min(Top, other.Top), Math.Max(Right, other.Right), Math.Max(Bottom, other.Bottom));
}
