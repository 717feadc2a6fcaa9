/*
 * Runs the real game as a child process on a virtual desktop and checks what reaches the save
 * file, the speakers and the log. The tests that play first rehearse without a window to learn
 * where to click, then click those points and wait on the saved record to know that a step is
 * done. A run ends by TERM in Close, which demands a clean exit, or by force in KillAfter, after
 * which the next start must find a whole record.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Inkgrid.Puzzle;
using Inkgrid.Tests.Desktop;

namespace Inkgrid.Tests.Proof;

/// <summary>The program that a player runs, with a real window, real files and real signals.</summary>
public sealed class RealProgramTests(ITestOutputHelper output) : IDisposable
{
    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void The_tutorial_is_played_through_and_its_progress_is_there_after_a_restart()
    {
        var map = TutorialMap.Rehearse();
        var game = desktop.OpenAndLoad();
        var saved = PlayFirstStage(map);
        // PlayFirstStage hands over at step 4, and each round must raise the step by exactly one
        // before the next begins.
        while (saved.guideStep is < PlayerData.GuideLastStep and var step)
        {
            // Looked up afresh, since moves change the board. The array may be empty at step5,
            // where only the buy button is clicked and the pair is not read.
            var pair = map.FirstPairOn(saved.curItemGunId);
            Action move = step == (int)GuideStep.step5 ? () => desktop.Click(map.Buy) : () => desktop.Drag(pair[0], pair[1]);
            saved = desktop.Repeat(move, $"step {step} is done", player => player.guideStep == step + 1);
        }

        desktop.Repeat(() => desktop.Click(map.Start), "stage 2 is paid for", player => player.iUnlockStage == 2);
        // The empty move only waits: stage 2 is paid for, but the record has yet to show it open.
        desktop.Repeat(() => { }, "stage 2 is open", player => player.curStage?.stageIndex == 2);
        Close(game);
        // Read after the exit, so it is the record that the shutdown left.
        var closed = desktop.Saved!;

        game = desktop.OpenAndLoad();
        var reopened = desktop.Hide();
        Close(game);

        Assert.All([closed, reopened], player =>
        {
            Assert.Equal((1, 2, 2), (player.iPassStage, player.iUnlockStage, player.curStage?.stageIndex));
            Assert.Equal((PlayerData.GuideFinishedStep, 9, 3), (player.guideStep, player.physical, player.curItemGunId.Max()));
        });
        // Coins go on coming in while the game runs, so they are held to a lower bound and may
        // only grow.
        Assert.True(closed.nOwnMoney >= 20_620 && reopened.nOwnMoney >= closed.nOwnMoney);
    }

    [Fact]
    public void The_speakers_play_the_clips_of_a_stage_and_nothing_else()
    {
        var map = TutorialMap.Rehearse();
        string[] played = ["button", "fitin", "merge_gun", "right", "ui_get_reward", "win"];
        string[] others = ["buygun", "level_up", "lose", "unlock_gun", "wrong"];
        // The clips that must stay silent are searched for too, so that one of them is named in
        // the failure if it sounds.
        var clips = played.Concat(others).Select(name => Resource.Clip($"Audio/{name}")!).ToArray();
        var file = Path.Combine(desktop.DataFolder, "speakers.raw");
        // Must come before the start, when the process gets its environment.
        Recording.Arrange(desktop.Environment, file, clips[0].SampleRate);

        var game = desktop.OpenAndLoad();
        PlayFirstStage(map);
        // Twice the longest clip must follow what is already written: for 10,000 samples at 4
        // bytes a frame, 80,000 more bytes.
        var enough = new FileInfo(file).Length + (2 * Recording.BytesPerFrame * clips.Max(clip => clip.Samples.Length));
        desktop.WaitUntil("the last clip has rung out", () => new FileInfo(file).Length > enough);
        Close(game);

        var heard = Recording.ClipsIn(file, clips).ConvertAll(clip => Path.GetFileName(clip.Name));
        output.WriteLine(string.Join(' ', heard));
        Assert.Equal(played, heard.Distinct().Order());

        // A click that came too soon may add a tap, but there are three flights, two idioms and one stage.
        Assert.Equal([3, 2, 1, 1], played[2..].Select(name => heard.Count(clip => clip == name)));
    }

    [Fact]
    public void Killed_at_any_moment_of_a_save_it_starts_from_a_whole_record()
    {
        File.WriteAllText(desktop.SaveFile, RecordInMidStage());
        var first = JsonNode.Parse(File.ReadAllText(desktop.SaveFile))!.AsObject();
        // Each round starts from what the kill before it left. Even rounds save by hiding, odd
        // ones by TERM, and the kill waits for 0 to 7 changes in the folder.
        for (var changes = 0; changes < 8; changes++)
        {
            var game = desktop.OpenAndLoad();
            KillAfter(changes, game, startSaving: changes % 2 == 0 ? desktop.BeginToHide : () => game.Signal("TERM"));
            AssertNoTroubleIsLogged(game);
            AssertWhole();
            output.WriteLine($"After {changes} changes: {Listing()}");
        }

        var last = desktop.OpenAndLoad();
        desktop.Hide();
        Close(last);
        AssertWhole();

        void AssertWhole()
        {
            var record = JsonNode.Parse(File.ReadAllText(desktop.SaveFile))!.AsObject();
            Assert.Equal(first.Select(member => member.Key), record.Select(member => member.Key));
            // Nothing is played between the starts, so these must stay as first written, such as
            // the 4321 diamonds.
            Assert.All(["iPassStage", "iOwnDiamond", "curStage"], name => Assert.Equal($"{first[name]}", $"{record[name]}"));
            Assert.DoesNotContain("damaged", Listing());
        }
    }

    private static string RecordInMidStage()
    {
        using var game = Playthrough.Start(Setup.OnStage(3000, player => player.iOwnDiamond = 4321));
        game.Click("btn_startGame");
        game.TapTile(game.Answer);
        return SaveFormat.Write(game.Player);
    }

    private static void Close(ChildProcess game)
    {
        game.Signal("TERM");
        Assert.Equal(0, game.Finish().ExitCode);
        AssertNoTroubleIsLogged(game);
    }

    /// <summary>
    /// Only the start of a line counts, so these words may occur within one. A killed game is
    /// checked here alone, as its exit code says nothing.
    /// </summary>
    private static void AssertNoTroubleIsLogged(ChildProcess game) =>
        Assert.DoesNotMatch("(?m)^(Warning|Error|Critical|Unhandled)", game.Finish().Errors);

    /// <summary>Solves the first stage and takes its reward.</summary>
    private PlayerData PlayFirstStage(TutorialMap map)
    {
        foreach (var (index, tile) in map.Tiles.Index())
        {
            var blanksLeft = map.Tiles.Length - index - 1;
            desktop.Repeat(() => desktop.Click(tile), $"{blanksLeft} blanks are left", player =>
                player.curStage!.wordArr.Count(word => word.State == IdiomWordState.space) == blanksLeft);
        }

        return desktop.Repeat(() => desktop.Click(map.Accept), "the reward is taken", player => player.guideStep == 4);
    }

    /// <summary>Watches the data folder during a save, and strikes after so many changes, or after the last.</summary>
    private void KillAfter(int changes, ChildProcess game, Action startSaving)
    {
        // Taken before the save begins, or its first change could be missed.
        var seen = Listing();
        var request = Task.Run(startSaving);
        var (quiet, limit) = (Stopwatch.StartNew(), ChildProcess.Patience);
        // Zero changes skip the watch and kill at once. The first change may take the full
        // patience; after it, 0.2 s of quiet ends the watch, even if fewer changes came than were
        // asked for.
        while (changes > 0 && quiet.Elapsed < limit)
        {
            if (Listing() is var now && now != seen)
            {
                (seen, limit) = (now, TimeSpan.FromSeconds(0.2));
                quiet.Restart();
                changes--;
            }
        }

        game.Kill();
        request.Wait();
        // Each change restarts the clock, so the watch uses up the full patience only when no
        // change came at all.
        Assert.True(quiet.Elapsed < ChildProcess.Patience, "The game did not save.");
    }

    /// <summary>
    /// A rewrite under the same name shows by its time, and sorting keeps the directory's own order
    /// from passing for a change.
    /// </summary>
    private string Listing() => string.Join(", ", new DirectoryInfo(desktop.DataFolder).GetFiles()
        .Select(file => $"{file.Name} {file.LastWriteTimeUtc:ss.ffff}").Order());
}
