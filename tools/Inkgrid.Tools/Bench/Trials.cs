using System.Diagnostics;
using Inkgrid.Harness;
using Inkgrid.Puzzle;
using Inkgrid.Tools.Gallery;

namespace Inkgrid.Tools.Bench;

/// <summary>The measurements that need no window. Each expects a fresh process and gives a row of numbers.</summary>
internal static class Trials
{
    public const string Floor = "floor";
    public const string LargestStage = "largest stage";
    public const string GoldRain = "gold rain";
    public const string ThousandStages = "1,000 stages";

    /// <summary>Followed by a number of stages, a multiple of 100.</summary>
    public const string MarathonPrefix = "marathon ";

    private const string StagePrefix = "stage ";

    /// <summary>The trials that give the longest frame: every shot of the gallery, and a stage of every table.</summary>
    public static IEnumerable<string> Openings =>
        Shot.All.Select(static shot => shot.Name).Concat(Scenes.LargestStages.Select(static stage => StagePrefix + stage));

    public static double[] Run(string name) => name switch
    {
        Floor => CopyCanvas(),
        LargestStage => PlayLargestStage(),
        GoldRain => WatchGoldRain(),
        ThousandStages => PlayThousandStages(),
        _ when name.StartsWith(MarathonPrefix, StringComparison.Ordinal) => PlayLongMarathon(int.Parse(name[MarathonPrefix.Length..])),
        _ when name.StartsWith(StagePrefix, StringComparison.Ordinal) => [OpenStage(int.Parse(name[StagePrefix.Length..]))],
        _ => [Open(Shot.All.First(shot => shot.Name == name))],
    };

    /// <returns>The median time of a copy, and that of a copy into fresh memory, which the system must first supply.</returns>
    private static double[] CopyCanvas()
    {
        var (source, target) = (new int[Canvas.Width * Canvas.Height], new int[Canvas.Width * Canvas.Height]);
        Array.Fill(source, -1);
        var fresh = Enumerable.Range(0, 9).Select(_ => new int[source.Length]).ToList();
        return [Percentile(50, Enumerable.Repeat(target, 5000).Select(Copy)), Percentile(50, fresh.Select(Copy))];

        double Copy(int[] to)
        {
            var start = Stopwatch.GetTimestamp();
            source.CopyTo(to, 0);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static double[] PlayLargestStage()
    {
        var meter = new FrameMeter();
        using var game = Start(Scenes.FullBoard(Scenes.LargestStages.First()), meter);
        game.Open<UIGameLayer>();
        meter.Restart();
        while (game.Tray.Length > 1)
        {
            game.TapTile(game.Answer);
        }

        var flights = Times(meter);
        game.Wait(10);
        return [.. flights, .. Allocation(meter)];
    }

    private static double[] WatchGoldRain()
    {
        var meter = new FrameMeter();
        using var game = Start(Scenes.GoldRain, meter);
        meter.Restart();
        game.Wait(60);
        return [.. Times(meter), .. Allocation(meter)];
    }

    private static double OpenStage(int stage) =>
        Open(new Shot(StagePrefix + stage, Scenes.FullBoard(stage), static game => game.Open<UIGameLayer>()));

    private static double Open(Shot shot)
    {
        var meter = new FrameMeter();
        using var game = Start(shot.Setup, meter, shot.WaitsForLoading);
        shot.Arrange(game);
        game.Settle();
        return meter.Longest;
    }

    /// <returns>The longest frame, and the megabytes in use after 100 stages and after 1,000.</returns>
    private static double[] PlayThousandStages()
    {
        var (longest, readings) = PlayStages(1000, static _ => [Environment.WorkingSet / 1e6]);
        return [longest, readings[0][0], readings[^1][0]];
    }

    /// <returns>After each 100 stages: their number, the working set, the managed heap's memory and the C heap's in use, in megabytes.</returns>
    private static double[] PlayLongMarathon(int stages) =>
        [.. PlayStages(stages, static played => [played, Environment.WorkingSet / 1e6, Memory.ManagedHeap, Memory.CHeap]).Readings
            .SelectMany(static reading => reading)];

    /// <summary>Plays stage after stage, with a tour of the pages every ten, and reads the memory after each hundred.</summary>
    private static (double Longest, List<double[]> Readings) PlayStages(int stages, Func<int, double[]> read)
    {
        const int StagesBetweenTours = 10;
        const int StagesBetweenReadings = 100;
        var meter = new FrameMeter();
        using var game = Start(Setup.OnStage(2), meter);
        game.Open<UIGameLayer>();

        // The hint button shows an idiom card once the free hints have run out.
        game.AnswerVideos(rewarded: true);
        var longest = 0.0;
        var readings = new List<double[]>();
        for (var stage = 0; stage < stages; stage++)
        {
            game.Player.physical = 1;
            if (stage % StagesBetweenTours == 0)
            {
                foreach (var path in RealProgram.Tour.Prepend("btn_backMain").Append("btn_startGame"))
                {
                    game.Click(path);
                }
            }

            game.Solve();
            game.Click("base/buttons/nextbtn");
            longest = Math.Max(longest, meter.Longest);
            game.Sounds.Clear();
            meter.Restart();
            if ((stage + 1) % StagesBetweenReadings == 0)
            {
                readings.Add(read(stage + 1));
            }
        }

        return (longest, readings);
    }

    /// <summary>
    /// Starts as the program does, and draws as its window does. Until the preloading is done, the loading page takes its
    /// real time; its frames are left out, unless it is the page to be opened.
    /// </summary>
    private static Playthrough Start(Setup setup, FrameMeter meter, bool waitForLoading = true)
    {
        Task? preload = null;
        var watched = meter.Watching(setup);
        return Playthrough.Start(watched with { AfterFrame = Pace, KeepsPace = true }, waitForLoading);

        void Pace(Driver game)
        {
            var isFirst = preload is null;
            preload ??= InkgridApp.PreloadAsync();
            watched.AfterFrame!(game);
            if (isFirst && InkgridApp.Options.Editor)
            {
                // As the program does, which makes them before the editor's first frame.
                preload.Wait();
                meter.StartFrame();
            }

            if (World.SceneName != SceneMgr.StartScene)
            {
                return;
            }

            if (!preload.IsCompleted)
            {
                Thread.Sleep(TimeSpan.FromSeconds(game.FrameSeconds));
            }

            // The loading page's own frames count only where it is the page to be opened.
            if (waitForLoading)
            {
                meter.Restart();
            }
            else
            {
                meter.StartFrame();
            }
        }
    }

    /// <returns>How many frames moved, their median and their 99th percentile.</returns>
    private static double[] Times(FrameMeter meter)
    {
        var moving = meter.Frames.Where(static frame => frame.HasMoved).Select(static frame => frame.Milliseconds).ToList();
        return [moving.Count, Percentile(50, moving), Percentile(99, moving)];
    }

    /// <returns>How many frames were steady, and the bytes that they allocated in all.</returns>
    private static double[] Allocation(FrameMeter meter) =>
        [meter.SteadyFrames.Count(), meter.SteadyFrames.Sum(static frame => frame.Bytes)];

    private static double Percentile(int rank, IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)Math.Ceiling(sorted.Count * rank / 100.0) - 1];
    }
}
