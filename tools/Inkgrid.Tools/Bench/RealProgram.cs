using System.Diagnostics;
using Inkgrid.Harness;

namespace Inkgrid.Tools.Bench;

/// <summary>The measurements of the published program, at full size on a virtual display.</summary>
internal static class RealProgram
{
    private const int ScreenWidth = 1000;
    private const int ScreenHeight = 1440;

    /// <summary>How far below the middle of the top edge the first frame is looked for.</summary>
    private const int SkyDepth = 40;

    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(10);

    /// <summary>From the main menu through the shop, the slot machine, the settings and a stage, and back.</summary>
    public static readonly string[] Tour =
    [
        "btn_shop", "tabbg/OtherText", "btnClose", "btn_lottery", "UISlotLayer/btn_close", "btn_expand", "btn_setting", "ClosBtn",
        "btn_startGame", "btn_help", "btn_backMain",
    ];

    public static bool CanRun => IsInstalled("Xvfb") && IsInstalled("xdotool");

    /// <param name="run">The script that builds the game when it must and starts it.</param>
    public static void Measure(string program, string run, Report report)
    {
        using var data = new TemporaryFolder();
        var clicks = Rehearse(data[$"{PlayerStore.Key}.json"]);
        var sky = SkyOfLoadingPage();
        using var server = new XServer(ScreenWidth, ScreenHeight);

        // The publish before this one may have come from elsewhere; only a start with nothing to build is timed.
        using (var build = new ChildProcess(run, ["--version"]))
        {
            if (build.Finish() is { ExitCode: not 0 } failure)
            {
                throw new InvalidOperationException($"./run failed: {failure.Errors}");
            }
        }

        using (var script = Start(server, sky, run, ["--data-dir", data.Path], out var scriptShown))
        {
            report.Amount("./run with nothing to build: first frame", scriptShown.TotalSeconds, "s", most: 1.5);
        }

        using var game = Start(server, sky, "dotnet", [program, "--data-dir", data.Path], out var shown);
        report.Amount("the program: first frame", shown.TotalSeconds, "s", most: 1);

        using var process = Process.GetProcessById(game.Id);
        Thread.Sleep(Watch / 2);
        report.Amount("the program: processor in the gold rain", ShareOfCore(process), "% of a core", most: 15);

        foreach (var click in clicks)
        {
            server.Xdotool("mousemove", $"{(int)click.X}", $"{(int)click.Y}", "click", "1", "sleep", "1");
        }

        // Without a window manager there is no minimising; the program takes a window that is unmapped the same way.
        server.Xdotool("windowunmap", "--sync", server.Xdotool("search", "--onlyvisible", "--pid", $"{game.Id}")[0]);
        Thread.Sleep(Watch);
        report.Amount("the program: processor while minimised", ShareOfCore(process), "% of a core", most: 0);

        process.Refresh();
        report.Amount("the program: peak memory, after a tour of its pages", process.PeakWorkingSet64 / 1e6, "MB", most: 130);
    }

    /// <param name="shown">How long it took to show its loading page.</param>
    private static ChildProcess Start(XServer server, Color sky, string command, string[] arguments, out TimeSpan shown)
    {
        var sinceStart = Stopwatch.StartNew();
        var game = new ChildProcess(command, arguments, server.Environment);
        while (server.ColorAt(ScreenWidth / 2, ((ScreenHeight - Canvas.Height) / 2) + SkyDepth) != sky)
        {
            Thread.Sleep(2);
            if (game.HasExited || sinceStart.Elapsed > ChildProcess.Patience)
            {
                throw new InvalidOperationException($"{command} showed nothing: {game.Finish().Errors}");
            }
        }

        shown = sinceStart.Elapsed;
        return game;
    }

    private static Color SkyOfLoadingPage()
    {
        using var game = Playthrough.Start(waitForLoading: false);
        game.Frame();
        game.Render();
        return game.Screen.ColorAt(Canvas.Width / 2, SkyDepth);
    }

    /// <summary>Plays the tour without a window, to learn where to click, and writes the record that it started from.</summary>
    private static List<Vector2> Rehearse(string saveFile)
    {
        using var game = Playthrough.Start(Scenes.GoldRain);

        // Stamped in the future, the record owes no offline earnings, whose page would cover the menu.
        game.Player.LastOffLineTime = DateTime.Now.AddHours(1).Ticks;
        File.WriteAllText(saveFile, SaveFormat.Write(game.Player));
        return Tour.Select(path =>
        {
            var point = game.Find(path).WorldRect.Centre;
            game.Click(path);
            game.Wait(0.6);
            return new Vector2((ScreenWidth / 2) + point.X, (ScreenHeight / 2) - point.Y);
        }).ToList();
    }

    private static double ShareOfCore(Process process)
    {
        process.Refresh();
        var before = process.TotalProcessorTime;
        Thread.Sleep(Watch);
        process.Refresh();
        return 100 * (process.TotalProcessorTime - before) / Watch;
    }

    private static bool IsInstalled(string command) => (Environment.GetEnvironmentVariable("PATH") ?? "")
        .Split(Path.PathSeparator)
        .Any(folder => File.Exists(Path.Combine(folder, command)));
}
