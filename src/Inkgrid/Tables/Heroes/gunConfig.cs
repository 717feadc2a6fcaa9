/*
 * Holds the balance figures of the 35 heroes, from which prices, payouts and bonuses can be read
 * by hero level. The key is the level, so the order of the rows carries meaning: a row put in the
 * middle would move each later hero up a level, while collectConfig, missionsConfig and
 * freeGunsConfig go on naming heroes by number. Earnings, prices and coin bonuses outgrow plain
 * numbers, so each is a mantissa beside its own unit, and a unit matches a key of unitsConfig,
 * where 2 is "M". The locklv and bonusfish_level columns point back to lower rows of this same
 * table.
 */
namespace Config;

/// <summary>One hero level. An amount is a mantissa and a unit, which counts powers of 1000.</summary>
/// <param name="circletime">Seconds between two payouts.</param>
/// <param name="earning">Coins per second.</param>
/// <param name="priceplus">The factor by which each purchase raises the price.</param>
/// <param name="locklv">The highest level sold for coins while this hero is the best.</param>
/// <param name="sharebonus">Coins paid when this hero becomes the best.</param>
/// <param name="sharebonus02">Diamonds paid with them.</param>
/// <param name="bonusfish_level">The level offered for a video while this hero is the best, or -1.</param>
public sealed record gunCell(
    string NoUse, string name, string name_t, string resource, float circletime, float earning, int earningunit,
    float price, int priceunit, float priceplus, int locklv, int diamondprice, int merge_exp, float sharebonus,
    int sharebonusunit, int sharebonus02, int sharebonusunit02, int bonusfish_level);

