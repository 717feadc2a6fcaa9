/*
 * Drives the hero shop, its buff tab and the token exchange through simulated clicks, wheel turns
 * and typing, then compares balances, board and row texts with exact sums. Each test calls
 * OpenShop with a change to the player record, finds rows through HeroRow or BuffButton, and reads
 * the outcome from game.Player or the page. Rows are looked up afresh for nearly every step,
 * because the lists reuse their cells while scrolling. Unless a test sets the coins itself, the
 * sums start from 20000.
 */
using Inkgrid.Idle;

namespace Inkgrid.Tests.Idle;

public sealed class ShopTests
{
    [Fact]
    public void A_row_shows_what_it_will_charge_and_a_double_click_buys_once()
    {
        // 321 is exactly 100 + 107 + 114, so three purchases end at 0. Each price is read from the
        // row before buying, and the double click has to take it only once: 321 - 100 = 221, not
        // 114.
        using var game = OpenShop(player => player.nOwnMoney = 321);

        foreach (var (price, left) in new[] { ("100", "221"), ("107", "114"), ("114", "0") })
        {
            Assert.Equal(price, HeroRow(game, 1).Child<Text>("shopBtn/priceText").Value);
            game.DoubleClick(HeroRow(game, 1).Child("shopBtn"));
            Assert.Equal(left, $"{game.Player.nOwnMoney}");
        }

        Assert.Equal([1, 1, 1], Board(game));
        Assert.False(BuyButton(game, 1).Interactable);
        // The fourth price is above 114, and 122 coins must enable the button while the page stays
        // open.
        game.Player.ChangeMoney2(122);
        Assert.True(BuyButton(game, 1).Interactable);
    }

    [Fact]
    public void A_diamond_row_charges_its_fixed_price_once_and_says_when_diamonds_are_short()
    {
        using var game = OpenShop(player => player.iOwnDiamond = 5);

        // Rank 2 costs 2 diamonds, so 5 become 3 although the double click could have paid twice.
        // Rank 3 also costs 2: its first click leaves 1, and its second can only prompt.
        game.DoubleClick(BuyButton(game, 2).Node);
        Assert.Equal(3, game.Player.iOwnDiamond);
        game.Click(BuyButton(game, 3).Node);
        game.Click(BuyButton(game, 3).Node);

        Assert.Equal(1, game.Player.iOwnDiamond);
        Assert.Equal([2, 3], Board(game).Order());
        Assert.Equal("钻石不足", game.Prompts.Last());
        Assert.All(game.Player.buyGunsNum, count => Assert.Equal(0, count));
    }

    [Fact]
    public void Recycled_rows_keep_nothing_of_the_heroes_they_showed()
    {
        // Coins buy up to rank 8 and diamonds 9 and 10, so the first screenful is all disabled.
        using var game = OpenShop(player => (player.iMaxLockedGunId, player.nOwnMoney, player.fFreeGetGunTime) = (12, 0, 99));
        Assert.False(BuyButton(game, 2).Interactable);

        // CurIndex counts from zero, so index 12 is rank 13. The limit of 50 turns lets a list
        // that never gets there fail in the assertions below rather than hang.
        for (var turn = 0; turn < 50 && !Rows(game).Any(row => row.CurIndex == 12); turn++)
        {
            game.Wheel("GunsScrollView", -0.5f);
        }

        Assert.False(BuyButton(game, 8).Interactable);
        Assert.True(BuyButton(game, 9).Interactable && BuyButton(game, 10).Interactable);
        Assert.Equal(["unLocked"], Showing(HeroRow(game, 12)));
        Assert.Equal(["gunsNameText", "unLocked"], Showing(HeroRow(game, 13)));

        // Back at the top, the cells have served other ranks in between; a leftover lock, name or
        // tinted icon would show here.
        game.Wheel("GunsScrollView", 100);
        Assert.Equal(["shopBtn"], Showing(HeroRow(game, 1)));
        Assert.Equal(Color.White, HeroRow(game, 6).Child<Image>("iconMask/Icon").Color);
    }

