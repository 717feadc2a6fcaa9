/*
 * Follows start-up from the first loading frame to the crossword or main menu, then checks what
 * runs in each frame: countdowns, one-shot hooks, named timers and the pool of sound sources.
 * Tests of start-up pass waitForLoading: false to step through the loading page themselves; the
 * others begin once it is done. Time moves only as a test asks for frames, so the short margins
 * around a timer's end are exact enough to assert on.
 */
using GameEvents;
using Inkgrid.Engine.Audio;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Framework;

/// <summary>Start-up, and what the root object and its managers do in each frame.</summary>
public sealed class RootTests
{
    [Fact]
    public void A_first_run_loads_into_the_crossword_and_reports_its_steps()
    {
        using var game = Playthrough.Start(new Setup { Language = SystemLanguage.Other }, waitForLoading: false);
        game.Frame();
        Assert.EndsWith("中0%", game.TextOf("loadingTxt"));
        game.WaitUntil(game.IsOpen<UIGameLayer>, atMostSeconds: 2.2);

        Assert.False(game.Shows("UILoading"));
        Assert.Equal("设置", Global.GetLanguageText("cy_settings01"));
        // The whole list is compared, so a step that is missing, repeated or out of order fails.
        Assert.Equal(
            ["first_event_load", "event_load", "first_enter_game", "enter_game", "event_loadend"],
            game.Log.Lines.Where(line => line.StartsWith("[social] ")).Select(line => line["[social] ".Length..]));
        Assert.Contains("[attribution] attr_event_load", game.Log.Lines);
        foreach (var key in new[] { "AttributionKey", "AnalyticsKey", "AnalyticsAppId" }.Select(ServiceSettings.Get))
        {
            Assert.DoesNotContain(game.Log.Lines, line => line.Contains(key.Trim()));
        }
    }

    /// <summary>
    /// As the program starts, on a record that opens the main menu: the frames of the loading page run, as in the window,
    /// while the preload reads and builds ahead, and it may still be at work once the main menu shows.
    /// </summary>
    [Fact]
    public void The_preload_builds_no_tree_off_the_games_thread()
    {
        using var game = Playthrough.Start(Setup.PastTutorial(), waitForLoading: false);
        game.Frame();
        var preload = InkgridApp.PreloadAsync();
        // The preload works in real time beside the frames, so each turn also sleeps for a frame's
        // length. The bound of 2000 frames turns a preload that hangs into a failure instead of an
        // endless loop.
        for (var frame = 0; !preload.IsCompleted; frame++)
        {
            Assert.True(frame < 2000, "The preload never ended.");
            game.Frame();
            game.Render();
            Thread.Sleep(TimeSpan.FromSeconds(game.FrameSeconds));
        }

        // A task that failed also counts as completed and ends the loop, so its exception is
        // checked here.
        Assert.Null(preload.Exception);
        Assert.True(!game.Shows("UILoading") || TextsAhead.Bytes > 0, "Nothing was built ahead.");
    }

    [Fact]
    public void The_roots_choice_of_script_holds_even_when_no_text_came_before_it()
    {
        using var game = Playthrough.Start(new Setup { Language = SystemLanguage.Other }, waitForLoading: false);
        World.LoadScene(SceneMgr.GameScene);
        Assert.Equal("设置", Global.GetLanguageText("cy_settings01"));
    }

    /// <summary>
    /// The first text is valid JSON but no object, the second is cut short, and the third names one
    /// key twice, which counts as one setting.
    /// </summary>
    [Theory]
    [InlineData("[]", 0)]
    [InlineData("{", 0)]
    [InlineData("""{"AnalyticsKey":"a","AnalyticsKey":"b"}""", 1)]
    public void A_faulty_settings_file_does_not_stop_the_start(string text, int settingsRead)
    {
        using var driver = new Driver();
        var path = Path.Combine(Device.DataFolder, "services.json");
        File.WriteAllText(path, text);
        Assert.Equal(settingsRead, ServiceSettings.Load(path).Count);
    }

