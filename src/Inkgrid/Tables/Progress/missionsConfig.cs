/*
 * Builds the mission list in two steps: the daily rows are written out, then AddChain generates
 * each achievement chain after the rows already present. Keys and description numbers both come
 * from that running position, so moving, adding or lengthening a chain renumbers all that follow
 * it.
 */
namespace Config;

/// <summary>A mission; rows with the same subtype form a chain.</summary>
/// <param name="task_type">1 daily, 2 achievement.</param>
/// <param name="complete_condition">"hero level|count".</param>
/// <param name="comm_award">"reward kind|amount".</param>
public sealed record missionsCell(
    int task_id, int task_type, int task_subtype, int task_logic, string task_name, string task_desc, int accept_level,
    string complete_condition, string comm_award, string mission_icon, string task_name_eng, string task_desc_eng);

/// <summary>The two daily missions, then the achievements in chains.</summary>
public sealed class missionsConfig : ConfigTable<missionsConfig, missionsCell>
{
    protected override void InitData()
    {
        AddRows(firstKey: 1,
        [
            new(
                101, 1, 1, 1, "task_name1", "task_desc1", 1, "0|5", "1|20000", "mission_merge", "Happy Bee",
                "Combine 5 fishes"),
            new(103, 1, 2, 2, "task_name2", "task_desc2", 1, "0|3", "2|3", "mission_video", "Watch Video", "Watch 3 videos"),
        ]);
        // This chain has a single step and takes key 3; the next, with five steps, takes keys 4 to
        // 8.
        AddChain(3, "task_name3", "I Love Fish", acceptLevel: 1, heroLevel: 4, [5], [1]);
        AddChain(4, "task_name3", "I Love Fish", acceptLevel: 1, heroLevel: 7, [5, 20, 50, 100, 200], [1, 2, 3, 4, 5]);
        AddChain(5, "task_name4", "I am The Fish King", acceptLevel: 1, heroLevel: 11, [5, 20, 50, 100, 200], [1, 2, 3, 4, 5]);
        AddChain(6, "task_name4", "I am The Fish King", acceptLevel: 1, heroLevel: 15, [5, 20, 50, 100, 200], [2, 3, 5, 8, 10]);
        AddChain(7, "task_name5", "Fish Tycoon", acceptLevel: 15, heroLevel: 19, [5, 20, 50, 100, 200], [2, 3, 5, 8, 10]);
        AddChain(8, "task_name5", "Fish Tycoon", acceptLevel: 19, heroLevel: 23, [5, 20, 50, 100, 200], [3, 4, 5, 10, 15]);
        AddChain(9, "task_name6", "You Rule", acceptLevel: 23, heroLevel: 27, [5, 20, 50, 100, 200], [3, 4, 5, 10, 15]);
        AddChain(10, "task_name6", "You Rule", acceptLevel: 23, heroLevel: 30, [3, 5, 7, 9, 12], [5, 10, 15, 20, 25]);
        AddChain(18, "task_name7", "You Rule", acceptLevel: 27, heroLevel: 34, [3, 5, 7, 9, 12], [5, 10, 15, 20, 25]);
        AddChain(19, "task_name7", "You Rule", acceptLevel: 30, heroLevel: 38, [3, 5, 7, 9, 12], [5, 10, 15, 20, 25]);
    }

    /// <summary>
    /// Makes one row per count, pairing counts[i] with awards[i]. A shorter awards array throws an
    /// index error, while extra awards are ignored.
    /// </summary>
    private void AddChain(
        int subtype, string name, string englishName, int acceptLevel, int heroLevel, int[] counts, int[] awards)
    {
        // Read once before adding, because Select runs its lambda lazily, while rows are being
        // added.
        var first = RowNum + 1;
        // For hero level 7 the third step has i = 2: id 20001 + 700 + 2 = 20703, condition "7|50",
        // award "2|3", key 6 and "task_desc6". Ids stay distinct because each chain has its own
        // hero level and fewer than 100 steps.
        AddRows(first, counts.Select((count, i) => new missionsCell(
            20001 + 100 * heroLevel + i, 2, subtype, 3, name, $"task_desc{first + i}", acceptLevel, $"{heroLevel}|{count}",
            $"2|{awards[i]}", "mission_collect", englishName, $"Get {count} Lv.{heroLevel} fishes in the central")));
    }
}
