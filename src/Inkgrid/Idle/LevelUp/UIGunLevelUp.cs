/*
 * Raises the hero in a slot by some ranks once a video has been watched or diamonds paid. Refresh
 * takes the ranks and the slot from m_data and shows the hero before and after. Both buttons end
 * in Upgrade, which applies what Refresh stored and closes the page, so Refresh must have received
 * its data first.
 */
namespace Inkgrid.Idle;

/// <summary>Offers to raise a hero just bought, for a video or for diamonds. Its data: the ranks to add, and the slot.</summary>
public sealed partial class UIGunLevelUp : UIPage
{
    private Button _btnDiamond = null!;
    private GunItem item = null!;
    private int upLv;

    public UIGunLevelUp()
        : base(UIType.PopUp, UIMode.DoAnimate, UICollider.None) => (uiPath, topmode) = (TemplatePath, UITopMode.AddTop);

    private static int Price => globalConfig.getInstace().FreeUpGradeGunDiamond;

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("Image/closebutton", PageMgr.ClosePage<UIGunLevelUp>);
        RegistBtnAndClick("Image/buttons/videobutton", () => ThirdPartMgr.ShowRewardedAd(PlayComplete));
        _btnDiamond = RegistBtnAndClick("Image/buttons/diamondbutton", onBtnDiamond);
    }

    public override void Refresh()
    {
        base.Refresh();
        // Data of another shape leave the cards and the stored slot as they were. The ranks are
        // capped at the top: 3 ranks offered to a hero 2 below it become 2.
        if (m_data is IReadOnlyList<object> and [int ranks, GunItem slot])
        {
            (item, upLv) = (slot, Math.Min(ranks, GameDefine.TopHeroRank - slot.GunId));
            ShowHero("Image/gunbg", "gun", item.GunId);
            ShowHero("Image/gunhighbg", "gunhigh", item.GunId + upLv);
        }

        // Without its neighbour, the video button takes the middle of their place.
        var offersDiamonds = Global.gPlayerData.JudgeDiamondIsFull(Price);
        _btnDiamond.Node.SetActive(offersDiamonds);
        // Beside the diamond button, the video button takes the mirrored position: with the one at
        // (110, 0), the other goes to (-110, 0).
        RegistCompent<Node>("Image/buttons/videobutton").At(offersDiamonds ? -_btnDiamond.Node.AnchoredPosition : Vector2.Zero);
    }

    private void ShowHero(string card, string picture, int rank)
    {
        RegistCompent<Image>($"{card}/{picture}").Sprite = Heroes.Picture(rank);
        RegistCompent<Text>($"{card}/{picture}name").Value = Heroes.Name(rank);
        RegistCompent<Text>($"{card}/gunlv").Value = $"Lv{rank}";
    }

    private void onBtnDiamond()
    {
        Log.Info("onBtnDiamond");
        // The balance may have changed since Refresh, so the payment itself decides; if it is
        // refused, the page stays open and the hero keeps its rank.
        if (Global.gPlayerData.TryConsumeDiamond(Price))
        {
            Upgrade();
        }
    }

    private void PlayComplete(bool isSuc)
    {
        if (!isSuc)
        {
            Log.Info("枪升级广告播放失败");
            return;
        }

        ThirdPartEventTool.NormalEvent(ThirdPartEventType.freeupgrade_video);
        Upgrade();
    }

    private void Upgrade()
    {
        item.upgradeGuns(upLv);
        PageMgr.ClosePage<UIGunLevelUp>();
    }
}
