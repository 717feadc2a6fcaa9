/*
 * Covers the pages that announce a new rank, offer a free level-up or report a new player level,
 * with what their buttons pay and when the offer appears. A test brings its page up by a merge, by
 * purchases or by opening it directly, answers it with a click, then compares the player record
 * with the expected balance. Videos are answered as watched beforehand wherever a button plays
 * one.
 */
using Inkgrid.Idle;

namespace Inkgrid.Tests.Idle;

public sealed class LevelUpPageTests
{
    [Theory]
    [InlineData("videobutton", "21000", 2)]
    [InlineData("closebutton", "20000", 0)]
    public void A_new_hero_pays_its_bonus_once_and_only_for_a_video(string button, string coins, int diamonds)
    {
        using var game = MergeUpToRankFour();
        Assert.Equal(("长工", "LV 4"), (game.TextOf("gunname"), game.TextOf("gunlv")));
        Assert.Equal(("+1,000", "+2"), (game.TextOf("bonusbase/money"), game.TextOf("bonusbase/diamond")));

        // The second click must find nothing left to pay: the video adds 1,000 to 20,000 once, and
        // closing adds nothing.
        game.DoubleClick(button);

        Assert.Equal((coins, diamonds), ($"{game.Player.nOwnMoney}", game.Player.iOwnDiamond));
        Assert.False(game.IsOpen<UILevelUp>());
    }

    [Fact]
    public void A_click_beside_the_scroll_closes_it_and_one_on_it_does_not()
    {
        using var game = MergeUpToRankFour();

        game.ClickAt(new Vector2(0, 100));
        Assert.True(game.IsOpen<UILevelUp>());
        game.ClickAt(new Vector2(-350, 0));
        Assert.False(game.IsOpen<UILevelUp>());
    }

    /// <summary>
    /// Diamonds cost 3 and give two ranks, so rank 5 with 6 diamonds becomes rank 7 with 3. From
    /// rank 34 two ranks would make 36, which is cut to 35.
    /// </summary>
    [Theory]
    [InlineData("diamondbutton", 5, 6, 7, 3)]
    [InlineData("videobutton", 5, 2, 7, 2)]
    [InlineData("closebutton", 5, 3, 5, 3)]
    [InlineData("videobutton", 34, 0, 35, 0)]
    public void A_free_level_up_is_taken_once_and_stops_at_the_top_rank(
        string button, int rank, int diamonds, int rankAfter, int diamondsAfter)
    {
        using var game = Playthrough.PastTutorial(player =>
            (player.iMaxLockedGunId, player.curItemGunId[0], player.iOwnDiamond) = (35, rank, diamonds));
        game.AnswerVideos(true);
        game.Open<UIGunLevelUp>(new List<object> { 2, game.Slot(0) });
        Assert.Equal($"Lv{Math.Min(rank + 2, 35)}", game.TextOf("gunhighbg/gunlv"));
        Assert.Equal(diamonds >= 3, game.Shows("diamondbutton"));

        game.DoubleClick(button);

        Assert.Equal((rankAfter, diamondsAfter), (game.Player.curItemGunId[0], game.Player.iOwnDiamond));
        Assert.False(game.IsOpen<UIGunLevelUp>());
    }

    [Fact]
    public void A_purchase_can_bring_the_offer_over_the_shop()
    {
        // Five ranks below the best on sale, seven purchases in ten bring an offer of four ranks.
        using var game = Playthrough.PastTutorial(player => player.iMaxLockedGunId = 10);
        game.AnswerVideos(true);
        game.Click("btn_shop");
        var buy = game.Find("GunsScrollView").Require<VerticalScrollMove>().Cells.First().gameObject.Child("shopBtn");
        for (var bought = 0; bought < 10 && !game.IsOpen<UIGunLevelUp>(); bought++)
        {
            game.Click(buy);
        }

        game.Click("videobutton");

        // The shop's first hero is of rank 1, so four more ranks make exactly one hero of rank 5,
        // however many plain ones were bought before the offer came.
        Assert.Single(game.Player.curItemGunId, 5);
        Assert.True(game.Reaches(buy));
    }

    [Theory]
    [InlineData(7, 300, true)]
    [InlineData(7, 299, false)]
    [InlineData(6, 300, false)]
    public void The_offer_needs_rank_seven_and_five_minutes_even_after_the_clock_was_set_back(int best, int seconds, bool comes)
    {
        using var game = Playthrough.Start(Playthrough.WithHeroes([1], player => player.iMaxLockedGunId = best));
        // A stamp one day ahead is what a clock set back leaves behind. The first round of
        // purchases must bring no offer, yet the five minutes have to count from then on, not from
        // the stamp, or the case of 300 seconds would fail.
        game.Player.LastFreeUpgrade = Clock.Now.AddDays(1).Ticks;
        Assert.False(ComesWithManyPurchases());
        game.Time.Advance(TimeSpan.FromSeconds(seconds));
        Assert.Equal(comes, ComesWithManyPurchases());

        bool ComesWithManyPurchases()
        {
            // The offer is a matter of chance, so a single purchase proves little; a hundred make
            // a miss by bad luck negligible.
            for (var purchase = 0; purchase < 100; purchase++)
            {
                PowerUpMgr.CheckNeedShowBuyGunFreeLevelUp(game.Slot(0));
            }

            return game.IsOpen<UIGunLevelUp>();
        }
    }

    [Theory]
    [InlineData(2, "+1")]
    [InlineData(3, "+1 +3")]
    [InlineData(11, "+1,310K +3")]
    public void A_player_level_shows_only_what_it_brings(int level, string rewards)
    {
        using var game = Playthrough.PastTutorial(player => player.iPlayerLv = level);
        game.Open<UIPlayerLvUp>();

        var shown = game.Find("RewardGroup").Children.Where(row => row.ActiveSelf).Select(row => row.Child<Text>("Num").Value);
        // The expected string is split at spaces, one piece per visible row, so "+1,310K +3" means
        // two rows, and a reward that the level does not bring must have its row hidden.
        Assert.Equal(rewards.Split(' '), shown);
        game.Click("closebutton");
        Assert.False(game.IsOpen<UIPlayerLvUp>());
    }

    /// <summary>
    /// Two heroes of rank 3 merge into the first of rank 4, which opens the page. The caller owns
    /// the returned game and has to dispose of it.
    /// </summary>
    private static Playthrough MergeUpToRankFour()
    {
        var game = Playthrough.Start(Playthrough.WithHeroes([3, 3]));
        game.AnswerVideos(true);
        game.DragHero(0, 1);
        game.WaitUntil(game.IsOpen<UILevelUp>);
        game.Settle();
        return game;
    }
}
