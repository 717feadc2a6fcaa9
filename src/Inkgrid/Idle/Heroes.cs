using GameEvents;

namespace Inkgrid.Idle;

/// <summary>What a hero's rank stands for, wherever a hero is shown or sold.</summary>
public static class Heroes
{
    /// <summary>The rank that the shop gives away for a video just now, if any.</summary>
    public static int? FreeRank =>
        Player.fFreeGetGunTime == 0 && Row(Player.iMaxLockedGunId).bonusfish_level is > 0 and var rank ? rank : null;

    private static PlayerData Player => Global.gPlayerData;

    public static gunCell Row(int rank) => gunConfig.getInstace().getCell(rank)!;

    public static string Name(int rank) => Global.InScript(Row(rank).name, Row(rank).name_t);

    public static Sprite? Picture(int rank) => Resource.Sprite($"UIAtlas/man/{rank:D2}");

    /// <summary>What the next hero of a rank costs in coins, the discount taken off.</summary>
    public static MoneyData CoinPrice(int rank) =>
        PowerUpMgr.getShopPirce(rank) * (1 - Player.GetTotalBuffValue(BuffKind.Discount));

    /// <summary>Each hero of a rank makes the next one dearer.</summary>
    public static void CountPurchase(int rank)
    {
        Player.buyGunsNum[rank - 1]++;
        OfferBestBuy();
    }

    /// <summary>Has the main menu's buy button choose again, after a change of the prices or of the ranks on sale.</summary>
    public static void OfferBestBuy() => uiEvent.RefreshBuyGunBtn?.Invoke(PowerUpMgr.getMostCostEffectiveFish());
}
