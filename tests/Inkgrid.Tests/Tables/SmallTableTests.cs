/*
 * Pins the small configuration tables to known contents. AssertKeys compares a table's whole key
 * sequence with a range of numbers, while the other tests look up chosen rows and compare them
 * with literal values. The tables are reached through getInstace, which hands back one shared
 * instance, so a test must not alter what it gets.
 */
using Config;

namespace Inkgrid.Tests.Tables;

public class SmallTableTests
{
    [Fact]
    public void Numbered_tables_hold_their_keys_in_order()
    {
        AssertKeys(gunConfig.getInstace(), 1, 35);
        AssertKeys(freeGunsConfig.getInstace(), 1, 44);
        AssertKeys(FreeGunsLevelUpConfig.getInstace(), 0, 5);
        AssertKeys(CYlevelbonusConfig.getInstace(), 1, 60);
        AssertKeys(gunpowerupConfig.getInstace(), 1, 7);
        AssertKeys(UserLevelDataConfig.getInstace(), 1, 30);
        AssertKeys(EquipmentInfoConfig.getInstace(), 1, 17);
        AssertKeys(FreeBonusConfig.getInstace(), 0, 1);
        AssertKeys(offlineConfig.getInstace(), 1, 9);
        AssertKeys(SDKParamConfig.getInstace(), 1, 1);
        AssertKeys(levelConfig.getInstace(), 1, 250);
        AssertKeys(daysLoginConfig.getInstace(), 1, 7);
        AssertKeys(slotConfig.getInstace(), 100, 104);
        AssertKeys(loginConfig.getInstace(), 1, 7);
        AssertKeys(marryConfig.getInstace(), 100, 252);
        AssertKeys(wifeConfig.getInstace(), 100, 110);
        AssertKeys(birthlevelConfig.getInstace(), 100, 252);
        AssertKeys(childConfig.getInstace(), 100, 109);
        AssertKeys(questionConfig.getInstace(), 100, 105);
        AssertKeys(judgeTypeConfig.getInstace(), 100, 102);
        AssertKeys(judgeUnlockConfig.getInstace(), 100, 252);
        AssertKeys(livestockConfig.getInstace(), 1, 4);
        AssertKeys(propertyConfig.getInstace(), 1, 7);
        AssertKeys(houseConfig.getInstace(), 1, 23);
        AssertKeys(positionConfig.getInstace(), 1, 24);
        AssertKeys(collectConfig.getInstace(), 1, 9);
        AssertKeys(missionsConfig.getInstace(), 1, 48);
        AssertKeys(eventConfig.getInstace(), 100, 103);
        AssertKeys(unitsConfig.getInstace(), 0, 524);
        AssertKeys(soundConfig.getInstace(), 1, 7);
    }

    [Fact]
    public void A_table_is_built_once_and_matches_keys_exactly()
    {
        var heroes = gunConfig.getInstace();
        Assert.Same(heroes, gunConfig.getInstace());
        Assert.Same(heroes.getCell(1), heroes.getCell("1"));
        // Keys match as text: "01" and " 1" would parse as 1 but find nothing, and "0" and "36"
        // lie just outside the range 1 to 35. A miss gives null rather than an exception.
        Assert.All(["01", " 1", "0", "-1", "36", ""], key => Assert.Null(heroes.getCell(key)));

        var texts = languageConfig.getInstace();
        Assert.Equal(136, texts.RowNum);
        Assert.Equal("才學不足\n請合成更高級的角色", texts.getCell("Need_More_Damage")!.ChineseTraditional);
        Assert.Null(texts.getCell("need_more_damage"));
    }

    /// <summary>
    /// From power 5 the pairs count in base 26. Power 31 is 26 places after aa, which gives ba, and
    /// 524 is 519 = 19 * 26 + 25 places after it, which gives tz. The trailing blank of power 14 is
    /// part of the expected value.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(4, "T")]
    [InlineData(5, "aa")]
    [InlineData(14, "aj ")]
    [InlineData(30, "az")]
    [InlineData(31, "ba")]
    [InlineData(524, "tz")]
    public void Units_run_through_letter_pairs(int power, string suffix) =>
        Assert.Equal(suffix, unitsConfig.getInstace().getCell(power)!.unit);

    /// <summary>
    /// The cases fit four stages a level up to level 50 and five from there on: level 3 starts at 2
    /// * 4 + 1 = 9, level 51 at 201 and level 250 at 201 + 199 * 5 = 1196. Level 15 ends in 40,
    /// outside that count, and is held to it.
    /// </summary>
    [Theory]
    [InlineData(3, 221, new[] { 9, 10, 11, 12 })]
    [InlineData(15, 396, new[] { 57, 58, 59, 40 })]
    [InlineData(51, 2293, new[] { 201, 202, 203, 204, 205 })]
    [InlineData(250, 37771607, new[] { 1196, 1197, 1198, 1199, 1200 })]
    public void Levels_follow_their_rule(int key, int award, int[] stages)
    {
        var level = levelConfig.getInstace().getCell(key)!;
        Assert.Equal(award, level.Award_Coin);
        Assert.Equal(stages, level.Stage);
    }

    [Fact]
    public void Rows_made_by_rule_match_known_rows()
    {
        Assert.Equal(
            [1, 1, 1, 2, 2, 2, 3, 3, 3, 4, 4, 4, 5, 5, 6, 7],
            CYlevelbonusConfig.getInstace().AllData.Values.Take(16).Select(row => row.man_level));
        Assert.Equal(new(30, 100, 31, 30, -1, -1, -1, -1, -1, -1), freeGunsConfig.getInstace().getCell(44));
        Assert.Equal(new(765, 102), judgeUnlockConfig.getInstace().getCell(252));
        Assert.Equal(1523, marryConfig.getInstace().getCell(252)!.level);
        Assert.Equal(1528, birthlevelConfig.getInstace().getCell(252)!.level);
        Assert.Equal(
            new(20702, 2, 4, 3, "task_name3", "task_desc5", 1, "7|20", "2|2", "mission_collect", "I Love Fish",
                "Get 20 Lv.7 fishes in the central"),
            missionsConfig.getInstace().getCell(5));
    }

    /// <summary>
    /// Tests the form, 32 upper-case hexadecimal digits, and not the value, so another identifier
    /// of that form needs no change here.
    /// </summary>
    [Fact]
    public void Service_parameters_come_from_the_settings_file() =>
        Assert.Matches("^[0-9A-F]{32}$", SDKParamConfig.getInstace().getCell(1)!.AnalyticsAppId);

    /// <summary>
    /// Both bounds are inclusive, so 100 and 104 stand for five keys. The sequences are compared in
    /// order, which makes a gap, an extra key or a swapped pair fail.
    /// </summary>
    internal static void AssertKeys<TTable, TRow>(ConfigTable<TTable, TRow> table, int first, int last)
        where TTable : ConfigTable<TTable, TRow>, new()
        where TRow : class =>
        Assert.Equal(Enumerable.Range(first, last - first + 1).Select(key => key.ToString()), table.AllData.Keys);
}
