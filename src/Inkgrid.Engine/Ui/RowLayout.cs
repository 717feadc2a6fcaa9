namespace Inkgrid.Engine.Ui;

/// <summary>Sets its node's active children side by side, centred. A text takes the width that it needs.</summary>
public sealed class RowLayout(float spacing) : Behaviour
{
    /// <summary>Runs after every frame's updates; call it when the places are needed sooner.</summary>
    public void Arrange()
    {
        var children = Node.Children;
        var total = -spacing;
        for (var i = 0; i < children.Count; i++)
        {
            total += RoomOf(children[i]);
        }

        var left = -total / 2;
        for (var i = 0; i < children.Count; i++)
        {
            var room = RoomOf(children[i]);
            children[i].AnchoredPosition = children[i].AnchoredPosition with { X = left + ((room - spacing) / 2) };
            left += room;
        }
    }

    protected internal override void OnAfterUpdate() => Arrange();

    private float RoomOf(Node child) =>
        child.ShowsWithParent ? spacing + (child.Graphic is Text text ? text.Layout.Size.X : child.Size.X) : 0;
}
