/*
 * Draws a child whenever the page refreshes and keeps it in _child until the player decides.
 * Taking it closes both birth pages, stores the child and sets the current birth id. Answering
 * again closes only this page and has the birth page, through uiEvent, put another question. Awake
 * must come before Refresh, as it registers the image that Refresh fills.
 */
using GameEvents;

namespace Inkgrid.Activities;

/// <summary>A newborn of the <see cref="ChildType"/> that is the page's data. The player takes it or answers again.</summary>
public sealed partial class UIBirthResult : ActivityPage
{
    private Image _imgHead = null!;
    private childCell _child = null!;

    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents();
        TurnLight();
    }

    public override void Refresh()
    {
        base.Refresh();
        updateChildInfo();
    }

    private static void OnBtnReselectChild()
    {
        PageMgr.ClosePage<UIBirthResult>();
        uiEvent.updateBirthQuestion?.Invoke();
    }

    private void registerCompents()
    {
        _imgHead = RegistCompent<Image>("img_child_head");
        RegistBtnAndClick("btn_close", OnBtnClose);
        RegistBtnAndClick("img_bottom_bg/btn_accept_child", OnBtnAcceptChild);
        RegistBtnAndClick("img_bottom_bg/btn_reselect_child", OnBtnReselectChild);
    }

    private void updateChildInfo()
    {
        // Page data that is no ChildType, null included, is drawn as ChildType.Unknown.
        _child = BirthUtils.getRandomChild(m_data as ChildType? ?? ChildType.Unknown);
        _imgHead.Sprite = BirthUtils.PictureOf(_child);
    }

    /// <summary>Closing the page is no way to refuse.</summary>
    private void OnBtnClose() => OnBtnAcceptChild();

    private void OnBtnAcceptChild()
    {
        PageMgr.ClosePage<UIBirthResult>();
        PageMgr.ClosePage<UIBirthLayer>();
        doAcceptChild();
    }

    private void doAcceptChild()
    {
        // The child and the birth id are stored before the events go out, so that whatever redraws
        // on them reads the new state.
        Global.gPlayerData.addChild(BirthUtils.getChildIdByData(_child));
        BirthUtils.setCurBirthId(SideEvents.WhicheverIsDue);
        uiEvent.updateChildList?.Invoke();
        uiEvent.updateMainMenuBtnStates?.Invoke();
    }
}
