/*
 * Checks what the pages show against the player's data, by opening pages, pressing their buttons
 * and reading their texts and nodes by path. Each test starts its own playthrough with a player
 * shaped for the case. Tests about saved settings restart the game and open the page again, so
 * that they read the stored value and not what the old page still shows.
 */
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Framework;

/// <summary>The currency bar, and the settings, debug and diamond pages.</summary>
public sealed class ScreenTests
{
    [Fact]
    public void Away_from_the_main_menu_the_bar_shows_the_boards_real_earnings()
    {
        // One hero of rank 1 earns 4/s, and the fivefold buff still running makes that 20/s.
        using var game = Playthrough.Start(Playthrough.WithHeroes([1], player => player.iOwnSpeedBuffTime5 = 60));
        game.Open<UIGameLayer>();
        game.Open<UIDiamondShop>();
        Assert.False(game.IsOpen<UIMainMenu>());
        Assert.Equal("20/s", game.TextOf("UIDiamondShop/UIMoneyGroup/earnings"));
    }

    [Fact]
    public void The_energy_countdown_runs_only_while_the_bar_shows()
    {
        using var game = Playthrough.PastTutorial();
        Assert.False(game.Shows("UIMoneyGroup/countdown"));
        game.Player.reducePhysical();
        game.FrameSeconds = 0.5;
        game.Wait(61);
        // One point takes fifteen minutes: 15:00 less the 61 seconds waited leaves 13:59.
        Assert.Equal(("9", "13:59"), (game.TextOf("physicbg"), game.TextOf("UIMoneyGroup/countdown")));
        // 61 + 842 = 903 seconds, just past the 900 that the point takes. At ten the countdown
        // goes away.
        game.Wait(842);
        Assert.Equal(("10", false), (game.TextOf("physicbg"), game.Shows("UIMoneyGroup/countdown")));

        // In one frame, so that the countdown has been asked for but has yet to start.
        game.Player.reducePhysical();
        game.Open<UIGameLayer>();
        // The bar is gone before the countdown's first frame, so the request must not leave a
        // timer running behind the crossword.
        Assert.Equal(0, TimerMgr.Instance.GetTimerLeftWithPrefix("MoneyGroupRecoverEnergy"));
    }

    [Fact]
    public void Only_a_gain_sends_icons_flying()
    {
        using var game = Playthrough.Start(Playthrough.WithHeroes([], player => player.iOwnDiamond = 5));
        game.Player.ConsumeDiamond(2);
        // Only three diamonds are left, so this is refused with the one prompt expected below and
        // takes nothing.
        game.Player.ConsumeDiamond(4);
        game.Player.ConsumeMoney(500);
        // This call adds coins without the effect: 20,000 - 500 + 1,500 gives the 21,000 on the
        // bar, and no icon page opens.
        game.Player.ChangeMoney2(1500);
        game.Settle();
        Assert.False(game.IsOpen<UIMoneyEffect>());
        Assert.Equal(("21,000", "3"), (game.TextOf("moneybg"), game.TextOf("gembg")));
        Assert.Equal(["钻石不足！"], game.Prompts);

        // Played twice to show that the effect page can open again after it has closed. The
        // vibrations add up, ten for each round of two gains.
        for (var play = 1; play <= 2; play++)
        {
            game.Player.ChangeDiamond(3);
            game.Player.ChangeMoney(100);
            game.WaitUntil(() => !game.IsOpen<UIMoneyEffect>(), atMostSeconds: 2.1);
            Assert.Equal(10 * play, game.Devices.Vibrations);
        }
    }

    [Fact]
    public void A_switch_ends_where_its_last_press_sent_it()
    {
        const string Sound = "Image/PlaySoundBox/CtrlBg";
        using var game = Playthrough.PastTutorial();
        game.Open<UISettings>();
        // Two presses in quick succession bring the switch back to on. The knob must rest at -31,
        // the place for on, and not where the first press was sending it.
        game.DoubleClick(Sound);
        Assert.Equal((true, -31), (game.Player.isPlaySound, game.Find($"{Sound}/Checkmark").LocalPosition.X));

        game.Click("Image/ShakeBox/CtrlBg");
        game.Restart();
        game.Open<UISettings>();
        Assert.Equal((false, 36), (game.Player.isShake, game.Find("ShakeBox/CtrlBg/Checkmark").LocalPosition.X));
    }

