namespace Inkgrid.Framework.Widgets;

/// <summary>Shrinks a panel whose parent is shorter than the canvas.</summary>
public sealed class UIScale : Behaviour
{
    protected override void OnStart() => Node.Scale = new Vector2(Math.Min(Node.Parent!.Size.Y / UIRoot.CanvasH, 1));
}
