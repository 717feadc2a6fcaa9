/*
 * Shows a spinner and keeps a static flag that tells other code an advertisement is being waited
 * for. Awake raises the flag, and Hide lowers it. HideAndShowText goes through Hide as well, so
 * the flag is down before the prompt appears.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

/// <summary>A spinner for the time in which an advertisement loads.</summary>
public sealed class UIWaitAd : UIPage
{
    public UIWaitAd()
        : base(UIType.PopUp, UIMode.DoNothing, UICollider.None) => uiPath = "UIPrefab/UIWaitAd";

    public static bool isWaitLoadingAd { get; private set; }

    public override void Awake(Node go)
    {
        base.Awake(go);
        isWaitLoadingAd = true;
        // The failure text starts hidden; HideAndShowText reports through the prompt instead.
        go.Child("titleText").SetActive(false);
    }

    public override void Refresh()
    {
        base.Refresh();
        gameObject.Child("bg").SetActive(true);
    }

    public override void Hide()
    {
        base.Hide();
        isWaitLoadingAd = false;
    }

    /// <summary>Gives up waiting, and says that no advertisement is ready.</summary>
    public void HideAndShowText()
    {
        Hide();
        UIRoot.Prompt("AD_Fail");
    }

    /// <summary>
    /// Clears the flag without needing a page, as a static value outlives the page that raised it.
    /// </summary>
    internal static void Reset() => isWaitLoadingAd = false;

    [Template("UIPrefab/UIWaitAd")]
    internal static Node Template() => Popup(
        nameof(UIWaitAd),
        Skin("bg", "card", 220, 220).With(
            Spinner.Build("rotImg").At(0, 28),
            Label("Text", Say("cy_loading"), Theme.Ink(30)).At(0, -56)),
        Label("titleText", Say("AD_Fail"), Theme.Light(32)).At(0, -160));
}
