namespace Inkgrid.Idle;

/// <summary>Presents a new best hero, whose bonus a video collects. Closing forgoes it.</summary>
public sealed partial class UILevelUp : UIPage
{
    public UILevelUp()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => (uiPath, topmode) = (TemplatePath, UITopMode.AddTop);

    private static PlayerData Player => Global.gPlayerData;

    private static gunCell Best => Heroes.Row(Player.iMaxLockedGunId);

    private static MoneyData CoinBonus => PowerUpMgr.getMoneydata(Best.sharebonus, Best.sharebonusunit);

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("Image/closebutton", PageMgr.ClosePage<UILevelUp>);
        RegistBtnAndClick("shaderbase", PageMgr.ClosePage<UILevelUp>);
        RegistBtnAndClick("Image/buttons/videobutton", () => ThirdPartMgr.ShowRewardedAd(PlayComplete));
    }

    public override void Active()
    {
        base.Active();
        SoundMgr.Inst.PlaySound("unlock_gun");
    }

    public override void Refresh()
    {
        base.Refresh();
        var rank = Player.iMaxLockedGunId;
        RegistCompent<Image>("Image/gun").Sprite = Heroes.Picture(rank);
        RegistCompent<Text>("Image/gunname").Value = Heroes.Name(rank);
        RegistCompent<Text>("Image/gunlv").Value = $"LV {rank}";
        RegistCompent<Text>("Image/bonusbase/money/Text").Value = $"+{CoinBonus.getShowLabel()}";
        RegistCompent<Text>("Image/bonusbase/diamond/Text").Value = $"+{Best.sharebonus02}";
    }

    private static void PlayComplete(bool isSuc)
    {
        if (!isSuc)
        {
            Log.Info("获得新枪广告播放失败");
            return;
        }

        Player.ChangeMoney(CoinBonus);
        Player.ChangeDiamond(Best.sharebonus02);
        ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_unlockingreward);
        PageMgr.ClosePage<UILevelUp>();
    }
}
