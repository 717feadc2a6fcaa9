namespace Inkgrid.Engine.Drawing;

/// <summary>What a node inherits on its way to the screen.</summary>
/// <param name="Matrix">From the node's own units to pixels.</param>
/// <param name="RestingScale">Pixels to one of its units once nothing grows or shrinks: the scale to bake at.</param>
internal readonly record struct Placement(Matrix3x2 Matrix, float RestingScale, PixelRect Clip, float Opacity, Look Look)
{
    private const float PressDepth = 3;

    /// <summary>Pixels to one of the node's units, along the axis that is scaled more.</summary>
    public float Scale => Math.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public Placement Enter(Node node)
    {
        var local = node.LocalMatrix;
        local.M32 -= node.Look == Look.Pressed ? PressDepth : 0;
        var look = node.Look == Look.Normal ? Look : node.Look;
        return new Placement(local * Matrix, RestingScale * node.Zoom.Follow(node.Scale), Clip, Opacity * node.Opacity, look);
    }

    public Placement ClippedTo(Rect area) => this with { Clip = Clip.Intersect(PixelRect.Nearest(area.Transform(Matrix))) };
}
