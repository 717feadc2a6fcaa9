/*
 * Sets the node's world position to the pointer's at each stage of a drag; no grab offset is kept,
 * so the node jumps to the pointer at once.
 */
namespace Inkgrid.Framework.Widgets;

/// <summary>Keeps a node under the pointer through a drag.</summary>
public class UIDragBase(Node go)
{
    public virtual void OnBeginDrag(PointerEvent eventData) => SetDraggedPosition(eventData);

    public virtual void OnDrag(PointerEvent eventData) => SetDraggedPosition(eventData);

    public virtual void OnEndDrag(PointerEvent eventData) => SetDraggedPosition(eventData);

    public void SetDraggedPosition(PointerEvent eventData) => go.WorldPosition = eventData.Position;
}
