using System.Diagnostics;
using System.Text.Json.Nodes;
using Game;
using Inkgrid.Idle;
using Inkgrid.Puzzle;
using Inkgrid.Tests.Desktop;

namespace Inkgrid.Tests.Proof;

/// <summary>
/// The real program clears a stage, takes its reward by a video, and is ended at a moment from the last tile to after the
/// reward: killed just after a minimise has saved, or terminated. The next start must give the reward exactly once.
/// </summary>
public sealed class RewardAtAnyMomentTests(ITestOutputHelper output) : IDisposable
{
    private const int Stage = 2;
    private const int Rank = 3;

    /// <summary>How long a page takes to pop in and take input, once it shows.</summary>
    private static readonly TimeSpan PopIn = TimeSpan.FromSeconds(0.4);

    private readonly VirtualDesktop desktop = new();

    public void Dispose() => desktop.Dispose();

    [Fact]
    public void Killed_or_terminated_around_a_clear_the_program_pays_its_reward_once() =>
        EndAt(kills: [0.8, 3.5, 8.5], terminations: [0.6, 4]);

    [Fact(Explicit = true)]
    public void Killed_at_twenty_moments_and_terminated_at_ten_the_program_pays_its_reward_once() =>
        EndAt(
            kills: [.. Enumerable.Range(0, 20).Select(i => i * 0.45)],
            terminations: [.. Enumerable.Range(0, 10).Select(i => i * 0.9)]);

    private void EndAt(double[] kills, double[] terminations)
    {
        var play = Rehearsal.Make();
        var moments = kills.Select(seconds => (seconds, isKilled: true)).Concat(terminations.Select(seconds => (seconds, false)));
        foreach (var (seconds, isKilled) in moments)
        {
            var (ended, coins) = EndOnce(play, TimeSpan.FromSeconds(seconds), isKilled);
            var paid = play.PaidIn(coins);
            var payouts = (coins - play.Before - paid) / play.Payout;
            output.WriteLine(
                $"{(isKilled ? "kill" : "term")} at {seconds:0.00} s, {ended}: {play.Before} became {coins}, "
                + $"{paid / play.Reward} x {play.Reward} once and {payouts} payouts of {play.Payout}");
        }
    }

    /// <summary>One run and the start after it: where the run ended, and the coins once the reward was taken.</summary>
    private (string Ended, BigInteger Coins) EndOnce(Rehearsal play, TimeSpan after, bool isKilled)
    {
        Array.ForEach(Directory.GetFiles(desktop.DataFolder), File.Delete);
        var record = JsonNode.Parse(play.Record)!;
        record["_LastOffLineTime"] = DateTime.Now.Ticks;
        File.WriteAllText(desktop.SaveFile, record.ToJsonString());

        // Away from the tile, which a pointer left on it from the run before would light up.
        var game = desktop.OpenAndLoad();
        desktop.Point(Vector2.Zero);
        desktop.WaitUntil("the last tile shows", () => desktop.Shows(play.TileColor, play.Tile));
        Thread.Sleep(PopIn);
        var clock = Stopwatch.StartNew();
        desktop.Click(play.Tile);
        TimeSpan? shown = null;
        var isPressed = false;
        while (clock.Elapsed < after)
        {
            shown ??= desktop.Shows(play.VideoColor, play.Video) ? clock.Elapsed : null;
            if (!isPressed && clock.Elapsed > shown + PopIn)
            {
                desktop.Click(play.Video);
                isPressed = true;
            }

            Thread.Sleep(10);
        }

        var ended = shown is null ? "before the page" : isPressed ? "after the video was pressed" : "on the page";
        if (isKilled)
        {
            var saved = desktop.Hide();
            game.Kill();
            ended += saved.iPassStage == Stage ? ", the reward taken" : saved.curStage!.IsSolved() ? ", the stage solved" : "";
        }
        else
        {
            game.Signal("TERM");
            Assert.Equal(0, game.Finish().ExitCode);
        }

        // What the next start shows: the stage with its last blank, its stage-clear page, or the reward already taken.
        game = desktop.OpenAndLoad();
        var next = desktop.Hide();
        desktop.Show();
        if (next.iPassStage != Stage)
        {
            if (!next.curStage!.IsSolved())
            {
                desktop.Repeat(() => desktop.Click(play.Tile), "it is solved again", player => player.curStage!.IsSolved());
            }

            next = desktop.Repeat(() => desktop.Click(play.Accept), "the reward is taken", player => player.iPassStage == Stage);
        }
        game.Signal("TERM");
        Assert.Equal(0, game.Finish().ExitCode);
        Assert.DoesNotContain(Directory.GetFiles(desktop.DataFolder), name => name.Contains("damaged"));
        return (ended, BigInteger.Parse($"{next.nOwnMoney}"));
    }

