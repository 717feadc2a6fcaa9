/*
 * Compares the live player with what the store holds after a reward, after each minute of play and
 * on closing. Tests of failure make the store refuse writes, then follow the prompt in play and
 * the page that offers to retry or quit. Closing takes two calls: AskToQuit tries the save and
 * says whether the game may end, and Quit then ends it. Most of this runs on a store in memory;
 * one test uses real files, where a second thread does the writing.
 */
using Inkgrid.Activities;
using Inkgrid.Desktop.Storage;
using Inkgrid.Engine;
using Inkgrid.Idle;

namespace Inkgrid.Tests.Framework;

/// <summary>Play is saved as it goes, not only on leaving; and a last save that fails is not given up in silence.</summary>
public sealed class SaveInPlayTests
{
    /// <summary>
    /// Part of the log line for a failed write. Tests that provoke one announce it through
    /// ExpectedLog.
    /// </summary>
    private const string WriteFailed = "could not be read or written";

    private static PlayerData Stored(Playthrough game) => Stored(game.Store);

    /// <summary>
    /// Parses the stored text afresh, so the asserts see what the next start would load and not the
    /// player in memory.
    /// </summary>
    private static PlayerData Stored(IPreferenceStore store) => SaveFormat.Read(store.Read(PlayerStore.Key)!)!;

    [Fact]
    public void A_stage_s_reward_is_saved_as_it_is_paid()
    {
        using var game = Playthrough.Start(Setup.OnStage(30));
        game.Click("btn_startGame");
        game.Solve();
        game.Click("acceptbtn");

        // Money is compared as text, and the stage has to be in the same save as its reward.
        Assert.Equal(($"{game.Player.nOwnMoney}", 30), ($"{Stored(game).nOwnMoney}", Stored(game).iPassStage));
    }

    [Fact]
    public void A_player_who_stays_in_the_window_is_saved_each_minute()
    {
        using var game = Playthrough.Start(Playthrough.WithHeroes([9, 9, 9, 9]));
        game.FrameSeconds = 0.5;
        List<bool> upToDate = [];
        for (var minute = 0; minute < 3; minute++)
        {
            // At 50 seconds the heroes' earnings have moved on from the last save; the ten seconds
            // after that take in the next one. The false entries prove that the money does change
            // in between.
            game.Wait(50);
            upToDate.Add($"{Stored(game).nOwnMoney}" == $"{game.Player.nOwnMoney}");
            game.Wait(10);
            upToDate.Add($"{Stored(game).nOwnMoney}" == $"{game.Player.nOwnMoney}");
        }

        Assert.Equal([false, true, false, true, false, true], upToDate);
    }

    [Fact]
    public void The_minute_s_save_waits_for_the_reels_and_then_holds_the_prize()
    {
        using var game = Playthrough.PastTutorial(player => player.iOwnDiamond = 50);
        game.FrameSeconds = 0.1;
        // Leaves the minute's save two seconds away, so that it falls due while the reels are
        // turning.
        game.Wait(58);
        game.Open<UISlotLayer>();
        game.Click("buttons/btn_coin_slot");
        // Read right after the click, so the price of the spin is already taken off.
        var paid = game.Player.iOwnDiamond;

        game.Wait(3);
        // The minute has passed, yet the store still holds the balance from before the spin, and
        // the locked button shows the reels are still turning.
        Assert.NotEqual(paid, Stored(game).iOwnDiamond);
        Assert.False(game.Page<UISlotLayer>().gameObject.Child("buttons/btn_coin_slot").Require<Button>().Interactable);

        game.Wait(3);
        Assert.Equal((paid, game.Player.slotNum, game.Player.physical), (Stored(game).iOwnDiamond, Stored(game).slotNum, Stored(game).physical));
    }

    [Fact]
    public void A_close_whose_save_fails_stays_open_until_the_save_is_made()
    {
        using var game = Playthrough.Start(Setup.PastTutorial() with { ExpectedLog = [WriteFailed] });
        game.Player.iOwnDiamond = 69;
        game.Store.IsFull = true;

        Assert.False(game.Loop.AskToQuit());
        game.Settle();
        // The disk is still full, so this retry fails as well: the player gets the reason and the
        // game stays open.
        game.Click("UISaveFailed/Image/retrybutton");
        Assert.False(GameLoop.IsEndWanted);
        Assert.Contains("存档写入失败，磁盘已满", game.Prompts);

        game.Store.IsFull = false;
        game.Click("UISaveFailed/Image/retrybutton");
        Assert.True(GameLoop.IsEndWanted);
        game.Loop.Quit();

        Assert.Equal(69, Stored(game).iOwnDiamond);
        // A second write of the same save on quitting would leave the same text in both places.
        Assert.NotEqual(game.Store.PreviousTexts[PlayerStore.Key], game.Store.Texts[PlayerStore.Key]);
    }

