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

    /// <summary>The birth that is due, or null.</summary>
    public static birthlevelCell? getTriggerBirthItem() =>
        SideEvents.DueRow(Births, static row => row.level, Global.gPlayerData.triggerBirthId);

    /// <summary>Records a birth; for -1 the one that is due, if any is.</summary>
    public static void setCurBirthId(int id) =>
        SideEvents.Record(ref Global.gPlayerData.triggerBirthId, id, Births, getTriggerBirthItem());
}
