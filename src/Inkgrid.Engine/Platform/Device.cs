namespace Inkgrid.Engine.Platform;

/// <summary>The machine that the game runs on.</summary>
public static class Device
{
    public static SystemLanguage Language => Host.Current.Language;

    /// <summary>The folder in which the game may keep files.</summary>
    public static string DataFolder => Host.Current.DataFolder;

    public static IPreferenceStore Preferences => Host.Current.Preferences;

    public static void Vibrate() => Host.Current.Vibrate?.Invoke();

    public static void KeepScreenAwake(bool awake) => Host.Current.KeepScreenAwake?.Invoke(awake);
}
