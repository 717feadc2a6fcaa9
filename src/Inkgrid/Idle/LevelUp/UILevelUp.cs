/*
 * Shows the player's best hero and pays its bonus after a rewarded video. Refresh fills the open
 * page through Show, and PlayComplete pays the coins and diamonds and closes it. The main menu
 * also calls ForeseeFirstOpening ahead of time, which sends a separate tree through the same Show,
 * so that the texts baked are those the page will display.
 */
namespace Inkgrid.Idle;

/// <summary>Presents a new best hero, whose bonus a video collects. Closing forgoes it.</summary>
public sealed partial class UILevelUp : UIPage
{
    public UILevelUp()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => (uiPath, topmode) = (TemplatePath, UITopMode.AddTop);

    private static PlayerData Player => Global.gPlayerData;

    /// <summary>
    /// Looked up afresh at each use, so the payout follows the best rank at the moment the video
    /// ends.
    /// </summary>
    private static gunCell Best => Heroes.Row(Player.iMaxLockedGunId);

    private static MoneyData CoinBonus => CoinBonusOf(Best);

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
        Show(gameObject, Player.iMaxLockedGunId);
    }

    /// <summary>
    /// Bakes ahead the texts of the page as it will first open on <paramref name="rank"/>: a merge can reach that rank at
    /// any moment, and the page's captions are large.
    /// </summary>
    internal static void ForeseeFirstOpening(int rank)
    {
        // The caller asks for the best rank plus one. With 30 rows and a best rank of 30 that is
        // 31, which has no row for Show to read, so nothing is baked.
        if (rank <= gunConfig.getInstace().RowNum)
        {
            var page = Template();
            Show(page, rank);
            TextsAhead.Bake(page);
        }
    }

    /// <summary>
    /// Takes the tree as a parameter, and not the page's own, because it must also fill one that is
    /// never shown.
    /// </summary>
    private static void Show(Node page, int rank)
    {
        var hero = Heroes.Row(rank);
        page.Child<Image>("Image/gun").Sprite = Heroes.Picture(rank);
        page.Child<Text>("Image/gunname").Value = Heroes.Name(rank);
        page.Child<Text>("Image/gunlv").Value = $"LV {rank}";
        page.Child<Text>("Image/bonusbase/money/Text").Value = $"+{CoinBonusOf(hero).getShowLabel()}";
        page.Child<Text>("Image/bonusbase/diamond/Text").Value = $"+{hero.sharebonus02}";
    }

    private static MoneyData CoinBonusOf(gunCell hero) => PowerUpMgr.getMoneydata(hero.sharebonus, hero.sharebonusunit);

    private static void PlayComplete(bool isSuc)
    {
        // A failed video pays nothing and leaves the page open, so the button can be pressed
        // again.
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
