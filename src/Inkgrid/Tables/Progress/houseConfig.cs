/*
 * Sets out the 23 houses as a ladder climbed by clearing stages. Thresholds rise strictly from row
 * to row, so the house a player has reached is the last row whose level is not above the cleared
 * count.
 */
namespace Config;

/// <summary>A house, its picture number and the number of cleared stages that unlocks it.</summary>
public sealed record houseCell(string housename, string housename_t, int resource, int level, int cost);

/// <summary>The houses, from the humblest up.</summary>
public sealed class houseConfig : ConfigTable<houseConfig, houseCell>
{
    /// <summary>
    /// The first threshold is 0, so a new player already qualifies for a house. From key 4 on, the
    /// threshold is 60 x (key - 3): 100 cleared stages reach key 4 at 60, but not key 5 at 120.
    /// </summary>
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new("破瓦房", "破瓦房", 1, 0, 0),
        new("瓦房", "瓦房", 2, 6, 1),
        new("青砖瓦房", "青磚瓦房", 3, 23, 3),
        new("小脊瓦房", "小脊瓦房", 4, 60, 5),
        new("大脊瓦房", "大脊瓦房", 5, 120, 7),
        new("四脊瓦房", "四脊瓦房", 6, 180, 9),
        new("檀木青瓦", "檀木青瓦", 7, 240, 11),
        new("双层瓦房", "雙層瓦房", 8, 300, 13),
        new("雕梁瓦房", "雕梁瓦房", 9, 360, 15),
        new("琉璃瓦房", "琉璃瓦房", 10, 420, 17),
        new("鎏金瓦房", "鎏金瓦房", 11, 480, 20),
        new("太学府", "太學府", 12, 540, 23),
        new("应天府", "應天府", 13, 600, 26),
        new("顺天府", "順天府", 14, 660, 29),
        new("内务府", "內務府", 15, 720, 32),
        new("宗人府", "宗人府", 16, 780, 35),
        new("侯爵府", "侯爵府", 17, 840, 38),
        new("公爵府", "公爵府", 18, 900, 41),
        new("相府", "相府", 19, 960, 44),
        new("咸阳宫", "咸陽宮", 20, 1020, 47),
        new("长乐宫", "長樂宮", 21, 1080, 50),
        new("紫禁城", "紫禁城", 22, 1140, 55),
        new("凌霄宝殿", "凌霄寶殿", 23, 1200, 60),
    ]);
}