    /// <summary>Whatever the failure, the player hears of it in the next frame, and again on closing, with its reason.</summary>
    [Theory]
    [InlineData("full", "磁盘已满")]
    [InlineData("refused", "没有写入权限")]
    [InlineData("anything else", "请检查磁盘")]
    public void A_save_that_fails_in_any_way_is_told_with_its_reason_in_play_and_at_the_close(string failure, string reason)
    {
        using var game = Playthrough.Start(Setup.PastTutorial() with { ExpectedLog = [WriteFailed] });
        // The two store faults have wording of their own. The last case is an exception of another
        // type, which must be caught too and told with the general advice.
        game.Store.Failure = failure switch
        {
            "full" => new StoreException(StoreFault.DiskFull, "No space left on device."),
            "refused" => new StoreException(StoreFault.NotAllowed, "Permission denied."),
            _ => new OutOfMemoryException("Forced."),
        };
        game.FrameSeconds = 0.5;

        // The save falls due at 60 seconds, and one more frame of half a second lets the prompt
        // appear.
        game.Wait(60.5);
        Assert.Contains($"存档写入失败，{reason}", game.Prompts);
        Assert.False(game.Loop.AskToQuit());
        game.Settle();
        Assert.Contains(reason, game.TextOf("UISaveFailed/Image/message"));
        game.Click("UISaveFailed/Image/quitbutton");
        game.Loop.Quit();
    }

    /// <summary>On the files, whose saves aside are written by a thread of their own.</summary>
    [Fact]
    public void On_disk_a_save_aside_lands_before_the_close_s_and_one_that_fails_is_told_in_play()
    {
        var folder = "";
        using var game = Playthrough.Start(Setup.PastTutorial() with
        {
            Preferences = data => new FilePreferenceStore(folder = data, new Disk()),
            ExpectedLog = [WriteFailed],
        });
        var files = game.Host.Preferences;
        game.FrameSeconds = 0.5;

        // A directory with the name of the temporary file makes the write fail on a real disk.
        Directory.CreateDirectory(Path.Combine(folder, "PlayerData.json.tmp"));
        game.Wait(60);
        // The write ends on its own thread in real time, which game time can't measure, so frames
        // are run until the prompt shows or patience runs out.
        Assert.True(
            SpinWait.SpinUntil(() => { game.Frame(); return game.Prompts.Contains("存档写入失败，存档的位置不是文件"); }, ChildProcess.Patience),
            "The failure of the minute's save was not told.");

        Directory.Delete(Path.Combine(folder, "PlayerData.json.tmp"));
        // This minute's save still holds 0 diamonds and the one on closing holds 69. Finding 0 in
        // the previous save and 69 in the current one proves that they landed in that order.
        game.Wait(60);
        game.Player.iOwnDiamond = 69;
        Assert.True(game.Loop.AskToQuit());
        game.Loop.Quit();
        Assert.Equal((0, 69), (SaveFormat.Read(files.ReadPrevious(PlayerStore.Key)!)!.iOwnDiamond, Stored(files).iOwnDiamond));
    }

    [Fact]
    public void A_close_whose_save_fails_can_be_made_anyway_and_writes_nothing()
    {
        using var game = Playthrough.Start(Setup.PastTutorial() with { ExpectedLog = [WriteFailed] });
        var stored = game.Store.Texts[PlayerStore.Key];
        game.Store.IsFull = true;

        Assert.False(game.Loop.AskToQuit());
        game.Settle();
        game.Click("UISaveFailed/Image/quitbutton");
        Assert.True(GameLoop.IsEndWanted);
        game.Loop.Quit();

        // Quitting anyway must leave the last good save exactly as it was.
        Assert.Equal(stored, game.Store.Texts[PlayerStore.Key]);
    }

    [Fact]
    public void A_close_that_saves_writes_once_and_the_save_before_stays_beside_it()
    {
        using var game = Playthrough.PastTutorial();
        game.Player.iOwnDiamond = 3;
        var before = game.Store.Texts[PlayerStore.Key];

        Assert.True(game.Loop.AskToQuit());
        game.Loop.Quit();

        // The save from before the close is still the previous one, so there was just one write; a
        // second would have pushed it out.
        Assert.Equal((before, 3), (game.Store.PreviousTexts[PlayerStore.Key], Stored(game).iOwnDiamond));
        Assert.False(game.IsOpen<UISaveFailed>());
    }
}