    [Fact]
    public void The_speaker_is_struck_through_while_the_sound_is_off()
    {
        const string Sound = "Image/PlaySoundBox/CtrlBg";
        using var game = Playthrough.PastTutorial();
        // Looks the icon up on each call, because the restart replaces the page and its nodes.
        string Speaker() => Path.GetFileName(game.Find("PlaySoundBox/icon").Require<Image>().Sprite!.Path);
        game.Open<UISettings>();
        Assert.Equal("sound", Speaker());

        game.Click(Sound);
        Assert.Equal("sound_off", Speaker());
        game.Restart();
        game.Open<UISettings>();
        Assert.Equal("sound_off", Speaker());
        game.Click(Sound);
        Assert.Equal("sound", Speaker());
    }

    /// <summary>
    /// The player starts at level 3 and stage 5. 35 and 3500 are the highest accepted values, and
    /// the present ones are accepted too. Each refused row pairs one bad value with a good one, and
    /// neither is applied: level 4 with stage 3501 leaves the level at 3.
    /// </summary>
    [Theory]
    [InlineData("35", "3500", true, 35, 3500)]
    [InlineData("3", "5", true, 3, 5)]
    [InlineData("36", "9", false, 3, 5)]
    [InlineData("4", "3501", false, 3, 5)]
    [InlineData("2", "9", false, 3, 5)]
    [InlineData("4", "4", false, 3, 5)]
    public void The_debug_page_only_jumps_forward_to_what_exists(
        string level, string stage, bool closes, int newLevel, int newStage)
    {
        using var game = Playthrough.Start(Setup.OnStage(5, player => player.iMaxLockedGunId = 3));
        game.Open<UIDebugMode>();
        game.Type("input_player_lv", level);
        game.Type("input_stage_lv", stage);
        game.Click("img_bg/btn_confirm");

        // A refusal keeps the page open and says so in a prompt, while success closes it without
        // one.
        Assert.Equal((!closes, !closes), (game.IsOpen<UIDebugMode>(), game.Prompts.Any()));
        Assert.Equal((newLevel, newStage), (game.Player.iMaxLockedGunId, game.Player.iUnlockStage));
        Assert.Equal(newStage - 1, game.Player.iPassStage);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_debug_buttons_need_the_option(bool debug)
    {
        using var game = Playthrough.Start(Setup.PastTutorial() with { Options = new(Debug: debug) });
        Assert.Equal((debug, debug), (game.Shows("btn_debugGold"), game.Shows("btn_debugDiamond")));
        // The last button stays hidden whatever the option says.
        Assert.Equal((debug, false), (game.Shows("btn_debugMode"), game.Shows("btn_addGem")));
    }

    [Fact]
    public void A_buy_press_fails_at_once_and_leaves_no_blocker()
    {
        using var game = Playthrough.PastTutorial();
        var product = new Product("¥6");
        GameRoot.Inst.GetProduct(new Dictionary<PayItemType, Product>
        {
            [PayItemType.Invail] = product,
            [PayItemType.Coin30] = product,
        });
        game.Open<UIDiamondShop>();
        Assert.Equal("X30", game.TextOf("pack/name"));

        game.Click("pack/ShopButton");
        // The press itself pays nothing, and the mask that would block further input is gone.
        Assert.Equal((false, 0), (game.IsOpen<UIMask>(), game.Player.iOwnDiamond));
        // A successful result handed in from outside still pays out, by the type it names: 30 for
        // Coin30.
        GameRoot.Inst.BuyResult(PayItemType.Coin30, product, buySuccess: true);
        Assert.Equal(30, game.Player.iOwnDiamond);
    }
}
