/*
 * Shows the wife passed in as page data and ends in one of two ways. Accepting, which the close
 * button also does, closes this page and UIMarryLayer, adds the wife to the player record, sets
 * the current marry id and then raises two update events. Reselecting closes this page alone and
 * raises reselectWife, so nothing is recorded.
 */
using GameEvents;

namespace Inkgrid.Activities;

/// <summary>The unveiled bride, who is the page's data. The player takes her or draws again.</summary>
public sealed partial class UIMarryResult : ActivityPage
{
    private Image _imgWife = null!;
    private Text _textName = null!;

    /// <summary>
    /// Cast anew on each read, so the page must hold a wifeCell as its data before Refresh or an
    /// accept runs.
    /// </summary>
    private wifeCell Wife => (wifeCell)m_data!;

    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents();
        TurnLight();
    }

    public override void Refresh()
    {
        base.Refresh();
        updateWifeInfo();
    }

    private static void OnBtnReselectWife()
    {
        PageMgr.ClosePage<UIMarryResult>();
        uiEvent.reselectWife?.Invoke();
    }

    private void registerCompents()
    {
        _imgWife = RegistCompent<Image>("img_wife");
        _textName = RegistCompent<Text>("img_name_bg/text_name");
        RegistBtnAndClick("btn_close", OnBtnClose);
        RegistBtnAndClick("img_bottom_bg/btn_accept_wife", OnBtnAcceptWife);
        RegistBtnAndClick("img_bottom_bg/btn_reselect_wife", OnBtnReselectWife);
    }

    private void updateWifeInfo()
    {
        _textName.Value = Global.InScript(Wife.name, Wife.name_t);
        _imgWife.Show(MarryUtils.PictureOf(Wife));
    }

    /// <summary>Closing the page is no way to refuse.</summary>
    private void OnBtnClose() => OnBtnAcceptWife();

    private void OnBtnAcceptWife()
    {
        PageMgr.ClosePage<UIMarryResult>();
        PageMgr.ClosePage<UIMarryLayer>();
        doAcceptWife();
    }

    private void doAcceptWife()
    {
        Global.gPlayerData.addWife(MarryUtils.getWifeIdByData(Wife));
        MarryUtils.setCurMarryId(SideEvents.WhicheverIsDue);
        // Raised last, so that handlers find the new wife already in the record.
        uiEvent.updateMarryWifeList?.Invoke();
        uiEvent.updateMainMenuBtnStates?.Invoke();
    }
}
