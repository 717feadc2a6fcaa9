/*
 * Lists the pictures of the shop, coin exchange, speed-up, bonus, offline and level-up pages.
 * Player builds most of the setups from a best rank, a sum of money and active buffs; pairs of
 * shots use small and very large values to show how the layout copes. The helpers build on one
 * another: OpenExchange goes through OpenBuffs, which opens the shop and switches its tab.
 */
using Inkgrid.Harness;
using Inkgrid.Idle;

namespace Inkgrid.Tools.Gallery;

/// <summary>The shop, the exchange, and the idle game's offers and level-up pages.</summary>
internal sealed class ShopShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("UIShop", Player(best: 8, "2400000"), game => ScrollShop(game, firstRank: 3)),
        new("UIShop-longest", Player(best: 29, "888888888888888888"), game => ScrollShop(game, firstRank: 25)),
        new("UIShop-locked", Player(best: 3, "20000"), game => ScrollShop(game, firstRank: 2)),
        new("UIShop-bought-for-diamonds", Player(best: 3, "20000"), game =>
        {
            ScrollShop(game, firstRank: 2);
            // Picks the row by its index, not its position among the cells. Single throws unless
            // exactly one cell carries index 1.
            game.Click(game.Find("GunsScrollView").Require<VerticalScrollMove>().Cells.Single(row => row.CurIndex == 1).gameObject
                .Child("shopBtn"));
        }),
        new("UIShop-buffs", Player(best: 8, "2400000", 1, 2), OpenBuffs),
        new("UIShop-dearest-buffs", Player(best: 29, "2400000", 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13), OpenBuffs),
        new("UICoinExchange", Player(best: 8, "2400000"), OpenExchange),
        new("UICoinExchange-longest", Player(best: 29, "888888888888888888"), OpenExchange),
        new("UISpeedup", Setup.PastTutorial(player => player.iOwnSpeedBuffTime = 750), game => game.Open<UISpeedup>()),
        new("UISpeedup-full", Setup.PastTutorial(player => (player.iOwnSpeedBuffTime, player.iOwnDiamond) = (1700, 9)), game =>
        {
            // The button is pressed with 1700 already on the speed buff and 9 diamonds in hand.
            game.Open<UISpeedup>();
            game.Click("diamondbutton");
        }),
        new("UIUFOBonus", Player(best: 8, "2400000"), game => game.Open<UIUFOBonus>()),
        new("UIOffline", Player(best: 8, "2400000"), game => game.Open<UIOffline>((MoneyData)"128600000")),
        new("UILevelUp", Player(best: 5, "20000"), game => game.Open<UILevelUp>()),
        new("UILevelUp-longest", Player(best: 26, "2400000"), game => game.Open<UILevelUp>()),
        new("UIGunLevelUp", Playthrough.WithHeroes([20, 26], player => player.iOwnDiamond = 3), OfferLevelUp),
        new("UIGunLevelUp-no-diamonds", Playthrough.WithHeroes([3, 8]), OfferLevelUp),
        new("UIPlayerLvUp", Setup.PastTutorial(player => player.iPlayerLv = 11), game => game.Open<UIPlayerLvUp>()),
        new("UIPlayerLvUp-more-places", Setup.PastTutorial(player => player.iPlayerLv = 3), game => game.Open<UIPlayerLvUp>()),
    ];

    /// <summary>
    /// The coins argument fills nOwnMoney; iOwnCoin is a separate balance, fixed here at 120 along
    /// with 26 diamonds.
    /// </summary>
    private static Setup Player(int best, string coins, params int[] buffs) => Setup.PastTutorial(player =>
    {
        (player.iMaxLockedGunId, player.nOwnMoney, player.iOwnDiamond, player.iOwnCoin) = (best, (MoneyData)coins, 26, 120);
        // The best hero also stands in the first slot, so the board agrees with the highest
        // unlocked rank.
        player.curItemGunId[0] = best;
        player.ActiveTokenBuffs = [.. buffs];
    });

    private static void ScrollShop(Playthrough game, int firstRank)
    {
        game.Open<UIShop>();
        var list = game.Find("GunsScrollView").Require<ScrollView>();
        // Treats the content as TopHeroRank rows of equal height and skips those above the wanted
        // rank: firstRank 3 scrolls past two rows, and 1 would stay at the top.
        list.Offset = list.Content.Size.Y * (firstRank - 1) / GameDefine.TopHeroRank;
    }

    /// <summary>
    /// The page takes an untyped list, so the compiler checks neither the order nor the types: the
    /// number 2 comes first, then the first slot.
    /// </summary>
    private static void OfferLevelUp(Playthrough game) => game.Open<UIGunLevelUp>(new List<object> { 2, game.Slot(0) });

    private static void OpenBuffs(Playthrough game)
    {
        game.Open<UIShop>();
        // The tab can be clicked only once the shop is open.
        game.Click("tabbg/OtherText");
    }

    private static void OpenExchange(Playthrough game)
    {
        OpenBuffs(game);
        game.Open<UICoinExchange>();
        // Presses the maximum button, so the page shows the largest amount this player can
        // exchange.
        game.Click("maxBtn");
    }
}
