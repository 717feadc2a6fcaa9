namespace Inkgrid.Framework.Styling;

/// <summary>The thin line at a list's edge that shows how much of it there is, and where the view stands.</summary>
internal sealed class ScrollThumb(ScrollView view) : Behaviour
{
    protected override void OnAfterUpdate()
    {
        var room = view.Node.Size.Y;
        var length = view.MaxOffset > 0 ? Math.Max(room * room / view.Content.Size.Y, 40) : 0;
        Node.Size = new Vector2(5, length);
        Node.AnchoredPosition = new Vector2(0, (length - room) * view.NormalizedOffset);
    }
}