    [Fact]
    public void A_drag_that_starts_on_a_buy_button_scrolls_and_buys_nothing()
    {
        using var game = OpenShop(player => player.iOwnDiamond = 9);
        var grip = BuyButton(game, 3).Node.WorldPosition;
        // The press lands on an affordable button, so an empty board shows that the movement
        // cancelled the click. Row 0 having left the cells shows that the list did scroll.
        game.Drag(grip, grip + new Vector2(0, 400));
        game.Settle();

        Assert.DoesNotContain(Rows(game), row => row.CurIndex == 0);
        Assert.Empty(Board(game));
    }

    [Theory]
    [InlineData(1, "shopBtn")]
    [InlineData(4, "shopBtn")]
    [InlineData(3, "VideoBtn")]
    public void A_full_board_costs_nothing(int rank, string button)
    {
        // Twelve heroes fill every slot. The three cases pay by coins, diamonds and video, and
        // each must be refused before anything is charged or the free hero's waiting time starts.
        using var game = OpenShop(player =>
            (player.iMaxLockedGunId, player.iOwnDiamond, player.curItemGunId) = (7, 9, [.. Enumerable.Repeat(1, 12)]));
        game.AnswerVideos(true);

        game.Click(HeroRow(game, rank).Child(button));

        Assert.Equal(["合成区已满"], game.Prompts);
        Assert.Equal(("20000", 9, 0f), ($"{game.Player.nOwnMoney}", game.Player.iOwnDiamond, game.Player.fFreeGetGunTime));
    }

    [Fact]
    public void The_free_hero_comes_once_and_only_for_a_whole_video()
    {
        using var game = OpenShop(player => player.iMaxLockedGunId = 7);
        game.AnswerVideos(false);
        game.Click("VideoBtn");
        Assert.Empty(Board(game));

        // With null the video is neither refused nor granted at once but has to play, hence the
        // wait of 5.5 s. The double click must still bring just one hero and one waiting time of
        // about 300 s.
        game.AnswerVideos(null);
        game.DoubleClick("VideoBtn");
        game.Wait(5.5);

        Assert.Equal([3], Board(game));
        Assert.Equal("20000", $"{game.Player.nOwnMoney}");
        Assert.InRange(game.Player.fFreeGetGunTime, 298, 300);
        Assert.Equal(["shopBtn"], Showing(HeroRow(game, 3)));
        Assert.Equal("5,640", HeroRow(game, 3).Child<Text>("shopBtn/priceText").Value);
    }

    [Fact]
    public void A_short_row_leads_to_the_exchange_and_its_tokens_buy_a_discount()
    {
        using var game = OpenShop(player => player.nOwnMoney = 165_000);
        game.Click("tabbg/OtherText");
        // With no tokens, the click opens the exchange instead of buying. A token costs 10,000
        // coins, so 8 take 165,000 down to 85,000, and the second click on the exchange button
        // must not sell 8 more.
        game.DoubleClick(BuffButton(game, "折扣 Lv.1"));

        game.Type("InputField", "8");
        game.DoubleClick("ExchangeBtn");
        Assert.Equal((8, "85000"), (game.Player.iOwnCoin, $"{game.Player.nOwnMoney}"));
        game.Click("CloseBtn");
        Assert.Equal("8", game.TextOf("UIShop/tokens/balance"));

        // The buff uses up all 8 tokens. If the second click counted, it would find a balance of 0
        // and open the exchange again.
        game.DoubleClick(BuffButton(game, "折扣 Lv.1"));
        Assert.Equal([9], game.Player.ActiveTokenBuffs);
        Assert.Equal("0", game.TextOf("UIShop/tokens/balance"));
        Assert.False(game.IsOpen<UICoinExchange>());

        game.Click("tabbg/GunsText");
        // The discount takes 5% off the first price of 100: 85,000 - 95 = 84,905.
        game.Click(BuyButton(game, 1).Node);
        Assert.Equal("84905", $"{game.Player.nOwnMoney}");
    }

    [Fact]
    public void A_double_click_does_not_buy_the_next_level_too()
    {
        using var game = OpenShop(player => player.iOwnCoin = 1000);
        game.Click("tabbg/OtherText");

        // The 999 tokens left would easily pay the 50 for level 2, so only the handling of the
        // second click keeps it from being bought.
        game.DoubleClick(BuffButton(game, "收益 Lv.1"));

        Assert.Equal([1], game.Player.ActiveTokenBuffs);
        Assert.Equal(999, game.Player.iOwnCoin);
        Assert.Equal("50", BuffButton(game, "收益 Lv.2").Child<Text>("Text").Value);
    }

