namespace Inkgrid.Framework.Styling;

/// <summary>Keeps a bar along the screen's edge in its place while its page pops in or out. It fades instead.</summary>
internal sealed class HoldsStill : Behaviour
{
    private const float LeastZoom = 0.01f;

    private Vector2 place;
    private float zoom = 1;

    protected override void OnAfterUpdate()
    {
        var pageZoom = Math.Max(Node.Parent!.Scale.X, LeastZoom);
        if (pageZoom == zoom)
        {
            return;
        }

        if (zoom == 1)
        {
            place = Node.LocalPosition;
        }

        zoom = pageZoom;
        (Node.LocalPosition, Node.Scale, Node.Opacity) = (place / zoom, new Vector2(1 / zoom), Math.Min(zoom, 1));
    }
}
