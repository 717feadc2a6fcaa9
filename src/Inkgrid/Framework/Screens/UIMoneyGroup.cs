namespace Inkgrid.Framework.Screens;

/// <summary>The currency bar.</summary>
public sealed partial class UIMoneyGroup : Behaviour
{
    public void Refresh()
    {
    }

    public void registerEvent()
    {
    }

    public void Hide()
    {
    }
}
