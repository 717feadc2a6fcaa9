namespace Inkgrid.Engine.Ui;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    private float lastScale;
    private float bakedZoom = 1;

    /// <summary>An image's tint or a text's colour; its alpha fades either.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Where the graphic stood in the last frame's draw list.</summary>
    internal int DrawIndex { get; set; } = -1;

    internal abstract void Draw(DrawList list, in Placement at);

    /// <summary>
    /// The pixels to a unit at which to bake. A graphic at rest is baked exactly as large as it shows; one that is
    /// growing or shrinking stretches the bitmap that it has.
    /// </summary>
    private protected float BakeScale(DrawList list, in Placement at)
    {
        var zoom = at.Scale / list.CanvasScale;
        if (at.Scale == lastScale && zoom is > 0.2f and < 4)
        {
            bakedZoom = zoom;
        }
        else if (zoom > 1.5f * bakedZoom)
        {
            bakedZoom = Math.Max(bakedZoom, 1);
        }

        lastScale = at.Scale;
        return MathF.Round(bakedZoom * list.CanvasScale, 4);
    }
}
