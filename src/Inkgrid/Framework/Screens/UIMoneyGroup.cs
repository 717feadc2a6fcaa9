namespace Inkgrid.Framework.Screens;

/// <summary>The currency bar.</summary>
public sealed partial class UIMoneyGroup : Behaviour
{
    public Image _PhysicStarImg => Node.Get<Image>() ?? Node.Add(new Image());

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