/// <summary>The heroes, keyed by level.</summary>
public sealed class gunConfig : ConfigTable<gunConfig, gunCell>
{
    /// <summary>
    /// Level 8 costs 1.374 with unit 2, or 1,374,000 coins, after 443,300 with unit 0 at level 7;
    /// unit 1 does not occur, so amounts stay whole up to the millions. Earnings are per second:
    /// level 1 makes 4.31 x 5.98, about 25.8 coins, a payout. Each level earns about 2.1 times the
    /// one before. Price growth compounds: level 1 goes 100, 107, 114.49. From level 5 on, locklv
    /// is the level less 4, so a best hero of 10 opens purchases up to 6. The video offer starts at
    /// level 7 and never exceeds locklv.
    /// </summary>
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new("乞丐", "乞丐", "乞丐", "hero01", 5.98f, 4.31f, 0, 100f, 0, 1.07f, 1, 1, 1, 1000f, 0, 2, 0, -1),
        new("流浪汉", "贫民", "貧民", "hero02", 7.8f, 9.074f, 0, 1500f, 0, 1.175f, 1, 2, 2, 1000f, 0, 2, 0, -1),
        new("包身工", "包身工", "包身工", "hero03", 9.1f, 19.104f, 0, 4800f, 0, 1.175f, 1, 2, 3, 1000f, 0, 2, 0, -1),
        new("长工", "长工", "長工", "hero04", 9.88f, 40.219f, 0, 14880f, 0, 1.175f, 1, 3, 4, 1000f, 0, 2, 0, -1),
        new("佃户", "店小二", "店小二", "hero05", 11.96f, 84.672f, 0, 46130f, 0, 1.175f, 1, 3, 5, 1000f, 0, 2, 0, -1),
        new("店小二", "樵夫", "樵夫", "hero06", 8.58f, 178.256f, 0, 143000f, 0, 1.175f, 2, 4, 6, 2000f, 0, 2, 0, -1),
        new("雇农", "雇农", "雇農", "hero07", 10.66f, 375.276f, 0, 443300f, 0, 1.175f, 3, 4, 7, 5000f, 0, 2, 0, 3),
        new("屠夫", "猎户", "獵戶", "hero08", 12.48f, 790.054f, 0, 1.374f, 2, 1.175f, 4, 5, 8, 15000f, 0, 2, 0, 4),
        new("兵卒", "中农", "中農", "hero09", 13f, 1663.271f, 0, 4.398f, 2, 1.175f, 5, 5, 9, 44000f, 0, 2, 0, 5),
        new("渔夫", "富农", "富農", "hero10", 13.78f, 3501.624f, 0, 14.512f, 2, 1.175f, 6, 6, 10, 136000f, 0, 2, 0, 6),
        new("猎户", "掌柜", "掌櫃", "hero11", 14.56f, 7371.84f, 0, 49.34f, 2, 1.175f, 7, 6, 11, 421000f, 0, 2, 0, 7),
        new("富农", "商人", "商人", "hero12", 10.66f, 15519.664f, 0, 172.691f, 2, 1.175f, 8, 8, 12, 1.306f, 2, 2, 0, 8),
        new("武卒", "财主", "財主", "hero13", 12.74f, 32672.977f, 0, 621.689f, 2, 1.175f, 9, 10, 13, 4.178f, 2, 2, 0, 9),
        new("掌柜", "捕快", "捕快", "hero14", 9.88f, 68785.21f, 0, 2.238f, 3, 1.175f, 10, 15, 14, 13.786f, 2, 2, 0, 9),
        new("商人", "捕头", "捕頭", "hero15", 13.26f, 144810.97f, 0, 6.714f, 3, 1.175f, 11, 20, 15, 41.939f, 2, 2, 0, 10),
        new("捕快", "衙内", "衙內", "hero16", 15.6f, 304865.22f, 0, 18.8f, 3, 1.175f, 12, 25, 16, 146.788f, 2, 2, 0, 11),
        new("财主", "伍长", "伍長", "hero17", 14.3f, 641821.5f, 0, 52.64f, 3, 1.175f, 13, 35, 17, 528.436f, 2, 2, 0, 12),
        new("富商", "什长", "什長", "hero18", 12.48f, 1.351f, 2, 157.919f, 3, 1.175f, 14, 45, 18, 1.902f, 3, 2, 0, 13),
        new("伍长", "百夫长", "百夫長", "hero19", 9.1f, 2.845f, 2, 489.549f, 3, 1.175f, 15, 60, 19, 5.036f, 3, 2, 0, 14),
        new("衙内", "步军副尉", "步軍副尉", "hero20", 11.7f, 5.989f, 2, 1.567f, 4, 1.175f, 16, 80, 20, 14.1f, 3, 2, 0, 15),
        new("捕头", "防守尉", "防守尉", "hero21", 16.12f, 12.608f, 2, 5.17f, 4, 1.175f, 17, 100, 25, 39.48f, 3, 3, 0, 15),
        new("百夫长", "师爷", "師爺", "hero22", 10.4f, 26.543f, 2, 17.577f, 4, 1.175f, 18, 130, 26, 118.439f, 3, 3, 0, 16),
        new("千夫长", "知县", "知縣", "hero23", 16.9f, 55.88f, 2, 59.761f, 4, 1.175f, 19, 160, 27, 318.207f, 3, 3, 0, 17),
        new("步军副尉", "知府", "知府", "hero24", 9.1f, 117.641f, 2, 179.283f, 4, 1.175f, 20, 200, 28, 1.018f, 4, 3, 0, 18),
        new("防守尉", "千夫长", "千夫長", "hero25", 14.3f, 247.665f, 2, 573.705f, 4, 1.175f, 21, 250, 29, 3.36f, 4, 4, 0, 19),
        new("师爷", "骁骑参领", "驍騎參領", "hero26", 18.2f, 521.401f, 2, 1.434f, 5, 1.175f, 22, 300, 30, 11.425f, 4, 4, 0, 20),
        new("知县", "副将", "副將", "hero27", 8.84f, 1.098f, 3, 3.012f, 5, 1.175f, 23, 400, 31, 38.845f, 4, 4, 0, 21),
        new("知府", "巡抚", "巡撫", "hero28", 13f, 2.311f, 3, 7.53f, 5, 1.175f, 24, 500, 32, 89.641f, 4, 4, 0, 22),
        new("巡抚", "总督", "總督", "hero29", 10.4f, 4.865f, 3, 16.566f, 5, 1.175f, 25, 620, 33, 286.853f, 4, 4, 0, 23),
        new("骁骑参领", "尚书", "尚書", "hero30", 19.76f, 10.242f, 3, 43.071f, 5, 1.175f, 26, 750, 34, 717.132f, 4, 4, 0, 24),
        new("副将", "大学士", "大學士", "hero31", 15.08f, 21.563f, 3, 133.52f, 5, 1.175f, 27, 800, 35, 1.506f, 5, 4, 0, 25),
        new("将军", "宰相", "宰相", "hero32", 20.8f, 45.395f, 3, 347.152f, 5, 1.175f, 28, 850, 36, 3.388f, 5, 4, 0, 26),
        new("总督", "国公", "國公", "hero33", 8.84f, 95.569f, 3, 763.734f, 5, 1.175f, 29, 900, 37, 7.455f, 5, 4, 0, 27),
        new("尚书", "皇上", "皇上", "hero34", 15.08f, 201.198f, 3, 1.527f, 6, 1.175f, 30, 950, 38, 19.382f, 5, 4, 0, 28),
        new("大学士", "太上皇", "太上皇", "hero35", 12.74f, 423.574f, 3, 3.819f, 6, 1.175f, 31, 1000, 39, 60.084f, 5, 4, 0, 29),
    ]);
}
