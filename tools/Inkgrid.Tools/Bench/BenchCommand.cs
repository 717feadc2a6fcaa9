/*
 * Implements the bench command, which is both parent and child. The parent publishes the tools,
 * then starts the published copy once per trial with the hidden --trial option; the child runs
 * that trial and prints one line of numbers, which the parent parses and passes to Report. The
 * full run publishes the game as well and ends with RealProgram where its tools are installed.
 * Publishing must come before the first trial, since trials run from the published folder.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Inkgrid.Tools.Bench;

/// <summary>
/// Prints how fast and how large the game is. Each trial runs in a process of its own, compiled and set up like the
/// program that ./run starts, so that it meets everything as cold as a player does.
/// </summary>
internal static class BenchCommand
{
    /// <summary>No frame after the loading page may take longer than one refresh of a 60 Hz screen.</summary>
    private const double Refresh = 1000.0 / 60;

    /// <summary>
    /// Counted in floors, so that the limit scales with the machine. With a floor of 0.2 ms it
    /// allows 30 ms and Refresh is the stricter; below about 0.11 ms this one is.
    /// </summary>
    private const double MostFloors = 150;

    /// <summary>
    /// Must stay above the two folders, because static fields are initialised in textual order and
    /// both are built from it.
    /// </summary>
    internal static readonly string Root = FindRoot();
    private static readonly string TrialFolder = Path.Combine(Root, "artifacts", "bench");
    private static readonly string GameFolder = Path.Combine(Root, "artifacts", "game");

    public static Command Create()
    {
        var trial = new Option<string>("--trial") { Description = "Runs one trial here and prints its numbers.", Hidden = true };
        var marathon = new Option<int?>("--marathon")
        {
            Description = "Only plays on through this many stages, a multiple of 100, and prints the memory after each hundred.",
        };
        var command = new Command("bench", "Measures frames, memory and start-up against their targets.") { trial, marathon };
        command.SetAction(line =>
        {
            // Tested first, so a child process never publishes or starts further trials.
            if (line.GetValue(trial) is { } name)
            {
                Console.WriteLine(string.Join(' ', Trials.Run(name)));
            }
            else if (line.GetValue(marathon) is { } stages)
            {
                Publish("tools/Inkgrid.Tools", TrialFolder);
                PrintMemory(Trial(Trials.MarathonPrefix + stages));
            }
            else
            {
                MeasureAll();
            }
        });
        return command;
    }

    private static void MeasureAll()
    {
        Publish("tools/Inkgrid.Tools", TrialFolder);
        Publish("src/Inkgrid.Desktop", GameFolder);
        // Holds two medians: a copy into memory already in use, which becomes the unit for every
        // later time, and a copy into fresh memory.
        var copies = Trial(Trials.Floor);
        var report = new Report(floor: copies[0]);
        Console.WriteLine($"The same copy into memory that the process has never touched takes {copies[1]:F3} ms.");

        foreach (var scene in new[] { Trials.LargestStage, Trials.GoldRain })
        {
            // In order: moving frames, their median, their 99th percentile, steady frames, and the
            // bytes those allocated in all.
            var numbers = Trial(scene);
            report.Time($"{scene}: median of {numbers[0]} moving frames", numbers[1], mostFloors: 6);
            report.Time($"{scene}: 99th percentile", numbers[2], mostFloors: 15);
            report.Amount($"{scene}: allocated in {numbers[3]} steady frames", numbers[4], "B", most: 0);
        }

        // Every opening is run, but only the three slowest are printed; if these meet the target,
        // so do the rest.
        var openings = Trials.Openings.Select(static name => (Name: name, Longest: Trial(name)[0])).ToList();
        foreach (var (name, longest) in openings.OrderByDescending(static it => it.Longest).Take(3))
        {
            report.Time($"longest frame of {openings.Count} cold openings: {name}", longest, MostFloors, Refresh);
        }

        // In order: the longest frame, then the working set after 100 stages and after 1,000.
        var marathon = Trial(Trials.ThousandStages);
        report.Time("longest frame in 1,000 stages and the pages between", marathon[0], MostFloors, Refresh);
        report.Amount("memory after 1,000 stages and the pages between", marathon[2], "MB", most: 150);
        report.Growth("memory after 1,000 stages against 100", marathon[1], marathon[2], mostPercent: 3);

        if (RealProgram.CanRun)
        {
            RealProgram.Measure(Path.Combine(GameFolder, "Inkgrid.Desktop.dll"), Path.Combine(Root, "run"), report);
        }
        else
        {
            Console.WriteLine("Skipped for want of Xvfb and xdotool: the program's first frame, peak memory and processor.");
        }
    }

    /// <param name="readings">Fours of numbers: the stages played, the working set, the managed heap and the C heap in use.</param>
    private static void PrintMemory(double[] readings)
    {
        Console.WriteLine($"{"stages",7} {"working set",12} {"managed heap",13} {"C heap in use",14}");
        for (var i = 0; i + 3 < readings.Length; i += 4)
        {
            Console.WriteLine($"{readings[i],7:F0} {readings[i + 1],9:F1} MB {readings[i + 2],10:F1} MB {readings[i + 3],11:F1} MB");
        }

        if (readings.Length >= 4 * 10)
        {
            // Each row has four numbers with the working set second, so index 37 is that of the
            // tenth row, at 1,000 stages, and ^3 that of the last row. With exactly ten rows they
            // are the same number and the growth is 0.0 %.
            var (atThousand, last) = (readings[(4 * 9) + 1], readings[^3]);
            Console.WriteLine($"The working set grew by {100 * ((last / atThousand) - 1):+0.0;-0.0;0.0} % from the 1,000th stage to the last.");
        }
    }

    private static void Publish(string project, string folder) =>
        Dotnet("publish", Path.Combine(Root, project), "--configuration", "Release", "--output", folder, "--verbosity", "quiet");

    /// <summary>
    /// The child's standard output must hold nothing but numbers parted by single spaces, or
    /// parsing throws; the closing line break is accepted as white space. A name with spaces, such
    /// as "gold rain", stays one argument.
    /// </summary>
    private static double[] Trial(string name) =>
    [
        .. Dotnet(Path.Combine(TrialFolder, "Inkgrid.Tools.dll"), "bench", "--trial", name).Split(' ')
            .Select(static number => double.Parse(number, CultureInfo.InvariantCulture)),
    ];

    /// <returns>What it printed.</returns>
    private static string Dotnet(params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read before waiting: a child that filled the pipe would otherwise block while this
        // process waited for it to exit.
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"dotnet {string.Join(' ', arguments)} failed.\n{output}");
    }

    /// <summary>
    /// Climbs from the program's own folder to the nearest one with Directory.Build.props, so the
    /// working directory does not matter. If none has it, the file system's root is returned.
    /// </summary>
    private static string FindRoot()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder.Parent is not null && !File.Exists(Path.Combine(folder.FullName, "Directory.Build.props")))
        {
            folder = folder.Parent;
        }

        return folder.FullName;
    }
}