    [Theory]
    [InlineData("25000", 0, "maxBtn", "2", 2, "5000")]
    [InlineData("9999", 0, "maxBtn", "0", 0, "9999")]
    [InlineData("25000", 0, "plusBtn plusBtn", "3", 0, "25000")]
    [InlineData("25000", 0, "subtractBtn subtractBtn", "0", 0, "25000")]
    [InlineData("25000", 0, "maxBtn minBtn", "1", 1, "15000")]
    [InlineData("25000", int.MaxValue - 1, "plusBtn", "1", int.MaxValue, "15000")]
    [InlineData("100000000000000000000000000", 7, "maxBtn", "2147483640", int.MaxValue, "99999999999978525163600000")]
    public void The_exchange_sells_what_the_coins_cover_and_the_balance_can_hold(
        string coins, int tokens, string clicks, string count, int tokensAfter, string coinsAfter)
    {
        // The count starts at 1. Two plus clicks make 3, which 25,000 coins cannot pay, so nothing
        // is sold, not even the 2 they would cover. With 7 tokens held, the maximum is
        // 2,147,483,647 - 7 = 2,147,483,640, however many coins there are.
        using var game = OpenShop(player => (player.nOwnMoney, player.iOwnCoin) = ((MoneyData)coins, tokens));
        game.Open<UICoinExchange>();
        Array.ForEach(clicks.Split(' '), game.Click);
        Assert.Equal(count, game.Find("InputField").Require<InputField>().Value);

        game.Click("ExchangeBtn");
        // The sums are compared only after a kill, so the sale must already have been saved.
        game.KillAndRestart();

        Assert.Equal((tokensAfter, coinsAfter), (game.Player.iOwnCoin, $"{game.Player.nOwnMoney}"));
    }

    [Fact]
    public void The_exchange_button_follows_the_coins_and_an_empty_count_is_nothing()
    {
        using var game = OpenShop(player => player.nOwnMoney = 9999);
        game.Open<UICoinExchange>();
        // Both components are fetched once and read again after the page was closed and reopened,
        // so reopening has to refresh the same nodes.
        var exchange = game.Find("ExchangeBtn").Require<Button>();
        var cost = game.Find("CurCostMoneyText").Require<Text>();
        Assert.Equal((false, Theme.Cinnabar), (exchange.Interactable, cost.Color));

        game.Click("CloseBtn");
        game.Player.ChangeMoney2(1);
        game.Open<UICoinExchange>();
        Assert.Equal((true, Theme.InkColor), (exchange.Interactable, cost.Color));

        game.Type("InputField", "多少");
        game.Click("ExchangeBtn");
        Assert.Equal(("0", 0), (game.TextOf("CurCostMoneyText"), game.Player.iOwnCoin));
    }

    /// <summary>The board starts empty, so that no earnings blur the sums.</summary>
    private static Playthrough OpenShop(Action<PlayerData> shape)
    {
        var game = Playthrough.PastTutorial(shape);
        game.Click("btn_shop");
        return game;
    }

    private static IEnumerable<int> Board(Playthrough game) => game.Player.curItemGunId.Where(rank => rank > 0);

    private static IEnumerable<ItemCell> Rows(Playthrough game, string list = "GunsScrollView") =>
        game.Find(list).Require<VerticalScrollMove>().Cells;

    /// <summary>
    /// Works only while the row is held by a cell: Single throws if the rank is scrolled out of
    /// reach, or if two cells claim it.
    /// </summary>
    private static Node HeroRow(Playthrough game, int rank) => Rows(game).Single(row => row.CurIndex == rank - 1).gameObject;

    private static Button BuyButton(Playthrough game, int rank) => HeroRow(game, rank).Child<Button>("shopBtn");

    private static Node BuffButton(Playthrough game, string name) => Rows(game, "OtherScrollView")
        .Single(row => row.gameObject.Child<Text>("collectNameText").Value == name).gameObject.Child("BuyBtn");

    /// <summary>
    /// Names come back in the order of this array, whatever their order in the row, so expected
    /// lists must follow it.
    /// </summary>
    private static IEnumerable<string> Showing(Node row) =>
        new[] { "gunsNameText", "shopBtn", "VideoBtn", "unLocked" }.Where(part => row.Child(part).ActiveSelf);
}
