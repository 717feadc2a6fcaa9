using GameEvents;
using Inkgrid.Activities;
using Inkgrid.Idle;

namespace Inkgrid.Framework.State;

// Coins, diamonds, and the buffs on earning and spending them.
public sealed partial class PlayerData
{
    public bool isSpeedUpTime => iOwnSpeedBuffTime > 0;

    public bool isSpeedUpTime5 => iOwnSpeedBuffTime5 > 0;

    /// <summary>Pays the player, with coins flying to the currency bar.</summary>
    public void ChangeMoney(MoneyData amount) => AddMoney(amount, animate: true);

    /// <summary>Pays the player without the flying coins.</summary>
    public void ChangeMoney2(MoneyData amount) => AddMoney(amount, animate: false);

    /// <summary>Takes coins. The caller has made sure that there are enough.</summary>
    public void ConsumeMoney(MoneyData amount)
    {
        var before = nOwnMoney;
        nOwnMoney -= amount;
        uiEvent.RefreshOwnMoneyText?.Invoke(before, amount with { isnegative = true }, true);
    }

    /// <summary>Whether the player can pay a price in diamonds.</summary>
    public bool JudgeDiamondIsFull(int price) => iOwnDiamond >= price;

    public void ChangeDiamond(int change)
    {
        iOwnDiamond = int.CreateSaturating((long)iOwnDiamond + change);
        uiEvent.RefreshDiamondText?.Invoke($"{iOwnDiamond}");
    }

    /// <summary>Takes diamonds, or tells the player that there are too few.</summary>
    public void ConsumeDiamond(int price) => TryConsumeDiamond(price);

    /// <summary>As <see cref="ConsumeDiamond"/>, and says whether the price was paid.</summary>
    public bool TryConsumeDiamond(int price)
    {
        if (!JudgeDiamondIsFull(price))
        {
            UIDiamondShopMgr.ReportShortage();
            return false;
        }

        ChangeDiamond(-price);
        return true;
    }

    /// <summary>The sum of the collection, token-coin and power-up buffs of one <see cref="BuffKind"/>.</summary>
    public float GetTotalBuffValue(int kind)
    {
        var tokens = kind switch
        {
            BuffKind.Discount => TokenCoinMgr.getInstance().GetTokenDataAddBuffValue(TokenCoinType.Discount),
            BuffKind.Earnings => TokenCoinMgr.getInstance().GetTokenDataAddBuffValue(TokenCoinType.Profit),
            _ => 0,
        };
        var powerUp = kind == BuffKind.Discount ? PowerUpMgr.PowerUpEnum.PowerUp01 : PowerUpMgr.PowerUpEnum.PowerUp02;
        return CollectMgr.GetCollectAddBuffValue(kind) + tokens + PowerUpMgr.GetPowerUpBuff(powerUp);
    }

    private void AddMoney(MoneyData amount, bool animate)
    {
        var before = nOwnMoney;
        nOwnMoney += amount;
        uiEvent.RefreshOwnMoneyText?.Invoke(before, amount, animate);
    }
}
