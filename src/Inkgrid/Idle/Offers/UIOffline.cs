namespace Inkgrid.Idle;

/// <summary>Pays what the heroes earned while the player was away, with more on top for a video or for diamonds.</summary>
public sealed partial class UIOffline : UIPage
{
    // How many times the amount is paid on top of the plain reward.
    private const int VideoExtra = 2;
    private const int DiamondExtra = 3;

    /// <summary>What is on offer and not yet paid.</summary>
    private MoneyData m_curMoneyData = 0;

    public UIOffline()
        : base(UIType.Fixed, UIMode.DoNothing, UICollider.None) => uiPath = TemplatePath;

    private static PlayerData Player => Global.gPlayerData;

    private static int Price => globalConfig.getInstace().GetOffLineConsumeDiamond;

    public override void Awake(Node go)
    {
        base.Awake(go);
        GameRoot.Inst.Quitting += PayBeforeQuitting;
        RegistBtnAndClick("Image/closebutton", onBtnClose);
        RegistBtnAndClick("Image/buttons/videobutton", onBtnVideo);
        RegistBtnAndClick("Image/buttons/diamondbutton", onBtnDiamond);
    }

    /// <summary>The page data is what all the time away on offer has earned, so it replaces the amount on show.</summary>
    public override void Refresh()
    {
        base.Refresh();
        if (m_data is MoneyData earned)
        {
            (m_curMoneyData, m_data) = (earned, null);
            RegistCompent<Text>("Image/num").Value = $"+{m_curMoneyData.getShowLabel()}";
        }
    }

    public override void Hide()
    {
        base.Hide();
        Player.LastOffLineTime = Clock.Now.Ticks;
    }

    private void onBtnClose()
    {
        Pay(1);
        m_curMoneyData = 0;
        UIMainMenu.SpendTimeAway();
        PageMgr.ClosePage<UIOffline>();
    }

    private void onBtnDiamond()
    {
        if (Player.TryConsumeDiamond(Price))
        {
            UpdateReward(DiamondExtra);
        }
    }

    private void onBtnVideo() => ThirdPartMgr.ShowRewardedAd(PlayComplete);

    private void PlayComplete(bool isSuc)
    {
        if (!isSuc)
        {
            Log.Info("免费金币广告播放失败");
            return;
        }

        UpdateReward(VideoExtra);
        ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_timereward);
    }

    private void UpdateReward(int extra)
    {
        Pay(extra);
        onBtnClose();
    }

    private void Pay(int times)
    {
        Player.ChangeMoney(m_curMoneyData * times);
        SoundMgr.Inst.PlaySound("ui_get_reward");
        GameRoot.Inst.SaveSoon();
    }

    private void PayBeforeQuitting()
    {
        Player.nOwnMoney += m_curMoneyData;
        m_curMoneyData = 0;
        UIMainMenu.SpendTimeAway();
    }
}
