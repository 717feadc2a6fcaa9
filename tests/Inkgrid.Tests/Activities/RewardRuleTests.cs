/*
 * Drives the reward managers directly and reads their results from the player record and the
 * managers' lists. Time is moved by shifting the game's clock or by restarting after a span, and a
 * restart also shows what was stored. Progress reduces missions to pairs of id and count, in list
 * order, so the expected values check the sorting as well.
 */
using GameEvents;
using Inkgrid.Activities;

namespace Inkgrid.Tests.Activities;

/// <summary>Free spins, collections and missions, which have rules but no page.</summary>
public sealed class RewardRuleTests : IDisposable
{
    private readonly Playthrough game = Playthrough.PastTutorial();

    private static MissionsMgr Missions => MissionsMgr.getInstace();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// At 07:59 the reset is a minute away; at 08:00 sharp it is already tomorrow's, here across
    /// the end of the year.
    /// </summary>
    [Theory]
    [InlineData("2027-12-31 07:59", "2027-12-31 08:00")]
    [InlineData("2027-12-31 08:00", "2028-01-01 08:00")]
    public void Free_spins_return_at_the_next_eight_in_the_morning(DateTime now, DateTime reset)
    {
        var dots = 0;
        uiEvent.RefreshSpinDot += () => dots++;
        RefreshAt(now);
        SpinMgr.UpdateNextResetTime();
        RefreshAt(reset.AddSeconds(-1));
        Assert.Equal(0, game.Player.SpinRewardNum);

        game.Time.Shift(reset - Clock.Now);
        // Updating the reset time once it has been reached must not push it on to the next day
        // before RefreshTime has granted the spins.
        SpinMgr.UpdateNextResetTime();
        SpinMgr.RefreshTime();

        Assert.Equal((3, 0, 1), (game.Player.SpinRewardNum, game.Player.NextSpinResetTime, dots));

        void RefreshAt(DateTime time)
        {
            // Shifting by the difference from the current time lands on the wanted moment,
            // whatever the clock showed before.
            game.Time.Shift(time - Clock.Now);
            SpinMgr.RefreshTime();
        }
    }

    [Fact]
    public void Ready_collections_come_first_and_only_activated_ones_give_a_buff()
    {
        (game.Player.iMaxLockedGunId, game.Player.ActiveCollects) = (16, [4, 1, 7, 10]);

        Assert.Equal(2, CollectMgr.GetActiveNum());
        // The ready collections 2 and 5 lead and the activated 1 and 4 come last. 7 stays in the
        // middle, although ActiveCollects holds it too.
        Assert.Equal([2, 5, 3, 6, 7, 8, 9, 1, 4], CollectMgr.CollectDataList.Select(static collection => collection.id));
        Assert.Equal((0.01f, 0.05f), (CollectMgr.GetCollectAddBuffValue(1), CollectMgr.GetCollectAddBuffValue(2)));
    }

    [Fact]
    public void Daily_missions_count_up_to_their_target_and_start_again_on_another_day()
    {
        // One call more than the target of 3, to show that the count stops there.
        for (var video = 0; video < 4; video++)
        {
            Missions.UpdateMissionList(103);
        }

        game.Restart();
        Assert.Equal([(103, 3), (101, 0)], Progress(Missions.DailyDataList));
        Assert.Equal(1, Missions.GetMissionIsGetNum());

        Claim(Missions.DailyDataList[0], Missions.UpdateDailyList);
        game.Restart();
        // The claimed mission stays away for the rest of the day, even after a restart; a day
        // later it is back at 0.
        Assert.Equal([(101, 0)], Progress(Missions.DailyDataList));

        game.Restart(TimeSpan.FromDays(1));
        Assert.Equal([(101, 0), (103, 0)], Progress(Missions.DailyDataList));
    }

    [Fact]
    public void A_chain_offers_one_achievement_at_a_time_and_hands_its_progress_on()
    {
        for (var hero = 0; hero < 6; hero++)
        {
            // Two heroes of level 11 and four of level 7. The higher ones count for the lower
            // chains too: 20701 could not reach its 5 with the four alone, while 21101 gets just
            // 2.
            Missions.UpdateGetGunNum(hero < 2 ? 11 : 7);
        }

        Assert.Equal([(20401, 5), (20701, 5), (21101, 2), (21501, 0)], Progress(Missions.AchieveDataList));
        Assert.Equal((0, 2), (Missions.GetDailyDataNum(), Missions.GetAchieveDataNum()));

        Claim(Missions.AchieveDataList[1], Missions.UpdateAchieveList);
        // The claimed achievement leaves the list at once. Its successor 20702 is expected after
        // the restart, carrying on from 5, and the raised hero level brings in 21901.
        Assert.Equal(3, Missions.AchieveDataList.Count);
        game.Player.iMaxLockedGunId = 15;
        game.Restart();

        Assert.Equal([(20401, 5), (21101, 2), (20702, 5), (21501, 0), (21901, 0)], Progress(Missions.AchieveDataList));
    }

    private static IEnumerable<(int, int)> Progress(List<MissionsMgr.MissionData> missions) =>
        missions.Select(static mission => (mission.id, mission.CurCompleteNum));

    private static void Claim(MissionsMgr.MissionData mission, Action<MissionsMgr.MissionData> updateList)
    {
        // The state has to be changed first, because both updates below are handed this same
        // mission and go by what it holds.
        mission.state = MissionsMgr.MissionsState.State03;
        Missions.UpdateMissionData(mission);
        updateList(mission);
    }
}
