using Inkgrid.Engine.Platform;

namespace Inkgrid.Desktop;

/// <summary>Reads locale names as the various systems write them: "zh_TW.UTF-8", "zh-Hans-HK".</summary>
internal static class LocaleName
{
    private static readonly string[] Variables = ["LANGUAGE", "LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>The first choice of language that the environment names, or null.</summary>
    public static string? FromEnvironment() =>
        Variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(value => !string.IsNullOrEmpty(value))?.Split(':')[0];

    public static SystemLanguage ToLanguage(string name) => name.ToLowerInvariant().Split('_', '-', '.', '@') switch
    {
        ["zh", "hant" or "tw" or "hk" or "mo", ..] => SystemLanguage.ChineseTraditional,
        ["zh", "hans" or "cn" or "sg", ..] => SystemLanguage.ChineseSimplified,
        ["zh", ..] => SystemLanguage.Chinese,
        _ => SystemLanguage.Other,
    };
}
