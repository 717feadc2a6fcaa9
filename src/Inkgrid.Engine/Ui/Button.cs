namespace Inkgrid.Engine.Ui;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Control
{
    private double readyAt;

    public event Action? Clicked;

    /// <summary>For so many seconds after a click, further clicks are ignored.</summary>
    public float Cooldown { get; set; }

    /// <summary>Whether the key that backs out clicks it, as the way out of what it lies on.</summary>
    public bool AnswersBack { get; set; }

    /// <summary>Clicks it as the pointer would.</summary>
    internal void Click()
    {
        if (Interactable)
        {
            OnClick();
        }
    }

    protected override void OnClick()
    {
        if (Clock.RealTime >= readyAt)
        {
            readyAt = Clock.RealTime + Cooldown;
            Clicked?.Invoke();
        }
    }
}
