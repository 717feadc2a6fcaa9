/*
 * Defines nine sets of heroes, each tied to one lasting kind of buff. A set names its heroes by
 * their gunConfig keys in a comma-separated string, which has to be split and parsed before it can
 * be compared with hero levels.
 */
namespace Config;

/// <summary>A collection: the hero levels that complete it, and its buff (1 discount, 2 earnings).</summary>
public sealed record collectCell(string name, int bonus_type, float bonus_value, string needFish, string name_en);

/// <summary>The hero collections.</summary>
public sealed class collectConfig : ConfigTable<collectConfig, collectCell>
{
    /// <summary>
    /// The levels are listed singly because a set need not be a run: the third is 7, 12 and 17. No
    /// level appears in two sets.
    /// </summary>
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new("collet_title1", 1, 0.01f, "1,2,3", "Rookie"),
        new("collet_title2", 1, 0.01f, "4,5,6", "With full force"),
        new("collet_title3", 1, 0.01f, "7,12,17", "Charge"),
        new("collet_title4", 2, 0.025f, "9,10,11", "Strong impact"),
        new("collet_title5", 2, 0.025f, "13,14,15", "No flicker"),
        new("collet_title6", 1, 0.01f, "20,21,22", "Raptor squad"),
        new("collet_title7", 2, 0.025f, "29,30,31", "Heavy armed"),
        new("collet_title8", 1, 0.01f, "32,33,34", "Gunshot rain"),
        new("collet_title9", 2, 0.025f, "35,36,37", "Gun god"),
    ]);
}
