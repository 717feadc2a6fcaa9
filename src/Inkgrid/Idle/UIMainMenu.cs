namespace Inkgrid.Idle;

/// <summary>The main menu, which hosts the hero board.</summary>
public sealed partial class UIMainMenu : UIPage
{
    public void HideAnserWeakGuide()
    {
    }
}
