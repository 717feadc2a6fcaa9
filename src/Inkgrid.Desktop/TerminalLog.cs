/*
 * Writes each entry that reaches the given level to standard error as one line headed by its
 * level; scopes are ignored.
 */
using Microsoft.Extensions.Logging;

namespace Inkgrid.Desktop;

/// <summary>Writes the log to standard error, from a given level up.</summary>
internal sealed class TerminalLog(LogLevel lowest) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel level) => level >= lowest;

    public void Log<TState>(LogLevel level, EventId id, TState state, Exception? failure, Func<TState, Exception?, string> format)
    {
        if (IsEnabled(level))
        {
            // A failure's full text replaces the formatted message, so the state is formatted only
            // when there is none.
            Console.Error.WriteLine($"{level}: {failure?.ToString() ?? format(state, null)}");
        }
    }
}
