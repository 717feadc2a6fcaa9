/*
 * Holds the daily missions and achievements on offer, in two lists built from the missions table
 * and the player record when getInstace first makes the instance. Events come in through the
 * Update methods; Advance raises the counters, marks reached targets, stores the progress in the
 * player record and sorts again. The lists and the record share the same MissionData objects, so a
 * change to one shows in both.
 */
using GameEvents;

namespace Inkgrid.Activities;

/// <summary>Daily missions and achievements: which are on offer, and how far each has come.</summary>
public sealed partial class MissionsMgr
{
    private static MissionsMgr? _inst;

    private MissionsMgr() => InitMissionList();

    public List<MissionData> DailyDataList { get; } = [];

    public List<MissionData> AchieveDataList { get; } = [];

    public static MissionsMgr getInstace() => _inst ??= new MissionsMgr();

    /// <summary>The mission nearest to its target first, equals by id.</summary>
    public static int comparer(MissionData x, MissionData y)
    {
        var order = ProgressOf(y).CompareTo(ProgressOf(x));
        return order == 0 ? x.id - y.id : order;

        // The cast keeps integer division from turning unfinished missions into 0: 3 of 10 gives
        // 0.3 and is listed after 1 of 2 with 0.5.
        static float ProgressOf(MissionData mission) => (float)mission.CurCompleteNum / ConditionOf(mission).Target;
    }

    /// <summary>How many missions can be claimed.</summary>
    public int GetMissionIsGetNum() => GetDailyDataNum() + GetAchieveDataNum();

    public int GetDailyDataNum() => DailyDataList.Count(IsClaimable);

    public int GetAchieveDataNum() => AchieveDataList.Count(IsClaimable);

    /// <summary>Counts a hero who has reached a rank.</summary>
    public void UpdateGetGunNum(int level)
    {
        // A higher rank also counts for lower demands: a hero of rank 7 advances missions that ask
        // for rank 5 or 7, but not 8.
        Advance(mission => SubTypeOf(mission) is >= MissionsSubType.SubType03 and <= MissionsSubType.SubType19
            && ConditionOf(mission).Level <= level);
        // Collection states are cached and depend on iMaxLockedGunId, so they are worked out again
        // before the red dot is refreshed.
        CollectMgr.UpdateCollectList();
        uiEvent.RefreshMissionRedDot?.Invoke();
    }

    /// <summary>Counts one of the events that a mission asks for.</summary>
    public void UpdateMissionList(int id) =>
        Advance(mission => mission.id == id && SubTypeOf(mission) is MissionsSubType.SubType01 or MissionsSubType.SubType02);

    public void UpdateDailyList(MissionData mission) => Replace(DailyDataList, mission);

    public void UpdateAchieveList(MissionData mission) => Replace(AchieveDataList, mission);

    /// <summary>
    /// The next getInstace then builds both lists anew from the player record of that moment.
    /// </summary>
    internal static void Reset() => _inst = null;

    private static bool IsClaimable(MissionData mission) => mission.state == MissionsState.State02;

    /// <summary>
    /// The index must be a key of the missions table, for saved missions too, as a missing row is
    /// not handled here.
    /// </summary>
    private static missionsCell RowOf(MissionData mission) => missionsConfig.getInstace().getCell(mission.index)!;

    private static MissionsSubType SubTypeOf(MissionData mission) => (MissionsSubType)RowOf(mission).task_subtype;

    private static (int Level, int Target) ConditionOf(MissionData mission)
    {
        // The condition reads "level|target": "5|3" asks for three heroes of rank 5 or above. Both
        // numbers must be there.
        var numbers = CSUtils.Str2IntList(RowOf(mission).complete_condition, '|');
        return (numbers[0], numbers[1]);
    }

    /// <summary>Puts a mission in the place of its namesake; a claimed one leaves the list instead.</summary>
    private static void Replace(List<MissionData> missions, MissionData mission)
    {
        // A mission that is not listed gives -1 and is not added; the list is only sorted.
        if (missions.FindIndex(listed => listed.id == mission.id) is var place and >= 0)
        {
            missions.RemoveAt(place);
            if (mission.state != MissionsState.State03)
            {
                missions.Add(mission);
            }
        }

        missions.Sort(comparer);
    }

    private void Advance(Func<MissionData, bool> counts)
    {
        foreach (var missions in new[] { DailyDataList, AchieveDataList })
        {
            foreach (var mission in missions.Where(counts))
            {
                var target = ConditionOf(mission).Target;
                // Progress stops at the target: one more event at 10 of 10 makes 11, which is set
                // back to 10 while the mission stays claimable.
                if (++mission.CurCompleteNum >= target && mission.state != MissionsState.State03)
                {
                    (mission.CurCompleteNum, mission.state) = (target, MissionsState.State02);
                    uiEvent.RefreshMissionRedDot?.Invoke();
                }

                UpdateMissionData(mission);
            }

            // Sorting waits until the loop is over, because changing the list while Where still
            // enumerates it would throw.
            missions.Sort(comparer);
        }
    }

    private void InitMissionList()
    {
        // The subtype of the last accepted row, by which TakeAchievement offers one open mission
        // per chain. This relies on the rows of a chain following each other in the table: if the
        // first is claimed, the second is offered and the third held back.
        MissionsSubType? lastTaken = null;
        foreach (var (key, row) in missionsConfig.getInstace().AllData)
        {
            var fresh = new MissionData
            {
                index = CSUtils.Str2Int(key),
                id = row.task_id,
                task_type = (MissionType)row.task_type,
                state = MissionsState.State01,
            };
            if (fresh.task_type == MissionType.Daily ? TakeDaily(fresh) : TakeAchievement(fresh, lastTaken))
            {
                lastTaken = SubTypeOf(fresh);
            }
        }

        DailyDataList.Sort(comparer);
        AchieveDataList.Sort(comparer);
    }

    /// <summary>Offers a daily mission, from nothing on a new day. False when it has been claimed.</summary>
    private bool TakeDaily(MissionData fresh)
    {
        if (Global.gPlayerData.LastCompleteMissionTime != Clock.Now.Day)
        {
            // This overwrites a claimed record as well, so the lookup below finds the fresh
            // mission itself and offers it from 0.
            UpdateMissionData(fresh);
        }

        var saved = GetMissionsData(fresh.id);
        // No open record means either never saved or already claimed; only the second keeps the
        // mission off the list.
        if (saved is null && JudgeMissionIsGet(fresh.id))
        {
            return false;
        }

        DailyDataList.Add(saved ?? fresh);
        return true;
    }

    /// <summary>Offers an achievement, unless an earlier one of its chain is open. False when it is locked or claimed.</summary>
    private bool TakeAchievement(MissionData fresh, MissionsSubType? lastTaken)
    {
        var saved = GetMissionsData(fresh.id);
        if (RowOf(fresh).accept_level > Global.gPlayerData.iMaxLockedGunId || (saved is null && JudgeMissionIsGet(fresh.id)))
        {
            return false;
        }

        if (saved is not null)
        {
            AchieveDataList.Add(saved);
        }
        else if (SubTypeOf(fresh) != lastTaken)
        {
            // The count runs on along the chain: after a mission claimed at 5 of 5, the next one
            // with target 10 starts at 5.
            fresh.CurCompleteNum = GetMissionSubTypeCompleteNum(fresh);
            AchieveDataList.Add(fresh);
        }

        return true;
    }
}
