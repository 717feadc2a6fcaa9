namespace Inkgrid.Engine.Ui;

/// <summary>
/// A window on larger content, moved by drag, inertia and wheel along one axis. The content hangs from the top edge, or
/// for a horizontal view from the left one.
/// </summary>
public sealed class ScrollView(Node content, bool isHorizontal = false) : Behaviour, IDragHandler, IWheelHandler
{
    /// <summary>A coasting view loses its speed by e to this power each second, and so travels speed / friction.</summary>
    private const float Friction = 6;

    private const float WheelStep = 120;
    private const float RestingSpeed = 4;

    private float speed;
    private float lastFrameOffset;

    public event Action? Scrolled;

    public event Action? DragEnded;

    public Node Content => content;

    public bool IsDragging { get; private set; }

    public float MaxOffset => Math.Max(isHorizontal ? content.Size.X - Node.Size.X : content.Size.Y - Node.Size.Y, 0);

    /// <summary>How far the view has moved from the content's start: 0 to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Along(content.AnchoredPosition);
        set
        {
            var offset = Math.Clamp(value, 0, MaxOffset);
            if (offset != Offset)
            {
                content.AnchoredPosition = isHorizontal ? new Vector2(-offset, 0) : new Vector2(0, offset);
                Scrolled?.Invoke();
            }
        }
    }

    /// <summary>The offset from 0 at the start to 1 at the end.</summary>
    public float NormalizedOffset
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    public void StopCoasting() => speed = 0;

    void IDragHandler.OnTouch() => StopCoasting();

    void IDragHandler.OnBeginDrag(PointerEvent pointer) => (IsDragging, speed, lastFrameOffset) = (true, 0, Offset);

    void IDragHandler.OnDrag(PointerEvent pointer) =>
        Offset += Along(Node.ToLocal(pointer.Position) - Node.ToLocal(pointer.Position - pointer.Delta));

    void IDragHandler.OnEndDrag(PointerEvent pointer)
    {
        (IsDragging, speed) = (false, pointer.IsCancelled ? 0 : speed);
        DragEnded?.Invoke();
    }

    void IWheelHandler.OnWheel(float notches) => speed = (speed * notches < 0 ? speed : 0) - (notches * WheelStep * Friction);

    protected override void OnCreate() => Node.IsHitTarget = Node.ClipsChildren = true;

    protected override void OnDisable() => StopCoasting();

    protected override void OnUpdate()
    {
        var seconds = Clock.DeltaTime;
        if (IsDragging && seconds > 0)
        {
            speed = float.Lerp(speed, (Offset - lastFrameOffset) / seconds, Math.Min(20 * seconds, 1));
            lastFrameOffset = Offset;
        }
        else if (!IsDragging)
        {
            var kept = MathF.Exp(-Friction * seconds);
            var wanted = Offset + (speed * (1 - kept) / Friction);
            Offset = wanted;
            speed = Offset == wanted && Math.Abs(speed) > RestingSpeed ? speed * kept : 0;
        }
    }

    private float Along(Vector2 movement) => isHorizontal ? -movement.X : movement.Y;
}
