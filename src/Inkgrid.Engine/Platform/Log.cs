using Microsoft.Extensions.Logging;

namespace Inkgrid.Engine.Platform;

/// <summary>The host's log. Before the engine has started, lines are dropped.</summary>
public static class Log
{
    public static void Info(string message) => Write(LogLevel.Information, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Reports a failure that was caught so that the frame can go on.</summary>
    public static void Failure(Exception failure) => Write(LogLevel.Critical, failure.Message, failure);

    private static void Write(LogLevel level, string message, Exception? failure = null)
    {
        if (Host.IsPresent)
        {
            Host.Current.Log.Log(level, default, message, failure, static (text, _) => text);
        }
    }
}
