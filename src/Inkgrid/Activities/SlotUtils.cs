namespace Inkgrid.Activities;

/// <summary>The slot machine's weighted draws and its symbols.</summary>
public static class SlotUtils
{
    private static List<slotCell>? _itemArray;
    private static List<Sprite?>? _slotImgArray;
    private static int totalWeights;

    /// <summary>Blanks in a row. It is not saved.</summary>
    public static int continueSlotEmptyNum { get; internal set; }

    /// <summary>The outcomes that pay something, in key order.</summary>
    public static IEnumerable<slotCell> Prizes => slotConfig.getInstace().AllData.Values.Where(IsPrize);

    public static bool IsPrize(slotCell item) => item.type != (int)SlotBonusType.Invalid;

    public static slotCell? getItemData(int id) => slotConfig.getInstace().getCell(id);

    public static Sprite? getSlotSpriteFrame(slotCell? item) => item is null ? null : Kit.Art($"slot/{item.slotImg}");

    public static void initSlotItemInfo()
    {
        _itemArray = [.. slotConfig.getInstace().AllData.Values];
        // A loop, as a sum over the rows is compiled at run time, as the wheel opens.
        totalWeights = 0;
        foreach (var item in _itemArray)
        {
            totalWeights = checked(totalWeights + item.weight);
        }
    }

    public static void updateAllSlotImgs() => _slotImgArray = [.. Prizes.Select(getSlotSpriteFrame)];

    /// <summary>Any outcome, by weight.</summary>
    public static slotCell getRandomItem()
    {
        if (_itemArray is null)
        {
            initSlotItemInfo();
            updateAllSlotImgs();
        }

        var drawn = CSUtils.randomInt(0, totalWeights);
        var sum = 0;
        return _itemArray!.First(item => drawn <= (sum += item.weight));
    }

    /// <summary>A prize, by weight.</summary>
    public static slotCell getRandomValidSlotItem()
    {
        var item = getRandomItem();
        while (!IsPrize(item))
        {
            item = getRandomItem();
        }

        return item;
    }

    public static Sprite? getRandomSlotSpriteFrame() => getSlotSpriteFrame(getRandomValidSlotItem());

    /// <summary>So many different symbols; null before the first draw.</summary>
    public static List<Sprite?>? getRandValidSlotSpriteFrames(int count) =>
        _slotImgArray is [_, ..] ? CSUtils.randomArrayItems(_slotImgArray, count) : null;

    internal static void Reset() => (continueSlotEmptyNum, _itemArray, _slotImgArray) = (0, null, null);
}
