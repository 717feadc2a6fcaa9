using GameEvents;
using static Inkgrid.Idle.PowerUpMgr;

namespace Inkgrid.Idle;

// What comes free: the timed drop, the shop's hero, and the earnings of time away.
public sealed partial class UIMainMenu
{
    private const string freeDropGunKey = "freeDropGunKey";
    private const float FreeDropSeconds = 20;
    private const float LeastMinutesAway = 2;

    private static float m_TotalFreeDropGunTime => FreeDropSeconds * (1 + GetPowerUpBuff(PowerUpEnum.PowerUp03));

    private static void JudgeShowOfflinePage(MoneyData earningsPerSecond)
    {
        // Taken during the tutorial too, which pays nothing for it: else the first check after it would.
        var seconds = (float)TimeAway.Take().TotalSeconds;
        if (Player.getIsGuide())
        {
            return;
        }

        UpdateFreeGetCarTime(int.CreateSaturating(seconds));
        var minutes = seconds / 60;
        if (minutes >= LeastMinutesAway && OfflineEarnings(earningsPerSecond, minutes) is var amount && amount > 0)
        {
            PageMgr.ShowPage<UIOffline>(amount);
        }
    }

    /// <summary>Time away counts towards the shop's next free hero.</summary>
    private static void UpdateFreeGetCarTime(int seconds) =>
        Player.fFreeGetGunTime = Math.Max(0, Player.fFreeGetGunTime - seconds);

    /// <summary>Each band of the absence pays a smaller percentage than the one before.</summary>
    private static MoneyData OfflineEarnings(MoneyData perSecond, float minutes)
    {
        MoneyData total = 0;
        foreach (var band in offlineConfig.getInstace().AllData.Values.TakeWhile(band => minutes > band.min_time))
        {
            total += perSecond * 60 * (Math.Min(minutes, band.max_time) - band.min_time) * band.revenue_multiple;
        }

        return total * 0.01f * (1 + GetPowerUpBuff(PowerUpEnum.PowerUp06));
    }

    private void SetUpOffers()
    {
        uiEvent.GetAllGunEarnings += JudgeShowOfflinePage;
        uiEvent.RefreshFreeGetGun += RefreshFreeGetGun;
        Timers.AddTimerRepeat(freeDropGunKey, m_TotalFreeDropGunTime, RefreshFreeDropGun);
    }

    /// <summary>A drop that finds the board full is lost.</summary>
    private void RefreshFreeDropGun()
    {
        if (Player.guideStep >= PlayerData.GuideLastStep && mergeGunMgr.HasRoom)
        {
            uiEvent.CreateGun?.Invoke(GetFreeDropGunLevel(), CreateGunType.FreeGuns, null);
        }
    }

    /// <summary>The shop's free hero, who is owed if the board is full.</summary>
    private void RefreshFreeGetGun(int rank)
    {
        mergeGunMgr.CreateItem(rank, CreateGunType.ShopBuy, slot =>
        {
            if (slot is null)
            {
                Player.iUFOFreeGuns++;
                mergeGunMgr.delayCreateGunId = rank;
            }
            else
            {
                Heroes.CountPurchase(rank);
            }
        });
        InitShopRedDot();
    }
}
