using System.Globalization;

namespace Inkgrid.Framework;

/// <summary>What every part of the game reaches: the player record, and texts in the player's script.</summary>
public static class Global
{
    /// <summary>The one player record. It is there from the moment that the root object is.</summary>
    public static PlayerData gPlayerData = null!;

    /// <summary>The language that picks a text's column; null until it has been chosen.</summary>
    private static SystemLanguage? curLanguage;

    public static SceneMgr? gSceneMgr { get; private set; }

    public static PoolHelper? gPoolMgr { get; private set; }

    /// <summary>Whether the player reads Traditional Chinese, and so gets the tables' <c>_t</c> columns.</summary>
    public static bool IsTraditional => Device.Language == SystemLanguage.ChineseTraditional;

    public static void Init()
    {
        Device.KeepScreenAwake(true);
        (gPlayerData, gSceneMgr, gPoolMgr) = (GameRoot.Inst.gPlayerData, SceneMgr.Inst, PoolHelper.Inst);
        curLanguage = IsTraditional ? SystemLanguage.ChineseTraditional : SystemLanguage.ChineseSimplified;
    }

    public static SystemLanguage GetSystemLanguage()
    {
        Log.Info($"SystemLanguage: {Device.Language}");
        return Device.Language;
    }

    /// <summary>Of a text in both scripts, the one that the player reads.</summary>
    public static string InScript(string simplified, string traditional) => IsTraditional ? traditional : simplified;

    /// <summary>The language table's text for a key; the key itself when the table has none.</summary>
    public static string GetLanguageText(string key)
    {
        curLanguage ??= GetSystemLanguage();
        var row = languageConfig.getInstace().getCell(key);
        var isSimplified = curLanguage is SystemLanguage.Chinese or SystemLanguage.ChineseSimplified;
        return (isSimplified ? row?.Chinese : row?.ChineseTraditional) ?? key;
    }

    /// <summary>Shows a key's text, or the key itself, with <paramref name="formatStr"/> in place of its {0}.</summary>
    public static void SetText(Text text, string key, string? formatStr = null, bool needReadLanCfg = true)
    {
        var value = needReadLanCfg && curLanguage != SystemLanguage.Other ? GetLanguageText(key) : key;
        text.Value = formatStr is null ? value : string.Format(CultureInfo.InvariantCulture, value, formatStr);
    }

    internal static void Reset() => (gPlayerData, gSceneMgr, gPoolMgr, curLanguage) = (null!, null, null, null);
}
