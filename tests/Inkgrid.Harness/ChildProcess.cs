using System.Collections.Concurrent;
using System.Diagnostics;

namespace Inkgrid.Harness;

/// <summary>A program started by a test or a tool, which never outlives it.</summary>
public sealed class ChildProcess : IDisposable
{
    /// <summary>Generous, for a busy machine: only a failing test waits this long.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    private readonly ConcurrentQueue<string> errorLines = [];
    private readonly Task errorsEnd;

    /// <param name="environment">Variables to set; null removes one.</param>
    public ChildProcess(string program, IEnumerable<string> arguments, Dictionary<string, string?>? environment = null)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        errorsEnd = CollectErrors();
    }

    public int Id => process.Id;

    public bool HasExited => process.HasExited;

    /// <summary>What it has written to standard error so far.</summary>
    public IEnumerable<string> ErrorLines => errorLines;

    /// <summary>The desktop program as built beside the tests.</summary>
    public static ChildProcess Game(IEnumerable<string> options, Dictionary<string, string?> environment) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, "Inkgrid.Desktop.dll"), .. options], environment);

    public string? ReadLine() => process.StandardOutput.ReadLineAsync().WaitAsync(Patience).Result;

    public void Signal(string name)
    {
        using var shell = new ChildProcess("sh", ["-c", $"kill -s {name} {Id}"]);
        shell.Finish();
    }

    /// <summary>Sends SIGKILL, without the delay of a shell.</summary>
    public void Kill() => process.Kill();

    /// <summary>Waits for the program to end by itself.</summary>
    public (int ExitCode, string Errors) Finish() => process.WaitForExit(Patience) && errorsEnd.Wait(Patience)
        ? (process.ExitCode, string.Join('\n', errorLines))
        : throw new TimeoutException($"{process.StartInfo.FileName} did not end.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private async Task CollectErrors()
    {
        var errors = process.StandardError;
        while (await errors.ReadLineAsync().ConfigureAwait(false) is { } line)
        {
            errorLines.Enqueue(line);
        }
    }
}
