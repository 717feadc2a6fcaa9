/*
 * Adds paid time to the player's iOwnSpeedBuffTime and shows it as a clock and a bar. Both ways to
 * pay end in UpdateReward, which adds one grant up to the cap, raises RefreshSpeedTime and
 * restarts the countdown. The page only displays the time: a repeating timer, known by its key,
 * redraws it each second and takes nothing off. Refresh starts that timer; Hide, or a speed-up
 * that has run out, cancels it.
 */
using GameEvents;

namespace Inkgrid.Idle;

/// <summary>Sells time of the two-fold speed-up, for a video or for diamonds, and counts down what is left.</summary>
public sealed partial class UISpeedup : UIPage
{
    private const string speedTimeKey = "speedTimeKey";
    private const int MostGrants = 12;

    private Text _NumText = null!;
    private Image timeBar = null!;

    public UISpeedup()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => (uiPath, topmode) = (TemplatePath, UITopMode.AddTop);

    private static PlayerData Player => Global.gPlayerData;

    private static int Price => globalConfig.getInstace().SpeedConsumeDiamond;

    /// <summary>The seconds that one payment buys.</summary>
    private static float Grant =>
        (1 + PowerUpMgr.GetPowerUpBuff(PowerUpMgr.PowerUpEnum.PowerUp07)) * globalConfig.getInstace().SpeedAddTime;

    /// <summary>
    /// Moves with the grant, so the power-up that lengthens a grant raises the ceiling too: grants
    /// of 100 seconds give a cap of 1200.
    /// </summary>
    private static float Cap => Grant * MostGrants;

    public override void Awake(Node go)
    {
        base.Awake(go);
        _NumText = RegistCompent<Text>("Image/num");
        timeBar = RegistCompent<Image>("Image/bar/fill");
        RegistBtnAndClick("Image/closebutton", onBtnClose);
        RegistBtnAndClick("Image/buttons/videobutton", onBtnVideo);
        RegistBtnAndClick("Image/buttons/diamondbutton", onBtnDiamond);
    }

    public override void Refresh()
    {
        base.Refresh();
        StartCountdown();
    }

    public override void Hide()
    {
        base.Hide();
        // Without this the timer would go on redrawing a hidden page for as long as the speed-up
        // lasts.
        TimerMgr.Instance.Cancel(speedTimeKey);
    }

    private static void onBtnClose()
    {
        PageMgr.ClosePage<UISpeedup>();
        PageMgr.ShowPage<UIMainMenu>();
    }

    private void StartCountdown()
    {
        TimerMgr.Instance.AddTimerRepeat(speedTimeKey, 1, UpdateTime);
        // Draws at once, so that the texts do not depend on when the timer first ticks.
        UpdateTime();
    }

    private void UpdateTime()
    {
        _NumText.Value = CSUtils.ChageSecondsToMinutes((int)Player.iOwnSpeedBuffTime);
        timeBar.FillAmount = Player.iOwnSpeedBuffTime / Cap;
        if (!Player.isSpeedUpTime)
        {
            // Nothing is left to count; a later purchase starts the timer again through
            // UpdateReward.
            TimerMgr.Instance.Cancel(speedTimeKey);
        }
    }

    private void onBtnVideo() => ThirdPartMgr.ShowRewardedAd(PlayComplete);

    private void PlayComplete(bool isSuc)
    {
        Log.Info($"UISpeedUp.PlayComplete: {isSuc}");
        if (!isSuc)
        {
            Log.Info("加速广告播放失败");
            return;
        }

        ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_accelerate);
        UpdateReward();
    }

    private void onBtnDiamond()
    {
        Log.Info("onBtnDiamond");
        // Refuses the sale when a whole grant no longer fits, so that diamonds are not spent on
        // time the cap would cut off. With grants of 100 and a cap of 1200, 1100 seconds left
        // still sells and 1101 does not. A player short of diamonds skips this message and goes on
        // to TryConsumeDiamond.
        if (Player.JudgeDiamondIsFull(Price) && Cap - Player.iOwnSpeedBuffTime < Grant)
        {
            UIRoot.Prompt(Kit.Say("已达最大加速时间上限！", "已達最大加速時間上限！"));
        }
        else if (Player.TryConsumeDiamond(Price))
        {
            UpdateReward();
        }
    }

    private void UpdateReward()
    {
        // The video route has no check for room, so a grant that does not fit whole is cut at the
        // cap here.
        Player.iOwnSpeedBuffTime = Math.Min(Player.iOwnSpeedBuffTime + Grant, Cap);
        uiEvent.RefreshSpeedTime?.Invoke();
        StartCountdown();
        SoundMgr.Inst.PlaySound("ui_get_reward");
        GameRoot.Inst.SaveSoon();
    }
}
