using GameEvents;

namespace Inkgrid.Idle;

// Hovering over a slot, and dragging its hero out.
public sealed partial class GunItem
{
    private static readonly Vector2 HoverLift = new(0, 10);

    /// <summary>How near a dropped hero must come to the slot's centre, each way.</summary>
    private static readonly Vector2 sizeRectOverlap = new(100, 180);

    private static readonly Color greycolor = Color.White.WithAlpha(0.5f);

    private bool isDarging;
    private Tween? lightTwen;
    private Vector2 scaleBeforePulse;

    /// <summary>A gift box, and a slot in the middle of a merge, can be neither dragged nor dropped on.</summary>
    public bool IsBusy => IsBOXState || isInUpgardeTime;

    /// <summary>Whether the slot shows its hero as he is: neither empty, boxed, merging nor being dragged away.</summary>
    public bool ShowsHero => !isCanCreate && !IsBusy && !isDarging;

    /// <summary>Starts or stops the pulse that marks a partner for the hero being dragged.</summary>
    public void ChangeToShowy(bool isShowy)
    {
        if (lightTwen is not null)
        {
            lightTwen.Kill();
            (lightTwen, gameObject.Scale) = (null, scaleBeforePulse);
        }

        if (isShowy)
        {
            scaleBeforePulse = gameObject.Scale;
            lightTwen = gameObject.TweenScale(scaleBeforePulse * 1.1f, 0.5f).Looped(100, LoopStyle.Yoyo);
        }
    }

    /// <summary>Whether a hero dropped at a point of the board overlaps this slot.</summary>
    public bool IsHitCurItemRectOverlaps(Vector2 point) => !IsBusy && IsWithin(point, sizeRectOverlap);

    public bool IsHitCurItem(Vector2 point) => !IsBusy && IsWithin(point, new Vector2(64, 65));

    /// <summary>Whether a point of the board lies inside the slot's cell as it is drawn.</summary>
    public bool Contains(Vector2 point) => IsWithin(point, gameObject.Size / 2);

    private bool IsWithin(Vector2 point, Vector2 reach) => Vector2.LessThanAll(Vector2.Abs(point - CurGunCenterPos), reach);

    private void ListenToPointer()
    {
        var listener = EventTriggerListener.Get(gameObject);
        (listener.onEnter, listener.onExit, listener.onClick) = (_ => OnEnter(), _ => Lower(), _ => boxClick());
        (listener.onBeginDrag, listener.onDrag, listener.onEndDrag) = (OnBeginDrag, OnDrag, OnEndDrag);
    }

    private void OnEnter() => gunIcon.Node.AnchoredPosition = RestPosition + HoverLift;

    private void Lower() => gunIcon.Node.AnchoredPosition = RestPosition;

    private void ChangeGrey() => gunIcon.Color = greycolor;

    private void OnBeginDrag(PointerEvent pointer)
    {
        if (isCanCreate || IsBusy || isDarging)
        {
            return;
        }

        itemdrag.OnBeginDrag(this, gunIcon.Node.WorldPosition);
        isDarging = true;
        ChangeGrey();
        Lower();
        uiEvent.EndMainGuide?.Invoke();
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (isDarging)
        {
            itemdrag.OnDrag(pointer);
        }

        uiEvent.EndMainGuide?.Invoke();
    }

    private void OnEndDrag(PointerEvent pointer)
    {
        if (isDarging)
        {
            (isDarging, gunIcon.Color) = (false, Color.White);
            itemdrag.OnEndDrag(this, pointer);
        }

        uiEvent.EndMainGuide?.Invoke();
    }
}
