/*
 * Lists what each of the 30 player levels costs and pays, one row per level from key 1, so a row's
 * place in the list is its level. The coin reward is split into a mantissa and a unit that counts
 * powers of 1000, and the two must be read together.
 */
namespace Config;

/// <summary>The experience needed to leave a player level, and the rewards for reaching it.</summary>
public sealed record UserLevelDataCell(
    int level_up_exp, int max_plane, float level_up_reward, int level_up_reward_units, int reward_diamond);

/// <summary>The player levels, keyed by level.</summary>
public sealed class UserLevelDataConfig : ConfigTable<UserLevelDataConfig, UserLevelDataCell>
{
    /// <summary>
    /// Level 11 pays 1.31 with unit 2, which is 1,310,000 coins. From level 16 to 17 the mantissa
    /// drops from 528.44 to 1.902 while the unit goes from 2 to 3, so the reward still grows.
    /// max_plane climbs by one a level to 13 at level 10, then stays there.
    /// </summary>
    protected override void InitData() => AddRows(firstKey: 1,
    [
        new(6, 4, 0f, 0, 0),
        new(12, 5, 0f, 0, 0),
        new(24, 6, 0f, 0, 3),
        new(36, 7, 0f, 0, 0),
        new(80, 8, 0f, 0, 3),
        new(130, 9, 0f, 0, 0),
        new(200, 10, 0f, 0, 0),
        new(300, 11, 0f, 0, 3),
        new(390, 12, 0f, 0, 0),
        new(430, 13, 0f, 0, 0),
        new(520, 13, 1.31f, 2, 3),
        new(680, 13, 4.18f, 2, 0),
        new(770, 13, 13.79f, 2, 0),
        new(980, 13, 41.94f, 2, 5),
        new(1210, 13, 146.79f, 2, 0),
        new(1470, 13, 528.44f, 2, 0),
        new(1750, 13, 1.902f, 3, 5),
        new(2060, 13, 5.036f, 3, 0),
        new(2390, 13, 14.1f, 3, 5),
        new(2750, 13, 39.48f, 3, 0),
        new(3130, 13, 118.439f, 3, 5),
        new(3540, 13, 318.207f, 3, 0),
        new(3970, 13, 1.018f, 4, 5),
        new(4430, 13, 3.36f, 4, 0),
        new(4910, 13, 11.425f, 4, 10),
        new(5420, 13, 38.845f, 4, 10),
        new(6370, 13, 89.641f, 4, 10),
        new(7390, 13, 286.853f, 4, 10),
        new(8470, 13, 717.132f, 4, 10),
        new(9610, 13, 1.506f, 5, 20),
    ]);
}
