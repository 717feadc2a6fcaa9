namespace Inkgrid.Engine.Ui;

/// <summary>
/// Dims the whole canvas and stops the pointer everywhere, however its node is placed. Under a page that pops in by
/// scaling, it fades in instead.
/// </summary>
public sealed class Backdrop : Graphic
{
    public Backdrop(Color color) => Color = color;

    internal override void Draw(DrawList list, in Placement at) =>
        list.AddColor(this, list.CanvasPixels, Color.WithAlpha(Color.A * at.Opacity * Math.Min(at.Scale / list.CanvasScale, 1)));

    protected override void OnCreate() => Node.IsHitTarget = true;
}
