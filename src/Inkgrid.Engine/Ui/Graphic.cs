namespace Inkgrid.Engine.Ui;

/// <summary>A component that draws in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    /// <summary>An image's tint or a text's colour; its alpha fades either.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Where the graphic stood in the last frame's draw list.</summary>
    internal int DrawIndex { get; set; } = -1;

    internal abstract void Draw(DrawList list, in Placement at);
}
