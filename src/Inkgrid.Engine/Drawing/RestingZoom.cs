namespace Inkgrid.Engine.Drawing;

/// <summary>
/// The scale at which a node last stood still, and so the one at which its graphics are baked: at rest they are exactly
/// as large as they show, and while the node grows or shrinks they are stretched.
/// </summary>
internal struct RestingZoom
{
    private float resting;
    private float last;

    /// <summary>Expects a node to come to rest at a scale, so that it need not be baked at another one first.</summary>
    public RestingZoom(float expected) => resting = IsWorthBaking(expected) ? expected : 1;

    /// <summary>The zoom at which the graphics of a node of this scale, not yet in the world, will be baked at rest.</summary>
    public static float Of(Vector2 scale)
    {
        var zoom = ZoomOf(scale);
        return IsWorthBaking(zoom) ? zoom : 1;
    }

    /// <summary>Notes the node's scale in this frame.</summary>
    public float Follow(Vector2 scale)
    {
        var zoom = ZoomOf(scale);
        if (zoom == last && IsWorthBaking(zoom))
        {
            resting = zoom;
        }
        else if (zoom > 1.5f * resting)
        {
            resting = Math.Max(resting, 1);
        }

        last = zoom;
        return resting;
    }

    /// <summary>
    /// The node's scale went from one to another with no change on the canvas, as when it moved to another parent: it rests
    /// as large as before, so that it is not baked at another size for a frame.
    /// </summary>
    public void Rescale(Vector2 from, Vector2 to)
    {
        var factor = ZoomOf(to) / ZoomOf(from);
        if (IsWorthBaking(resting * factor))
        {
            (resting, last) = (resting * factor, last * factor);
        }
    }

    private static float ZoomOf(Vector2 scale) => Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y));

    private static bool IsWorthBaking(float zoom) => zoom is > 0.2f and < 4;
}
