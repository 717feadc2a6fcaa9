namespace Inkgrid.Activities;

/// <summary>Which case is due, and the tables that describe it.</summary>
public static class JudgeUtils
{
    private static IReadOnlyDictionary<string, judgeUnlockCell> Cases => judgeUnlockConfig.getInstace().AllData;

    /// <summary>The case that is due, or null.</summary>
    public static judgeUnlockCell? isVisibleJudge() =>
        SideEvents.DueRow(Cases, static row => row.level, Global.gPlayerData.judgeLevel);

    /// <summary>Records a case as heard, and all before it.</summary>
    public static void changeJudgeLevel(judgeUnlockCell? data_) =>
        Global.gPlayerData.setJudgeLevel(SideEvents.KeyOf(Cases, data_));

    public static judgeTypeCell? getJudgeTypeData(int id) => judgeTypeConfig.getInstace().getCell(id);

    public static string getLiveStockName(int id) => livestockConfig.getInstace().getCell(id) is { } row ? Global.InScript(row.name, row.name_t) : "";

    public static string getPropertyName(int id) => propertyConfig.getInstace().getCell(id) is { } row ? Global.InScript(row.name, row.name_t) : "";
}
