/*
 * Relays hover, press and drag events on a node to whichever delegates callers have assigned; an
 * event whose delegate is null is dropped. Hover and press callbacks receive the node, drag
 * callbacks the pointer event. A static field shared by all listeners records the last one
 * pressed, and the update loop keeps notifying that one.
 */
namespace Inkgrid.Framework.Widgets;

/// <summary>Hands the pointer's events on a node to whoever has put a callback here.</summary>
public sealed class EventTriggerListener : Behaviour, IHoverHandler, IPressHandler, IDragHandler
{
    /// <summary>The listener that was pressed last.</summary>
    private static EventTriggerListener? selection;

    public delegate void VoidDelegate(Node go);

    public delegate void VoidDelegatePointer(PointerEvent eventData);

    public VoidDelegate? onClick { get; set; }

    public VoidDelegate? onDown { get; set; }

    public VoidDelegate? onEnter { get; set; }

    public VoidDelegate? onExit { get; set; }

    public VoidDelegate? onUp { get; set; }

    public VoidDelegate? onSelect { get; set; }

    public VoidDelegate? onUpdateSelect { get; set; }

    public VoidDelegatePointer? onBeginDrag { get; set; }

    public VoidDelegatePointer? onDrag { get; set; }

    public VoidDelegatePointer? onEndDrag { get; set; }

    /// <summary>
    /// Repeated calls for one node return the same listener, so its callers share the delegates:
    /// plain assignment replaces an earlier callback, while += keeps both.
    /// </summary>
    public static EventTriggerListener Get(Node go) => go.AddMissingComponent<EventTriggerListener>();

    void IHoverHandler.OnPointerEnter() => onEnter?.Invoke(Node);

    void IHoverHandler.OnPointerExit() => onExit?.Invoke(Node);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        // Pressing A, A, then B raises onSelect once for each node, but onDown three times.
        if (selection != this)
        {
            selection = this;
            onSelect?.Invoke(Node);
        }

        onDown?.Invoke(Node);
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => onUp?.Invoke(Node);

    void IPressHandler.OnPointerClick(PointerEvent pointer) => onClick?.Invoke(Node);

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => onBeginDrag?.Invoke(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => onDrag?.Invoke(pointer);

    void IDragHandler.OnEndDrag(PointerEvent pointer) => onEndDrag?.Invoke(pointer);

    protected override void OnUpdate()
    {
        // Releasing the pointer does not end the selection, so this repeats on each update until
        // another listener is pressed.
        if (selection == this)
        {
            onUpdateSelect?.Invoke(Node);
        }
    }
}
