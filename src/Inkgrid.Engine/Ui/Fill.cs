namespace Inkgrid.Engine.Ui;

/// <summary>A plain colour over its node's upright rectangle.</summary>
public sealed class Fill : Graphic
{
    public Fill(Color color) => Color = color;

    internal override void Draw(DrawList list, in Placement at) =>
        list.AddColor(this, at.ClippedTo(Node.Rect).Clip, Color.WithAlpha(Color.A * at.Opacity));
}
