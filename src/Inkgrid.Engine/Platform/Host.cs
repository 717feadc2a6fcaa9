using Microsoft.Extensions.Logging;

namespace Inkgrid.Engine.Platform;

/// <summary>Everything the engine takes from the outside world. The desktop program supplies one, a test another.</summary>
public sealed record Host
{
    private static Host? current;

    /// <summary>The wall clock, its time zone and the steady clock that paces frames.</summary>
    public required TimeProvider Time { get; init; }

    /// <summary>The one generator behind every random draw of the game.</summary>
    public required Random Random { get; init; }

    public required IPreferenceStore Preferences { get; init; }

    public required ILogger Log { get; init; }

    public required SystemLanguage Language { get; init; }

    /// <summary>The folder in which the game may keep files.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The speakers; none means silence.</summary>
    public ISoundOutput? Sound { get; init; }

    /// <summary>The input method and the clipboard; without them a text field takes only what it is sent.</summary>
    public ITextEntry? TextEntry { get; init; }

    /// <summary>Buzzes the device once; a desktop has nothing to buzz.</summary>
    public Action? Vibrate { get; init; }

    /// <summary>Keeps the screen from dimming, or lets it dim again.</summary>
    public Action<bool>? KeepScreenAwake { get; init; }

    internal static Host Current
    {
        get => current ?? throw new InvalidOperationException("The engine has not been started.");
        set => current = value;
    }

    internal static bool IsPresent => current is not null;
}
