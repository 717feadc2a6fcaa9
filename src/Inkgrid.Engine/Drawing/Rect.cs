/*
 * Bounds arithmetic on two corners that are never put in order, so Max may lie below Min; IsEmpty
 * tells such a rectangle apart.
 */
namespace Inkgrid.Engine.Drawing;

/// <summary>An upright rectangle in canvas units, y up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Rect Centred(Vector2 centre, Vector2 size) => new(centre - (size / 2), centre + (size / 2));

    /// <summary>
    /// Min edges count and Max edges do not, so of two rectangles sharing an edge only one contains
    /// a point on it.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Without overlap the corners cross: spans 0 to 2 and 3 to 5 give Min 3, Max 2, which IsEmpty
    /// reports.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The smallest upright rectangle around this one once it is transformed.</summary>
    public Rect Transform(in Matrix3x2 matrix)
    {
        // The sides become vectors whose absolute parts add up to the new size: 4 by 2 turned a
        // quarter gives (0, 4) + (2, 0), so 2 by 4.
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Centred(Vector2.Transform(Centre, matrix), across + up);
    }
}
