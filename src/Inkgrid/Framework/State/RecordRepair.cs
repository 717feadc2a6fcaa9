/*
 * Forces a freshly parsed PlayerData into the ranges that the tables and GameDefine allow,
 * changing it in place before SaveFormat hands it on. Apply runs one pass for each area, and the
 * passes share three helpers: Clamp for single numbers, Fit for arrays of fixed length and Keep
 * for lists of keys or entries. Order matters: the clocks look at the energy that the wallet pass
 * has clamped, and a stage in progress is checked against stage numbers already in range. Only the
 * wallet pass reports back, and SaveFormat treats its true as a sign of damage; what the other
 * passes change goes unreported.
 */
using System.Runtime.InteropServices;
using Inkgrid.Activities;
using Inkgrid.Idle;

namespace Inkgrid.Framework.State;

/// <summary>Brings a record that was read from storage back into range. A record that the game wrote stays as it is.</summary>
internal static partial class RecordRepair
{
    // Far beyond what play can reach, and far enough from the limits of their types to be added to.
    private const int MaxCount = 1_000_000_000;
    /// <summary>
    /// A little under 28 hours.
    /// </summary>
    private const float MaxSeconds = 100_000;

    private const int MaxPowerUpLevel = 100;

    /// <summary>Repairs the record, and says whether that changed a balance, which a sound record never needs.</summary>
    public static bool Apply(PlayerData player)
    {
        var isBalanceChanged = RepairWallet(player);
        RepairBoard(player);
        RepairBuffs(player);
        RepairClocks(player);
        RepairProgress(player);
        RepairActivities(player);
        return isBalanceChanged;
    }

    /// <summary>
    /// Coins that are not plain digits, or are marked negative, become 0. Stripping leading zeros
    /// does not count as a change, and neither does clamping the free hints, which are left out of
    /// the compared balances.
    /// </summary>
    private static bool RepairWallet(PlayerData player)
    {
        var money = player.nOwnMoney;
        var isDigits = MoneyData.IsDigits(money.Value) && !money.isnegative;
        var digits = isDigits ? BigInt.WithoutLeadingZeros(money.Value) : "0";
        // Three digits for each row of the unit table and three more: 10 rows would allow 33
        // digits, and a longer balance becomes 33 nines.
        var longestLabelled = 3 * (unitsConfig.getInstace().RowNum + 1);
        var isTooLong = digits.Length > longestLabelled;
        player.nOwnMoney = (MoneyData)(isTooLong ? new string('9', longestLabelled) : digits);
        // Taken before the clamps, so that the comparison at the end sees what they changed: -5
        // diamonds become 0, and the method returns true.
        var balances = (player.iOwnDiamond, player.iOwnCoin, player.physical);

        Clamp(ref player.iOwnDiamond, 0, int.MaxValue);
        Clamp(ref player.iOwnCoin, 0, int.MaxValue);
        Clamp(ref player.physical, 0, MaxCount);
        Clamp(ref player.freeTipsNum, 0, MaxCount);
        return !isDigits || isTooLong || balances != (player.iOwnDiamond, player.iOwnCoin, player.physical);
    }

    private static void RepairBoard(PlayerData player)
    {
        var topRank = GameDefine.TopHeroRank;
        // A missing list gives an empty span, so the board still gets its full number of slots,
        // all 0 and therefore empty. The minimum is -1 because that marks an empty slot too.
        player.curItemGunId = [.. Fit(CollectionsMarshal.AsSpan(player.curItemGunId), GameDefine.Merge_Total_Num, -1, topRank)];
        player.buyGunsNum = Fit(player.buyGunsNum, topRank, 0, MaxCount);
        Clamp(ref player.iCurUsedGunId, 1, topRank);
        Clamp(ref player.iMaxLockedGunId, 1, topRank);
        Clamp(ref player.iPlayerLv, 1, UserLevelDataConfig.getInstace().RowNum);
        Clamp(ref player.iPlayerExp, 0, MaxCount);
        Clamp(ref player.iUFOFreeGuns, 0, MaxCount);
    }

    private static void RepairBuffs(PlayerData player)
    {
        // The array takes the length of the current table: a power-up without a stored level
        // starts at 0, and levels beyond the last row are dropped.
        player.PowerUpNum = Fit(player.PowerUpNum, gunpowerupConfig.getInstace().RowNum, 0, MaxPowerUpLevel);
        player.ActiveCollects = Keep(player.ActiveCollects, key => collectConfig.getInstace().getCell(key) is not null);
        player.ActiveTokenBuffs = Keep(player.ActiveTokenBuffs, IsSoundTokenBuff);
    }

    /// <summary>The discounts that no balance can pay for would make heroes cost less than nothing.</summary>
    private static bool IsSoundTokenBuff(int key) =>
        EquipmentInfoConfig.getInstace().getCell(key) is { } buff
        && (buff.equip_type != (int)TokenCoinType.Discount
            || PowerUpMgr.getMoneydata(buff.equip_price, buff.equip_price_unit) <= int.MaxValue);

