namespace Inkgrid.Engine.Input;

/// <summary>A component that takes the drags that begin on its node or below it, wherever they go from there.</summary>
public interface IDragHandler
{
    /// <summary>A press that may yet become a drag.</summary>
    void OnTouch()
    {
    }

    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    /// <summary>Follows every beginning unless the handler is destroyed; see <see cref="PointerEvent.IsCancelled"/>.</summary>
    void OnEndDrag(PointerEvent pointer)
    {
    }
}
