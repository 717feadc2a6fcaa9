namespace Inkgrid.Engine.Input;

/// <summary>A component that takes the drags that begin on its node or below it, wherever they go from there.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    /// <summary>Follows every beginning; see <see cref="PointerEvent.IsCancelled"/>.</summary>
    void OnEndDrag(PointerEvent pointer);
}
