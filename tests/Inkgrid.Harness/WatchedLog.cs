using Microsoft.Extensions.Logging;

namespace Inkgrid.Harness;

/// <summary>A log in which every warning, error or failure that nobody expected fails the test.</summary>
public sealed class WatchedLog : ILogger
{
    private const int MostLines = 4000;

    private readonly List<string> problems = [];

    // Closing a page that was never opened is how the game makes sure that it is closed.
    private readonly List<string> expected = ["have not show yet!"];

    /// <summary>The latest lines, of every level.</summary>
    public List<string> Lines { get; } = [];

    /// <summary>Lets warnings and errors that contain this text pass.</summary>
    public void Expect(string fragment) => expected.Add(fragment);

    public void ThrowOnProblems()
    {
        if (problems.Count > 0)
        {
            var report = string.Join('\n', problems.Distinct());
            problems.Clear();
            throw new InvalidOperationException($"The game logged:\n{report}");
        }
    }

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    void ILogger.Log<TState>(
        LogLevel level, EventId id, TState state, Exception? failure, Func<TState, Exception?, string> format)
    {
        var line = format(state, failure);
        if (Lines.Count >= MostLines)
        {
            Lines.RemoveRange(0, MostLines / 2);
        }

        Lines.Add(line);
        if (level >= LogLevel.Warning && !expected.Exists(line.Contains))
        {
            problems.Add($"{level}: {failure?.ToString() ?? line}");
        }
    }
}
