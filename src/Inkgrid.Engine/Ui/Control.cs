namespace Inkgrid.Engine.Ui;

/// <summary>Something that the player operates. It shades its node while it is hovered, pressed or disabled.</summary>
public abstract class Control : Behaviour, IHoverHandler, IPressHandler
{
    private bool isHovered;
    private bool isPressed;

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            ShowState(isHovered, isPressed);
        }
    } = true;

    /// <summary>Whether it greys out while it is not interactable.</summary>
    public bool ShowsDisabled { get; init; } = true;

    /// <summary>Whether it answers the pointer with a shade; a backdrop that takes clicks does not.</summary>
    public bool IsShaded { get; init; } = true;

    /// <summary>Whether it sinks while it is pressed.</summary>
    protected virtual bool Sinks => true;

    void IHoverHandler.OnPointerEnter() => ShowState(true, isPressed);

    void IHoverHandler.OnPointerExit() => ShowState(false, isPressed);

    void IPressHandler.OnPointerDown(PointerEvent pointer)
    {
        ShowState(isHovered, true);
        if (Interactable)
        {
            OnPress(pointer);
        }
    }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => ShowState(isHovered, false);

    void IPressHandler.OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
        {
            OnClick();
        }
    }

    protected override void OnCreate()
    {
        Node.IsHitTarget = true;
        ShowState(false, false);
    }

    protected virtual void OnPress(PointerEvent pointer)
    {
    }

    protected virtual void OnClick()
    {
    }

    private void ShowState(bool hovered, bool pressed)
    {
        (isHovered, isPressed) = (hovered, pressed);

        // A template may disable a control before it is on its node.
        Node?.Look = (Interactable, hovered && IsShaded) switch
        {
            (false, _) => ShowsDisabled ? Look.Disabled : Look.Normal,
            (true, true) => pressed && Sinks ? Look.Pressed : Look.Hovered,
            _ => Look.Normal,
        };
    }
}
