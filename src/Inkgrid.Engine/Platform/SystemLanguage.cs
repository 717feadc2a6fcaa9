namespace Inkgrid.Engine.Platform;

/// <summary>The language that the device is set to.</summary>
public enum SystemLanguage
{
    /// <summary>Chinese, with no script named.</summary>
    Chinese,
    ChineseSimplified,
    ChineseTraditional,
    Other,
}
