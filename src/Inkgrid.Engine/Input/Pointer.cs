namespace Inkgrid.Engine.Input;

/// <summary>
/// The mouse. A host reports its movements in canvas units; each event goes to the nearest handler at or above the
/// topmost node under it.
/// </summary>
public static class Pointer
{
    /// <summary>How far a press must travel to become a drag.</summary>
    public const float DragThreshold = 10;

    private static IHoverHandler? hovered;
    private static IPressHandler? pressed;
    private static IDragHandler? dragged;
    private static Vector2 pressedAt;
    private static bool isDragging;
    private static bool isPresent;

    public static Vector2 Position { get; private set; }

    /// <summary>Whether a press would reach something, so that a host can show a pointing hand.</summary>
    public static bool IsOverControl => hovered is not (null or Control { Interactable: false });

    public static void Move(Vector2 position)
    {
        var delta = position - (isDragging ? Position : pressedAt);
        (Position, isPresent) = (position, true);
        if (dragged is not null && !isDragging && delta.Length() >= DragThreshold && TakesInput(dragged))
        {
            isDragging = true;
            EndPress(clicked: false);
            Guard.Run(dragged, static handler => handler.OnBeginDrag(new PointerEvent(Position)));
        }

        UpdateHover();
        if (isDragging)
        {
            Guard.Run(new PointerEvent(position, delta), static movement => dragged!.OnDrag(movement));
        }
    }

    public static void Press(Vector2 position)
    {
        Cancel();
        Move(position);
        (pressed, dragged, pressedAt) = (HandlerUnder<IPressHandler>(), HandlerUnder<IDragHandler>(), position);
        if (pressed != Keyboard.Focus)
        {
            Keyboard.Focus = null;
        }

        Guard.Run(dragged, static handler => handler?.OnTouch());
        Guard.Run(pressed, static handler => handler?.OnPointerDown(new PointerEvent(Position)));
    }

    public static void Release(Vector2 position)
    {
        if (position != Position)
        {
            Move(position);
        }

        EndDrag(cancelled: false);
        EndPress(clicked: pressed == HandlerUnder<IPressHandler>());
    }

    public static void Wheel(float notches) => Guard.Run(HandlerUnder<IWheelHandler>(), handler => handler?.OnWheel(notches));

    /// <summary>The pointer left the window. A drag goes on.</summary>
    public static void Leave()
    {
        isPresent = false;
        UpdateHover();
    }

    /// <summary>Ends a press without a click, and a drag as a drop on nothing.</summary>
    public static void Cancel()
    {
        EndDrag(cancelled: true);
        EndPress(clicked: false);
    }

    /// <summary>Runs every frame too, since things also move under a pointer that rests.</summary>
    internal static void UpdateHover()
    {
        if (isDragging && !TakesInput(dragged!))
        {
            EndDrag(cancelled: true);
        }

        var (before, now) = (hovered, isPresent && !isDragging ? HandlerUnder<IHoverHandler>() : null);
        if (now != before)
        {
            hovered = now;
            if (before is Component { IsDestroyed: false })
            {
                Guard.Run(before, static handler => handler.OnPointerExit());
            }

            Guard.Run(now, static handler => handler?.OnPointerEnter());
        }
    }

    internal static void Reset() =>
        (hovered, pressed, dragged, isDragging, isPresent, Position) = (null, null, null, false, false, default);

    private static T? HandlerUnder<T>()
        where T : class =>
        Canvas.Rect.Contains(Position) && HitTest.Topmost(Position) is { } hit && HitTest.TakesInput(hit)
            ? hit.GetAbove<T>()
            : null;

    private static bool TakesInput(IDragHandler handler) =>
        handler is Component { IsActive: true } component && HitTest.TakesInput(component.Node);

    private static void EndDrag(bool cancelled)
    {
        var handler = isDragging ? dragged : null;
        (dragged, isDragging) = (null, false);
        if (handler is Component { IsDestroyed: false })
        {
            Guard.Run(new PointerEvent(Position, IsCancelled: cancelled), handler.OnEndDrag);
        }
    }

    private static void EndPress(bool clicked)
    {
        var handler = pressed;
        pressed = null;
        if (handler is Component { IsDestroyed: false })
        {
            Guard.Run(handler, static up => up.OnPointerUp(new PointerEvent(Position)));
            if (clicked)
            {
                Guard.Run(handler, static click => click.OnPointerClick(new PointerEvent(Position)));
            }
        }
    }
}
