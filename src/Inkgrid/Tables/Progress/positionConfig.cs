/*
 * Sets out the 24 official positions as a ladder that runs beside the houses, climbed by the same
 * count of cleared stages but with its own thresholds. These rise strictly, so the last row whose
 * level is not above the count is the position reached.
 */
namespace Config;

/// <summary>A position; <c>level</c> is the number of cleared stages that grants it.</summary>
public sealed record positionCell(string positionname, string positionname_t, int resource, int level, int cost, int require, int wife);

/// <summary>The official positions, from the lowest up.</summary>
public sealed class positionConfig : ConfigTable<positionConfig, positionCell>
{
    /// <summary>
    /// From key 5 on, the threshold is 100 + 60 x (key - 5): 120 cleared stages reach key 5 at 100,
    /// but not key 6 at 160. The wife column is 1 at odd keys from 3 to 13 and at each key from 15.
    /// </summary>
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new("乞丐", "乞丐", 1, 0, 1, 0, 0),
        new("穷书生", "窮書生", 2, 1, 1, 1, 0),
        new("童生", "童生", 3, 16, 2, 3, 1),
        new("秀才", "秀才", 4, 44, 3, 4, 0),
        new("举人", "舉人", 5, 100, 4, 5, 1),
        new("探花", "探花", 6, 160, 5, 6, 0),
        new("榜眼", "榜眼", 7, 220, 6, 7, 1),
        new("状元", "狀元", 8, 280, 7, 7, 0),
        new("九品芝麻官", "九品芝麻官", 9, 340, 8, 7, 1),
        new("八品侍郎", "八品侍郎", 10, 400, 9, 7, 0),
        new("七品县令", "七品縣令", 11, 460, 9, 7, 1),
        new("六品太学博士", "六品太學博士", 12, 520, 9, 7, 0),
        new("五品翰林学士", "五品翰林學士", 13, 580, 9, 7, 1),
        new("四品知府", "四品知府", 14, 640, 10, 7, 0),
        new("三品吏部尚书", "三品吏部尚書", 15, 700, 10, 7, 1),
        new("二品内阁学士", "二品內閣學士", 16, 760, 10, 7, 1),
        new("一品大丞相", "一品大丞相", 17, 820, 10, 7, 1),
        new("宁远侯", "寧遠侯", 18, 880, 10, 7, 1),
        new("辅国公", "輔國公", 19, 940, 10, 7, 1),
        new("镇国公", "鎮國公", 20, 1000, 10, 7, 1),
        new("郡王", "郡王", 21, 1060, 10, 7, 1),
        new("亲王", "親王", 22, 1120, 10, 7, 1),
        new("皇上", "皇上", 23, 1180, 10, 7, 1),
        new("太上皇", "太上皇", 24, 1240, 10, 7, 1),
    ]);
}
