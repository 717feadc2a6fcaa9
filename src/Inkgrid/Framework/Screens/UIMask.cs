namespace Inkgrid.Framework.Screens;

/// <summary>Blocks the whole screen while a purchase is under way.</summary>
public sealed class UIMask : UIPage
{
    public UIMask()
        : base(UIType.PopUp, UIMode.DoNothing, UICollider.None) => uiPath = "UIPrefab/UIMask";

    [Template("UIPrefab/UIMask")]
    internal static Node Template() =>
        Kit.Popup(nameof(UIMask), Kit.Skin("bg", "card", 150, 150), Spinner.Build("spinner").At(0, 3));
}
