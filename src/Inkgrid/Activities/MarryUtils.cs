namespace Inkgrid.Activities;

/// <summary>The wives, the draw among them, and which marriage is due.</summary>
public static class MarryUtils
{
    /// <summary>The pools, by the number of their kind.</summary>
    /// <remarks>
    /// Not keyed by the kind itself: a dictionary keyed by an enum asks for the enum's comparer, which is made and
    /// compiled at run time, as the wedding page draws.
    /// </remarks>
    private static readonly Dictionary<int, List<wifeCell>> wifeDict = [];

    private static IReadOnlyDictionary<string, wifeCell> Wives => wifeConfig.getInstace().AllData;

    private static IReadOnlyDictionary<string, marryCell> Marriages => marryConfig.getInstace().AllData;

    /// <summary>Sorts the wives into the pools that are drawn from.</summary>
    public static void init()
    {
        foreach (var type in Enum.GetValues<WifeType>())
        {
            wifeDict.TryAdd((int)type, [.. Wives.Values.Where(wife => type == WifeType.Unknown || wife.type == (int)type)]);
        }
    }

    public static wifeCell? getWifeData(int id) => wifeConfig.getInstace().getCell(id);

    public static bool isValidWife(int id) => getWifeData(id) is not null;

    public static int getWifeIdByData(wifeCell? wife) => SideEvents.KeyOf(Wives, wife);

    public static Sprite? PictureOf(wifeCell wife) => Kit.Art($"woman/{wife.img}");

    public static wifeCell? getRandomWife(WifeType type) => CSUtils.PickOne(wifeDict.GetValueOrDefault((int)type));

    public static int getRandomWifeId() => getWifeIdByData(getRandomWife(WifeType.Unknown));

    /// <summary>The marriage that is due, or null.</summary>
    public static marryCell? getTriggerMarryItem() =>
        SideEvents.DueRow(Marriages, static row => row.level, Global.gPlayerData.triggerMarryId);

    /// <summary>Records a marriage; for -1 the one that is due, if any is.</summary>
    public static void setCurMarryId(int id) =>
        SideEvents.Record(ref Global.gPlayerData.triggerMarryId, id, Marriages, getTriggerMarryItem());

    internal static void Reset() => wifeDict.Clear();
}
