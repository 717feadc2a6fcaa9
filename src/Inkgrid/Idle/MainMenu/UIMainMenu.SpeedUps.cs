/*
 * Shows the state of both speed-ups on the page. RefreshSpeedTime updates the button and the
 * earnings; while the two-fold speed-up runs, a repeating timer calls UpdateTime, which rewrites
 * the countdown and stops the timer itself once the time is up.
 */
using GameEvents;

namespace Inkgrid.Idle;

// The two-fold speed-up counts down on its button; the five-fold one rains gold.
public sealed partial class UIMainMenu
{
    private const string SpeedUpKey = "GameMainSpeedUpKey";

    private Node speedButton = null!;

    public void GlodRinEffect(bool isShow) => gameObject.Child("GoldEffect/gun_gold").SetActive(isShow);

    private static void onBtnSpeedUp() => PageMgr.ShowPage<UISpeedup>();

    private void SetUpSpeedUps()
    {
        speedButton = RegistBtnAndClick("bottom_btns/btn_speed", onBtnSpeedUp).Node;
        uiEvent.RefreshSpeedTime += RefreshSpeedTime;
        uiEvent.GlodRinEffect += GlodRinEffect;
        // The event reports only later changes, so a speed-up already running is picked up here.
        GlodRinEffect(Player.isSpeedUpTime5);
    }

    private void RefreshSpeedTime()
    {
        RefreshSpeedUpBtn();
        mergeGunMgr.RefreshEarnings();
    }

    private void RefreshSpeedUpBtn()
    {
        speedButton.Child("dot").SetActive(!Player.isSpeedUpTime);
        if (Player.isSpeedUpTime)
        {
            // Called directly as well, so the countdown need not wait for the timer's first tick.
            UpdateTime();
            Timers.AddTimerRepeat(SpeedUpKey, 1, UpdateTime);
        }
    }

    private void UpdateTime()
    {
        var (countdown, isRunning) = (speedButton.Child<Text>("cdText"), Player.isSpeedUpTime);
        countdown.Value = isRunning ? CSUtils.ChageSecondsToMinutes((int)Player.iOwnSpeedBuffTime) : "";
        countdown.Node.SetActive(isRunning);
        speedButton.Child("icon").SetActive(!isRunning);
        if (!isRunning)
        {
            Timers.Destroy(SpeedUpKey);
        }
    }
}