    /// <summary>The record to start from, and what the window shows of it, learnt without a window.</summary>
    private sealed record Rehearsal(
        string Record,
        Vector2 Tile,
        Color TileColor,
        Vector2 Video,
        Color VideoColor,
        Vector2 Accept,
        BigInteger Before,
        BigInteger Reward,
        BigInteger Payout)
    {
        /// <summary>
        /// A record that starts on the crossword, on a stage of one blank so that its one tile lies where the shuffle puts
        /// it, and a full board of equals so that no hero is dropped.
        /// </summary>
        public static Rehearsal Make()
        {
            string record;
            using (var game = Playthrough.Start(Setup.OnStage(Stage, Shape)))
            {
                var stage = MatrixCtrl.loadStageJson(Stage)!;
                stage.wordArr.FindAll(static word => word.State == IdiomWordState.space)
                    .Skip(1)
                    .ToList()
                    .ForEach(static word => word.State = IdiomWordState.display);
                (game.Player.curStage, game.Player.iPassStage) = (stage, 0);
                record = SaveFormat.Write(game.Player);
            }

            using var rehearsal = Playthrough.Start(new Setup { SavedText = record });
            rehearsal.Wait(1);
            var tile = Beside(AnswerAreaCtrl.Inst.Tiles.Single().Node);
            var tileColor = ColorAt(rehearsal, tile);

            var before = Coins(rehearsal);
            rehearsal.Solve();
            var (video, accept) = (Beside(rehearsal.Find("videobutton")), rehearsal.Find("acceptbtn").WorldRect.Centre);
            var videoColor = ColorAt(rehearsal, video);
            rehearsal.Click("acceptbtn");
            var payout = BigInteger.Parse($"{PowerUpMgr.getGunEarings(Rank) * gunConfig.getInstace().getCell(Rank)!.circletime}");
            return new(record, tile, tileColor, video, videoColor, accept, before, Coins(rehearsal) - before, payout);
        }

        /// <summary>
        /// The reward in the coins after a run, once or four times over for the video; each hero's payout is a whole number
        /// of the same coins, which none of the other sums that could have been paid comes to.
        /// </summary>
        public BigInteger PaidIn(BigInteger coins)
        {
            var extra = coins - Before;
            BigInteger[] right = [Reward, 4 * Reward];
            BigInteger[] wrong = [0, 2 * Reward, 5 * Reward, 8 * Reward];
            Assert.All(wrong, sum => Assert.DoesNotContain(sum % Payout, right.Select(paid => paid % Payout)));
            Assert.DoesNotContain(wrong, sum => extra >= sum && (extra - sum) % Payout == 0);
            return Assert.Single(right, paid => extra >= paid && (extra - paid) % Payout == 0);
        }

        private static void Shape(PlayerData player)
        {
            player.curItemGunId = [.. Enumerable.Repeat(Rank, GameDefine.Merge_Total_Num)];
            (player.iMaxLockedGunId, player.UFOBonusTime) = (Rank, 3600);
        }

        private static BigInteger Coins(Playthrough game) => BigInteger.Parse($"{game.Player.nOwnMoney}");

        /// <summary>A point on a control away from its text, where it can be told by its colour.</summary>
        private static Vector2 Beside(Node control) =>
            control.WorldRect.Centre + (control.WorldRect.Size * new Vector2(-0.33f, 0.3f));

        private static Color ColorAt(Playthrough game, Vector2 point)
        {
            game.Render();
            var pixel = game.Screen.ToPixels(point);
            return game.Screen.ColorAt((int)pixel.X, (int)pixel.Y);
        }
    }
}