    private static void RepairClocks(PlayerData player)
    {
        Clamp(ref player.iOwnSpeedBuffTime, 0, MaxSeconds);
        Clamp(ref player.iOwnSpeedBuffTime5, 0, MaxSeconds);
        Clamp(ref player.fFreeGetGunTime, 0, MaxSeconds);
        Clamp(ref player.ShowUFOBonusTime, 0, MaxSeconds);
        Clamp(ref player.UFOBonusTime, 0, MaxSeconds);
        // Ticks above this limit, or below 0, would make the DateTime constructor throw.
        Clamp(ref player.NextSpinResetTime, 0, DateTime.MaxValue.Ticks);
        Clamp(ref player.LastFreeUpgrade, 0, DateTime.MaxValue.Ticks);
        Clamp(ref player._LastOffLineTime, 0, DateTime.MaxValue.Ticks);

        // Without a running clock, spent energy would never return.
        if (player.lastRecoverTime <= 0)
        {
            // GetTimestamp is divided by 1000 because the field holds seconds. Full energy gets 0,
            // which means that no point is on its way.
            player.lastRecoverTime = player.physical < GameDefine.MaxEnergyValue ? CSUtils.GetTimestamp() / 1000 : 0;
        }
    }

    private static void RepairProgress(PlayerData player)
    {
        Clamp(ref player.iPassStage, 0, GameDefine.LastStage);
        // The stage to play may not lie behind the cleared ones: with 7 cleared, a stored 3
        // becomes 7. The cleared count must be clamped first, since Math.Clamp throws when its
        // minimum exceeds its maximum.
        Clamp(ref player.iUnlockStage, Math.Max(player.iPassStage, 1), GameDefine.LastStage);

        // The tutorial can only be played on the first stage.
        var isPastTutorial = player.guideStep > PlayerData.GuideLastStep || player.iUnlockStage > 1;
        // Step 5 with stage 2 unlocked counts as finished, as does step 9 on stage 1; step 0 on
        // stage 1 becomes 1.
        player.guideStep = isPastTutorial ? PlayerData.GuideFinishedStep : Math.Max(player.guideStep, 1);

        if (player.curStage is { } stage && !CanResume(stage, player))
        {
            player.curStage = null;
        }
    }

    private static void RepairActivities(PlayerData player)
    {
        // One past the last row stands for a completed week, so seven rows allow 8.
        Clamp(ref player.signInDays, 1, daysLoginConfig.getInstace().RowNum + 1);
        Clamp(ref player.signInTimeDay, 0, 31);
        Clamp(ref player.slotMoney, 0, MaxCount);
        Clamp(ref player.slotNum, 0, MaxCount);
        Clamp(ref player.SpinRewardNum, 0, MaxCount);
        Clamp(ref player.judgeLevel, 0, MaxCount);
        Clamp(ref player.triggerMarryId, 0, MaxCount);
        Clamp(ref player.triggerBirthId, 0, MaxCount);

        player.CompleteMissions = Keep(
            player.CompleteMissions,
            mission => missionsConfig.getInstace().getCell(mission.index) is not null);
        player.wife = Keep(player.wife, member => MarryUtils.isValidWife(member.id));
        player.children = Keep(player.children, member => BirthUtils.isValidChild(member.id));
        foreach (var member in player.wife.Concat(player.children))
        {
            // PlayerData adds a time to this list whenever the same member is taken again, which
            // would throw on null.
            member.addTimes ??= [];
            Clamp(ref member.count, 0, MaxCount);
        }
    }

    // One for each type: a generic over numbers would be compiled at run time, in the main menu's first frame.
    private static void Clamp(ref int value, int min, int max) => value = Math.Clamp(value, min, max);

    private static void Clamp(ref long value, long min, long max) => value = Math.Clamp(value, min, max);

    private static void Clamp(ref float value, float min, float max) => value = Math.Clamp(value, min, max);

    /// <summary>Cuts or pads the numbers to a length, and brings each into a range.</summary>
    private static int[] Fit(ReadOnlySpan<int> numbers, int length, int min, int max)
    {
        var fitted = new int[length];
        for (var i = 0; i < length; i++)
        {
            // Padding is clamped as well. With length 4 and range -1 to 3, the numbers 5, -3
            // become 3, -1, 0, 0.
            fitted[i] = Math.Clamp(i < numbers.Length ? numbers[i] : 0, min, max);
        }

        return fitted;
    }

    /// <summary>
    /// Builds a new list in the old order, keeping the first of equal items; a null list becomes an
    /// empty one. The null test comes first, so the predicates may use an item's members freely.
    /// </summary>
    private static List<T> Keep<T>(List<T>? items, Func<T, bool> isSound)
    {
        var (kept, seen) = (new List<T>(), new HashSet<T>());
        foreach (var item in items ?? [])
        {
            if (item is not null && isSound(item) && seen.Add(item))
            {
                kept.Add(item);
            }
        }

        return kept;
    }
}
