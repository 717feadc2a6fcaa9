/*
 * Plays the lottery page's slot machine through a simulated game and checks what it charges, shows
 * and pays. AtTheMachine starts a game with chosen diamonds and random seed and opens the page;
 * the tests then click, let game time pass, and compare the player's record with the symbols that
 * Reels finds. Winnings turns energy and coins into one number, so a prize can be checked without
 * knowing its kind. The last test leaves the page out and draws from SlotUtils directly.
 */
using Inkgrid.Activities;

namespace Inkgrid.Tests.Activities;

public sealed class SlotMachineTests
{
    [Fact]
    public void The_reels_stop_on_what_is_paid_and_two_blanks_are_followed_by_a_prize()
    {
        // Energy and coins for three equal symbols. The names are listed in sorted order because
        // the final assertion compares these keys with the sorted symbols seen.
        var prizes = new Dictionary<string, (int Energy, int Coins)>
        {
            ["item01"] = (1, 0),
            ["item02"] = (2, 0),
            ["item03"] = (0, 1),
            ["item04"] = (0, 2),
        };
        using var game = AtTheMachine();
        game.FrameSeconds = 0.25;
        var (history, seen) = ("", new HashSet<string>());
        for (var spin = 0; spin < 120; spin++)
        {
            var (energy, coins) = (game.Player.physical, game.Player.slotMoney);
            game.Click("btn_ad_slot");
            // Nothing may be paid 4.5 seconds into the spin; half a second later the prize and its
            // prompt must both be there.
            game.Wait(4.5);
            Assert.Equal((energy, coins), (game.Player.physical, game.Player.slotMoney));
            game.Wait(0.5);

            var symbols = Reels(game).Distinct().ToList();
            var won = symbols.Count == 1;
            // Three equal symbols are a win and three different ones a blank, so a pair would be a
            // result that looks like neither.
            Assert.NotEqual(2, symbols.Count);
            Assert.Equal(won ? prizes[symbols[0]] : default, (game.Player.physical - energy, game.Player.slotMoney - coins));
            Assert.Equal(won ? "恭喜中奖啦！" : "喔唷，这次没中奖, 再试试吧！", Assert.Single(game.Prompts));
            history += won ? 'W' : '-';
            seen.UnionWith(won ? symbols : []);
        }

        // Both halves are needed: two blanks in a row must really occur within the 120 spins, and
        // a third must not follow them.
        Assert.Contains("--W", history);
        Assert.DoesNotContain("---", history);
        Assert.Equal(prizes.Keys, seen.Order());
    }

    /// <summary>No save holds the diamonds of a spin without its prize: a quit, or a minimise before a crash.</summary>
    [Fact]
    public void The_first_spin_always_wins_and_a_quit_or_a_save_settles_it_once()
    {
        for (var seed = 0; seed < 12; seed++)
        {
            using var game = AtTheMachine(diamonds: 5, seed);
            game.Click("btn_coin_slot");
            // The seed also picks the way out: 0 closes the page and restarts, 1 restarts at once,
            // and 2 is killed while minimised two seconds into the spin.
            if (seed % 3 == 0)
            {
                game.Click("UISlotLayer/btn_close");
            }

            if (seed % 3 == 2)
            {
                game.Wait(2);
                game.MinimiseAndKill();
            }
            else
            {
                game.Restart();
            }

            var winnings = Winnings(game);
            // Waiting out a whole spin and restarting again would reveal a prize that is paid a
            // second time.
            game.Wait(5);
            game.Restart();

            Assert.InRange(winnings, 1, 2);
            Assert.Equal((winnings, 0, 1), (Winnings(game), game.Player.iOwnDiamond, game.Player.slotNum));
        }
    }

    [Fact]
    public void A_paid_spin_needs_five_diamonds_and_no_press_counts_while_the_reels_run()
    {
        using var game = AtTheMachine(diamonds: 14);
        for (var spin = 0; spin < 2; spin++)
        {
            game.DoubleClick("btn_coin_slot");
            game.Click("btn_ad_slot");
            game.Wait(7);
        }

        game.Click("btn_coin_slot");

        Assert.Equal(["钻石不足！"], game.Prompts);
        // Two spins take 14 diamonds down to 4, which is too few for the third. A count of 2 shows
        // that neither the second half of the double click nor the other button started a spin.
        Assert.Equal((4, 2), (game.Player.iOwnDiamond, game.Player.slotNum));
    }

    [Fact]
    public void Reopened_during_a_spin_the_reels_run_on_and_pay_once()
    {
        using var game = AtTheMachine();
        game.Click("btn_ad_slot");
        game.Click("UISlotLayer/btn_close");
        game.Click("btn_lottery");
        game.Wait(5);

        // The first spin wins, so all three windows must show one symbol, and its prize is what
        // the restarted game must hold.
        var symbol = Assert.Single(Reels(game).Distinct());
        game.Restart();

        Assert.Equal(SlotUtils.Prizes.Single(prize => prize.slotImg == symbol).num, Winnings(game));
    }

    [Fact]
    public void Draws_follow_the_weights()
    {
        using var game = new Driver();

        var counts = Enumerable.Range(0, 10_000).CountBy(static _ => SlotUtils.getRandomItem()).ToList();

        Assert.Equal(5, counts.Count);
        // Comparing a count with the bare weight works because the weights are out of 10,000, the
        // number of draws. The margin of 200 is at least four standard deviations, since one is at
        // most 50 here.
        Assert.All(counts, pair => Assert.InRange(pair.Value, pair.Key.weight - 200, pair.Key.weight + 200));
    }

    private static Playthrough AtTheMachine(int diamonds = 0, int seed = 1)
    {
        var game = Playthrough.Start(Playthrough.WithHeroes([], player => player.iOwnDiamond = diamonds) with { Seed = seed });
        game.Click("btn_lottery");
        return game;
    }

    /// <summary>
    /// Counts only energy above the maximum, so it relies on the player starting with exactly full
    /// energy.
    /// </summary>
    private static int Winnings(Playthrough game) => game.Player.physical - GameDefine.MaxEnergyValue + game.Player.slotMoney;

    /// <summary>The symbol in the middle of each window.</summary>
    private static IEnumerable<string> Reels(Playthrough game) =>
        from reel in Enumerable.Range(0, 3)
        let window = game.Find($"img_mask{reel}")
        let symbol = window.GetBelow<Image>()
            .Single(image => Vector2.Distance(image.Node.WorldPosition, window.WorldPosition) < 1)
        select Path.GetFileName(symbol.Sprite!.Path);
}
