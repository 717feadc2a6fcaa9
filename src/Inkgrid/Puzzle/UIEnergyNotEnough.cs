/*
 * Awake binds the two buttons and the countdown label, then Refresh starts a repeating timer that
 * Hide cancels by the same name. Each tick asks the player record for the time left and for its
 * energy. The page closes through onBtnClose from the close button, from a tick that finds energy,
 * or after an ad that succeeded.
 */
namespace Inkgrid.Puzzle;

/// <summary>Counts down to the next point of energy and offers a refill. It closes as soon as there is energy again.</summary>
public sealed partial class UIEnergyNotEnough : UIPage
{
    private const string CountdownTimer = "NotEnoughRecoverEnergy";

    private Text _txtEnergyCd = null!;

    public UIEnergyNotEnough()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => uiPath = "UIPrefab/UIEnergyNotEnough";

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("img_bgframe/closebutton", onBtnClose);
        RegistBtnAndClick("img_bgframe/btn_get_energy_ad", onBtnGetEnergyAd);
        _txtEnergyCd = RegistCompent<Text>("img_bgframe/text_recover_cd");
    }

    public override void Refresh()
    {
        base.Refresh();
        TimerMgr.Instance.AddTimerRepeat(CountdownTimer, 1, updateEnergyCdTime);
        // Fills the label without waiting for the timer's first tick, and closes the page at once
        // if there is energy already.
        updateEnergyCdTime();
    }

    public override void Hide()
    {
        base.Hide();
        TimerMgr.Instance.Cancel(CountdownTimer);
    }

    private static void onBtnClose() => PageMgr.ClosePage<UIEnergyNotEnough>();

    private static void onBtnGetEnergyAd()
    {
        Log.Info("onBtnGetEnergyAd");
        ThirdPartMgr.ShowRewardedAd(PlayComplete);
    }

    /// <summary>
    /// Energy is added only when the ad succeeds. After a failure the page stays open and the
    /// countdown goes on, so the button can be tried again.
    /// </summary>
    private static void PlayComplete(bool isSuc)
    {
        if (!isSuc)
        {
            Log.Info("获得体力广告播放失败");
            return;
        }

        Global.gPlayerData.addPhysical(GameDefine.AddEnergyOnce, isLimit: false);
        onBtnClose();
        ThirdPartEventTool.NormalEvent(ThirdPartEventType.freestamina_video);
    }

    private void updateEnergyCdTime()
    {
        var player = Global.gPlayerData;
        var seconds = player.physicalUpdate();
        var hasEnergy = player.physical > 0;
        _txtEnergyCd.Value = CSUtils.ChageSecondsToMinutes(hasEnergy ? 0 : seconds);
        if (hasEnergy)
        {
            onBtnClose();
        }
    }
}
