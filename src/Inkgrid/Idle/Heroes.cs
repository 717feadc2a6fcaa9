namespace Inkgrid.Idle;

/// <summary>What a hero's rank stands for, wherever a hero is shown or sold.</summary>
public static class Heroes
{
    public static gunCell Row(int rank) => gunConfig.getInstace().getCell(rank)!;

    public static string Name(int rank) => Global.InScript(Row(rank).name, Row(rank).name_t);

    public static Sprite? Picture(int rank) => Resource.Sprite($"UIAtlas/man/{rank:D2}");

    /// <summary>What the next hero of a rank costs in coins, the discount taken off.</summary>
    public static MoneyData CoinPrice(int rank) =>
        PowerUpMgr.getShopPirce(rank) * (1 - Global.gPlayerData.GetTotalBuffValue(BuffKind.Discount));
}
