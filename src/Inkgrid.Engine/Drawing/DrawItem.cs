namespace Inkgrid.Engine.Drawing;

/// <summary>One thing to draw. Two frames that hold equal items look the same there.</summary>
/// <param name="Bitmap">None means a plain colour over the bounds.</param>
/// <param name="Matrix">From the bitmap's pixels to the screen's.</param>
/// <param name="Bounds">The pixels that it may touch, clipping included.</param>
/// <param name="Color">The plain colour; for a bitmap only the alpha counts.</param>
internal readonly record struct DrawItem(
    Graphic Owner, Bitmap? Bitmap, Matrix3x2 Matrix, PixelRect Bounds, Color Color, Look Look)
{
    /// <summary>Whether the bitmap's pixels fall exactly on the screen's.</summary>
    public bool IsAligned => Matrix is { M11: 1, M12: 0, M21: 0, M22: 1 };

    /// <summary>Whether nothing under its bounds shows through.</summary>
    public bool IsOpaque => Color.A >= 1 && (Bitmap is null || (Bitmap.IsOpaque && IsAligned));

    public bool Equals(DrawItem other) =>
        Owner == other.Owner && Bitmap == other.Bitmap && Matrix.Equals(other.Matrix) && Bounds == other.Bounds
        && Color == other.Color && Look == other.Look;

    public override int GetHashCode() => HashCode.Combine(Owner, Bitmap, Matrix, Bounds, Color, Look);
}
