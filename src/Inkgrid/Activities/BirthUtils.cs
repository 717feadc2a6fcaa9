namespace Inkgrid.Activities;

/// <summary>The children, the questions that come before them, and which birth is due.</summary>
public static class BirthUtils
{
    private static IReadOnlyDictionary<string, childCell> Children => childConfig.getInstace().AllData;

    private static IReadOnlyDictionary<string, birthlevelCell> Births => birthlevelConfig.getInstace().AllData;

    public static childCell? getChildData(int id) => childConfig.getInstace().getCell(id);

    public static bool isValidChild(int id) => getChildData(id) is not null;

    public static int getChildIdByData(childCell? child) => SideEvents.KeyOf(Children, child);

    public static Sprite? PictureOf(childCell child) => Kit.Art($"judge/baby/baby_{child.img}");

    public static childCell getRandomChild(ChildType childType) =>
        CSUtils.PickOne(Children.Values.Where(child => childType == ChildType.Unknown || child.type == (int)childType))!;

    public static questionCell getRandomQuestion() => CSUtils.PickOne(questionConfig.getInstace().AllData.Values)!;

    /// <summary>A question and its three answers, in the player's script.</summary>
    public static string[] TextsOf(questionCell question) => Global.IsTraditional
        ? [question.text_t, question.answer01_t, question.answer02_t, question.answer03_t]
        : [question.text, question.answer01, question.answer02, question.answer03];

    /// <summary>The birth that is due, or null.</summary>
    public static birthlevelCell? getTriggerBirthItem() =>
        SideEvents.DueRow(Births, static row => row.level, Global.gPlayerData.triggerBirthId);

    /// <summary>Records a birth; for -1 the one that is due, if any is.</summary>
    public static void setCurBirthId(int id) =>
        SideEvents.Record(ref Global.gPlayerData.triggerBirthId, id, Births, getTriggerBirthItem());
}
