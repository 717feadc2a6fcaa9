namespace Inkgrid.Engine.Ui;

/// <summary>Lets only one of the toggles below its node be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>The toggles that are on, in drawing order.</summary>
    public IEnumerable<Toggle> ActiveToggles => Node.GetBelow<Toggle>().Where(static toggle => toggle.IsOn);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in Node.GetBelow<Toggle>(includeInactive: true).Where(toggle => toggle != chosen).ToArray())
        {
            toggle.IsOn = false;
        }
    }
}
