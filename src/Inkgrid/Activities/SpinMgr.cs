using GameEvents;

namespace Inkgrid.Activities;

/// <summary>An allowance of free spins that returns every morning.</summary>
public static class SpinMgr
{
    public const int maxLuckDrawNum = 3;
    public const int RESETHOUR = 8;

    /// <summary>Sets the next reset, unless one is set.</summary>
    public static void UpdateNextResetTime()
    {
        if (Global.gPlayerData.NextSpinResetTime == 0)
        {
            var now = Clock.Now;
            Global.gPlayerData.NextSpinResetTime = now.Date.AddDays(now.Hour < RESETHOUR ? 0 : 1).AddHours(RESETHOUR).Ticks;
        }
    }

    /// <summary>Tops the spins up when the reset has come, and shows the gold rain of a running ×5 speed-up again.</summary>
    public static void RefreshTime()
    {
        var player = Global.gPlayerData;
        if (player.NextSpinResetTime != 0 && Clock.Now.Ticks >= player.NextSpinResetTime && player.SpinRewardNum < maxLuckDrawNum)
        {
            (player.SpinRewardNum, player.NextSpinResetTime) = (maxLuckDrawNum, 0);
            uiEvent.RefreshSpinDot?.Invoke();
        }

        if (player.isSpeedUpTime5)
        {
            uiEvent.GlodRinEffect?.Invoke(true);
        }
    }
}
