namespace Inkgrid.Engine.Ui;

/// <summary>A switch that shows its mark while it is on. Below a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public sealed class Toggle(Node mark, bool isOn = false) : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            mark.SetActive(value);
            if (value)
            {
                Node.GetAbove<ToggleGroup>()?.SwitchOffAllBut(this);
            }

            Changed?.Invoke(value);
        }
    } = isOn;

    protected override void OnCreate()
    {
        base.OnCreate();
        mark.SetActive(IsOn);
    }

    protected override void OnClick() => IsOn = !IsOn || Node.GetAbove<ToggleGroup>() is not null;
}