    [Fact]
    public void Countdowns_end_at_zero_once_and_one_shot_hooks_wait_for_the_next_frame()
    {
        using var game = Playthrough.Start();
        var calls = new List<string>();
        uiEvent.RefreshSpeedTime = () => calls.Add("speed");
        uiEvent.GlodRinEffect = on => calls.Add($"gold {on}");
        // The hook sets a new hook while it runs. "next" must come after "late", in the following
        // frame, so the hook has to be cleared before it is called; clearing it afterwards would
        // lose the new one.
        common.NextFrameExecute = () => common.NextFrameExecute = () => calls.Add("next");
        common.LateUpdateExecute = () => calls.Add("late");
        // Runs out within the first frame, and must be held at zero instead of going below it.
        game.Player.iOwnSpeedBuffTime5 = 0.001f;

        game.Wait(0.1);

        Assert.Equal(["speed", "gold False", "late", "next"], calls);
        Assert.Equal(0, game.Player.iOwnSpeedBuffTime5);
    }

    [Fact]
    public void Timers_join_and_leave_at_the_next_update()
    {
        using var game = Playthrough.Start();
        var (timers, runs) = (TimerMgr.Instance, new List<string>());
        timers.AddTimer("kept", 0.5f, () => runs.Add("kept"));
        timers.AddTimer("cancelled", 0.1f, () => runs.Add("cancelled"));
        timers.AddTimer("instant", 0, () => runs.Add("instant"));
        timers.AddTimerRepeat("swapped", 0.2f, () => runs.Add("old"));
        timers.AddTimerRepeat("twice", 0.3f, args => runs.Add($"{args[0]}"), 2, ["twice"]);
        // No update has run since the timers were added, so Destroy doesn't find "kept" yet,
        // whereas Cancel does reach a timer that is still waiting to join.
        Assert.False(timers.Destroy("kept"));
        Assert.False(timers.AddTimer("", 1, () => runs.Add("nameless")));
        timers.Cancel("cancelled");

        game.Frame();
        // After one frame the timer has joined, so Destroy finds it and its name can be used again
        // at once. Its 0.2 seconds haven't passed, so "old" never runs.
        Assert.True(timers.Destroy("swapped"));
        timers.AddTimer("swapped", 1, () => runs.Add("new"));
        game.Wait(3);

        // In order of time: 0, 0.3, 0.5, 0.6, and about 1 second for the replacement. "twice"
        // stops after its two runs.
        Assert.Equal(["instant", "twice", "kept", "twice", "new"], runs);
        Assert.False(timers.IsRunning("twice"));
    }

    [Fact]
    public void A_timer_cancelled_in_the_frame_that_it_is_due_does_not_run()
    {
        using var game = Playthrough.Start();
        var hasRun = false;
        // Both fall due in the same frame, and the one added first cancels the other from its
        // callback, so a timer must be checked again just before it runs.
        TimerMgr.Instance.AddTimer("first", 1, () => TimerMgr.Instance.Cancel("second"));
        TimerMgr.Instance.AddTimer("second", 1, () => hasRun = true);
        game.Wait(2);
        Assert.False(hasRun);
    }

    [Fact]
    public void A_paused_timer_ends_that_much_later()
    {
        using var game = Playthrough.Start();
        var hasRun = false;
        TimerMgr.Instance.AddTimer("test.pause", 5, () => hasRun = true);
        game.Wait(2);
        // Two of the five seconds are used up, and the ten spent paused don't count. Three remain
        // after the resume: nothing at 2.9, done by 3.1.
        TimerMgr.Instance.BreakTimerWithPrefix("test.");
        game.Wait(10);
        TimerMgr.Instance.ResumeTimer("test.pause");
        game.Wait(2.9);
        Assert.False(hasRun);
        game.Wait(0.2);
        Assert.True(hasRun);
    }

    [Fact]
    public void Overlapping_sounds_grow_the_pool_only_while_they_play()
    {
        using var game = Playthrough.Start();
        game.Sounds.Clear();
        for (var i = 0; i < 6; i++)
        {
            // The sixth call is made with sound switched off, so five sounds play, each needing a
            // source of its own.
            game.Player.isPlaySound = i < 5;
            SoundMgr.Inst.PlaySound("button");
        }

        // One source is the music's.
        Assert.Equal((5, 1 + 5), (game.Sounds.Count, GameRoot.Inst.Node.GetBelow<AudioSource>().Count()));
        game.Wait(2);
        // Once the sounds have ended the pool shrinks back to three sources, beside the one for
        // music.
        Assert.Equal(1 + 3, GameRoot.Inst.Node.GetBelow<AudioSource>().Count());
    }
}
