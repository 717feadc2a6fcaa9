/*
 * Slides a drawer in at the left edge and out again. Both directions go through Slide, which
 * replaces a tween still running. The whole SidePage node is a button too, so a click beside the
 * panel closes the drawer. Choosing sign-in or settings hides it at once, without the slide.
 */
using GameEvents;
using Inkgrid.Activities;

namespace Inkgrid.Idle;

// The drawer at the left edge, with the sign-in and the settings.
public sealed partial class UIMainMenu
{
    private static readonly Vector2 PanelShut = new(-470, 58);
    private static readonly Vector2 PanelOpen = new(-320, 58);
    /// <summary>
    /// The tab carries the dot as well as two buttons inside, so it can be seen with the drawer
    /// open or shut. The paths must match the node names in Template.
    /// </summary>
    private static readonly string[] LoginDots =
        ["SidePage/Image/btn_checkin/dot", "expandBg/btn_expand/dot", "SidePage/Image/btn_close/dot"];

    private Node sidePage = null!;
    private Tween? OpenOrCloseSideTween;

    private void SetUpSidePanel()
    {
        sidePage = gameObject.Child("SidePage");
        RegistBtnAndClick("expandBg/btn_expand", OpenSidePanel);
        RegistBtnAndClick("SidePage/Image/btn_close", CloseSidePanel, isScaleAnim: false);
        RegistBtnAndClick("SidePage", CloseSidePanel, isScaleAnim: false);
        RegistBtnAndClick("SidePage/Image/btn_checkin", onBtnLogin);
        RegistBtnAndClick("SidePage/Image/btn_setting", onBtnSettings);
        uiEvent.RefreshLoginDot += RefreshLoginDot;
    }

    private void OpenSidePanel()
    {
        sidePage.SetActive(true);
        sidePage.MoveToFront();

        // The panel slides over its tab, where the second half of a double click must not press a button.
        var panel = sidePage.Child("Image");
        panel.IgnoresInput = true;
        Slide(PanelShut, PanelOpen).OnComplete(() => panel.IgnoresInput = false);
    }

    /// <summary>
    /// SidePage goes inactive only at the end, or the slide would not be seen.
    /// </summary>
    private void CloseSidePanel() => Slide(PanelOpen, PanelShut).OnComplete(() => sidePage.SetActive(false));

    private void onBtnLogin() => LeaveSidePanelFor<UISignIn>();

    private void onBtnSettings() => LeaveSidePanelFor<UISettings>();

    private void LeaveSidePanelFor<T>()
        where T : UIPage, new()
    {
        sidePage.SetActive(false);
        PageMgr.ShowPage<T>();
    }

    private Tween Slide(Vector2 from, Vector2 to)
    {
        OpenOrCloseSideTween?.Kill();
        // The panel is put at its starting point first, so it does not matter how it was last
        // left.
        return OpenOrCloseSideTween = sidePage.Child("Image").At(from).TweenAnchoredPosition(to, 0.3f);
    }

    private void RefreshLoginDot()
    {
        foreach (var dot in LoginDots)
        {
            gameObject.Child(dot).SetActive(!UISignIn.IsSameDay());
        }
    }
}
