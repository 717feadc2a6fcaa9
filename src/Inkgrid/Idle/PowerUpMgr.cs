using System.Globalization;

namespace Inkgrid.Idle;

/// <summary>The arithmetic of the hero board: amounts, earnings, prices and offers.</summary>
public static partial class PowerUpMgr
{
    /// <summary>The power-ups. The value indexes <see cref="PlayerData.PowerUpNum"/>; the table's key is one more.</summary>
    public enum PowerUpEnum
    {
        /// <summary>A discount on heroes.</summary>
        PowerUp01,

        /// <summary>Higher earnings.</summary>
        PowerUp02,

        /// <summary>The interval of the free drop.</summary>
        PowerUp03,

        PowerUp04,
        PowerUp05,

        /// <summary>Offline earnings.</summary>
        PowerUp06,

        /// <summary>The length of a speed-up.</summary>
        PowerUp07,
    }

    /// <summary>How many times faster the heroes earn. Both speed-ups together give seven, not ten.</summary>
    public static int SpeedFactor => Math.Max((Player.isSpeedUpTime ? 2 : 0) + (Player.isSpeedUpTime5 ? 5 : 0), 1);

    private static PlayerData Player => Global.gPlayerData;

    /// <summary>A table amount in coins: the mantissa's seven-digit text times 1000 to the unit, truncated.</summary>
    public static MoneyData getMoneydata(float mantissa, int unit)
    {
        var parts = mantissa.ToString("G7", CultureInfo.InvariantCulture).Split('.');
        var places = 3 * unit;
        var fraction = parts.Length > 1 ? parts[1] : "";
        return (MoneyData)(parts[0] + fraction.PadRight(places, '0')[..places]);
    }

    /// <summary>Coins per second of one hero, before speed-ups and buffs.</summary>
    public static MoneyData getGunEarings(int rank)
    {
        var hero = Heroes.Row(rank);
        return getMoneydata(hero.earning, hero.earningunit);
    }

    /// <summary>Coins per second of the saved board, before speed-ups and buffs.</summary>
    public static MoneyData getEarningMoneyData() => EarningsOf(Player.curItemGunId);

    /// <summary>The label of the coins per second of the slots on screen, speed-ups included.</summary>
    public static string getEarnings(IEnumerable<GunItem> slots)
    {
        // A loop, as a query from the slots to their ranks is compiled at run time, in the main menu's first frame.
        MoneyData sum = 0;
        foreach (var slot in slots)
        {
            sum = WithEarnings(sum, slot.GunId);
        }

        return (sum * SpeedFactor).getShowLabel();
    }

    /// <summary>The label of the coins per second of these ranks, speed-ups included.</summary>
    public static string EarningsLabel(IEnumerable<int> ranks) => (EarningsOf(ranks) * SpeedFactor).getShowLabel();

    public static float GetPowerUpBuff(PowerUpEnum type) =>
        gunpowerupConfig.getInstace().getCell((int)type + 1)!.powermount * Player.PowerUpNum[(int)type];

    /// <summary>How many power-ups the player could pay the next level of.</summary>
    public static int GetPowerUpDotNum() => gunpowerupConfig.getInstace().AllData.Values
        .Zip(Player.PowerUpNum, (row, level) => Grown(row.powerupmoney, row.powerupmoneytime, level))
        .Count(cost => cost <= Player.nOwnMoney);

    /// <summary>The whole part of a number, held to three decimals, raised to a power; the power 0 counts as 1.</summary>
    public static string getPowString(float a, int n)
    {
        if (n == 0)
        {
            return $"{(int)MathF.Floor(a)}";
        }

        MoneyData thousandths = (int)MathF.Floor(a * 1000);
        var digits = Enumerable.Repeat(thousandths, n).Aggregate((power, next) => power * next).Value;
        return digits.Length > 3 * n ? digits[..^(3 * n)] : "0";
    }

    private static MoneyData EarningsOf(IEnumerable<int> ranks)
    {
        MoneyData sum = 0;
        foreach (var rank in ranks)
        {
            sum = WithEarnings(sum, rank);
        }

        return sum;
    }

    /// <summary>A sum with the earnings of a hero's rank added; an empty slot, of rank 0, earns nothing.</summary>
    private static MoneyData WithEarnings(MoneyData sum, int rank) => rank > 0 ? sum + getGunEarings(rank) : sum;

    /// <summary>A cost after it has grown by a factor a number of times.</summary>
    private static MoneyData Grown(MoneyData cost, float growth, int times)
    {
        // A larger factor overflows in the product, which would make the thing free.
        const float LargestFactor = 1e32f;
        return cost * MathF.Min(MathF.Pow(growth, times), LargestFactor);
    }
}
