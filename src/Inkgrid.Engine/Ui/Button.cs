namespace Inkgrid.Engine.Ui;

/// <summary>A control that reports its clicks.</summary>
public sealed class Button : Control
{
    public event Action? Clicked;

    /// <summary>Forgets every handler.</summary>
    public void ClearClicked() => Clicked = null;

    protected override void OnClick() => Clicked?.Invoke();
}
