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

    /// <summary>Time away counts towards the shop's next free hero, once what it earned is paid or comes to nothing.</summary>
    /// <remarks>The cast to whole seconds saturates.</remarks>
    internal static void SpendTimeAway() =>
        Player.fFreeGetGunTime = Math.Max(0, Player.fFreeGetGunTime - (int)TimeAway.Settle().TotalSeconds);

    /// <summary>An offer still open takes in the new absence, and is priced again over the whole of its time away.</summary>
    private static void JudgeShowOfflinePage(MoneyData earningsPerSecond)
    {
        // Taken during the tutorial too, which pays nothing for it: else the first check after it would.
        var away = TimeAway.Take();
        if (Player.getIsGuide())
        {
            return;
        }

        var minutes = (float)TimeAway.Offer(away).TotalMinutes;
        var amount = OfflineEarnings(earningsPerSecond, minutes);
        if (PageMgr.isPageVisible<UIOffline>() || (minutes >= LeastMinutesAway && amount > 0))
        {
            PageMgr.ShowPage<UIOffline>(amount);
        }
        else
        {
            SpendTimeAway();
        }
    }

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
                MergeGunMgr.Owe(rank);
            }
            else
            {
                Heroes.CountPurchase(rank);
            }
        });
        InitShopRedDot();
    }
}
