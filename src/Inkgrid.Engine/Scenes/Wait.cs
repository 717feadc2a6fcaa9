namespace Inkgrid.Engine.Scenes;

/// <summary>What a routine yields: how long it wants to be left alone.</summary>
public readonly record struct Wait(float Duration, bool UntilEndOfFrame)
{
    public static Wait NextFrame => default;

    /// <summary>Resumes after the after-update hooks.</summary>
    public static Wait EndOfFrame => new(0, true);

    /// <summary>Resumes after some seconds of game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, false);
}
