/*
 * Draws a weighted prize on each Refresh, shows it, and hands it over once a video or diamonds
 * have paid for it. The field rewardID carries the draw from RefrshUI to GetReward, so the prize
 * given is the one on show. A prize is either speed-up time or a number of heroes, which are
 * placed through the CreateGun event. Both payments meet in GetReward, which also closes the page
 * and asks for a save.
 */
using GameEvents;

namespace Inkgrid.Idle;

/// <summary>The flyer's bonus: one prize, drawn on every showing, for a video or for diamonds. Closing forfeits it.</summary>
public sealed partial class UIUFOBonus : UIPage
{
    private const int SpeedUpPrize = 1;

    /// <summary>
    /// The drawn row's position in AllData. Prize hands it to getCell as it is, so the table's keys
    /// have to follow the row order from 0.
    /// </summary>
    private int rewardID;

    public UIUFOBonus()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => uiPath = TemplatePath;

    private static PlayerData Player => Global.gPlayerData;

    private FreeBonusCell Prize => FreeBonusConfig.getInstace().getCell(rewardID)!;

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("Image/closebutton", OnCloseClick);
        RegistBtnAndClick("Image/buttons/videobutton", OnVideoClick);
        RegistBtnAndClick("Image/buttons/diamondbutton", OnDiamondClick);
    }

    public override void Refresh()
    {
        base.Refresh();
        RefrshUI();
    }

    private static void OnCloseClick() => PageMgr.ClosePage<UIUFOBonus>();

    /// <summary>Draws a prize by weight; a draw that equals a running sum goes to the earlier row.</summary>
    private static int GetID()
    {
        var prizes = FreeBonusConfig.getInstace().AllData.Values.ToList();
        var total = 0;
        foreach (var prize in prizes)
        {
            // An overflow throws here instead of wrapping round to a negative range for the draw.
            total = checked(total + prize.weight);
        }

        var draw = Rng.Range(0, total);
        var sum = 0;
        // The running sum lives outside the lambda and grows as FindIndex walks the rows, stopping
        // at the first that reaches the draw. With weights 10, 20 and 70, a draw of 10 picks the
        // first row, 11 the second and 31 the third.
        return prizes.FindIndex(prize => (sum += prize.weight) >= draw);
    }

    private static void GiveHeroes(int count)
    {
        // Drawn once before the loop, so the heroes of one prize share a rank.
        var rank = PowerUpMgr.GetFreeDropGunLevel();
        for (var i = 0; i < count; i++)
        {
            uiEvent.CreateGun?.Invoke(rank, CreateGunType.UFOFreeGuns, static slot =>
            {
                // A null slot means that the hero found no place on the board; he is counted in
                // iUFOFreeGuns instead of being dropped.
                if (slot is null)
                {
                    Player.iUFOFreeGuns++;
                }
            });
        }
    }

    private void RefrshUI()
    {
        // FindIndex gives -1 when no row matches, which is turned into row 0.
        rewardID = Math.Max(GetID(), 0);
        RegistCompent<Image>("Image/icon").Sprite = Kit.Art($"spinbonus/{Prize.iconname}");
        RegistCompent<Text>("Image/Desc").Value = Global.InScript(Prize.desc, Prize.desc_t);
    }

    private void OnDiamondClick()
    {
        if (Player.TryConsumeDiamond(GameDefine.UFODiamond))
        {
            GetReward();
        }
    }

    private void OnVideoClick()
    {
        ThirdPartEventTool.UnitWatchAd("ufo_video");
        ThirdPartMgr.ShowRewardedAd(PlayComplete);
    }

    private void PlayComplete(bool isSuc)
    {
        if (!isSuc)
        {
            Log.Info("转盘广告播放失败");
            return;
        }

        ThirdPartEventTool.NormalEvent(ThirdPartEventType.ufo_video);
        GetReward();
    }

    private void GetReward()
    {
        if (Prize.type == SpeedUpPrize)
        {
            // Added to the time still left, with no cap, unlike the time that UISpeedup sells.
            Player.iOwnSpeedBuffTime5 += Prize.num;
            uiEvent.RefreshSpeedTime?.Invoke();
            uiEvent.GlodRinEffect?.Invoke(true);
        }
        else
        {
            GiveHeroes(Prize.num);
        }

        OnCloseClick();
        SoundMgr.Inst.PlaySound("ui_get_reward");
        GameRoot.Inst.SaveSoon();
    }
}
