namespace Inkgrid.Engine.Ui;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Control
{
    private double readyAt;

    public event Action? Clicked;

    /// <summary>For so many seconds after a click, further clicks are ignored.</summary>
    public float Cooldown { get; set; }

    protected override void OnClick()
    {
        if (Clock.RealTime >= readyAt)
        {
            readyAt = Clock.RealTime + Cooldown;
            Clicked?.Invoke();
        }
    }
}
