/*
 * Finds a point by walking the straight distances between neighbouring points, then bends the
 * stretch it lands in with a cubic.
 */
namespace Inkgrid.Engine.Tweens;

/// <summary>A Catmull-Rom curve. Each stretch takes a share of the time that matches its length.</summary>
internal sealed class Curve(Vector2[] points)
{
    private readonly float length = points.Zip(points.Skip(1), Vector2.Distance).Sum();

    public Vector2 At(float t)
    {
        var left = t * length;
        // With stretches of 30 and 10, t = 0.875 leaves 35, so the second is half done. Stretches
        // of no length are passed over, which avoids dividing by zero.
        for (var i = 0; t < 1 && i + 1 < points.Length; i++)
        {
            var stretch = Vector2.Distance(points[i], points[i + 1]);
            if (left < stretch)
            {
                return Between(Point(i - 1), points[i], points[i + 1], Point(i + 2), left / stretch);
            }

            left -= stretch;
        }

        return points[^1];
    }

    private static Vector2 Between(Vector2 before, Vector2 from, Vector2 to, Vector2 after, float t)
    {
        var (leaving, arriving, span) = ((to - before) / 2, (after - from) / 2, to - from);
        return from + (t * (leaving + (t * ((3 * span) - (2 * leaving) - arriving + (t * (leaving + arriving - (2 * span)))))));
    }

    /// <summary>
    /// Repeats an end point where a neighbour is lacking.
    /// </summary>
    private Vector2 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
}
