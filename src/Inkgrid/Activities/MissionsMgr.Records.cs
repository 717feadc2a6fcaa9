namespace Inkgrid.Activities;

// What the player record keeps of missions.
public sealed partial class MissionsMgr
{
    public enum MissionType
    {
        Daily = 1,
        Achieve = 2,
    }

    public enum MissionsState
    {
        /// <summary>In progress.</summary>
        State01 = 1,

        /// <summary>The target is reached.</summary>
        State02 = 2,

        /// <summary>The reward is claimed.</summary>
        State03 = 3,
    }

    /// <summary>What a mission counts: the first two count events, the others heroes who reach a rank.</summary>
    public enum MissionsSubType
    {
        SubType01 = 1,
        SubType02,
        SubType03,
        SubType04,
        SubType05,
        SubType06,
        SubType07,
        SubType08,
        SubType09,
        SubType10,
        SubType18 = 18,
        SubType19,
    }

    private static List<MissionData> Saved => Global.gPlayerData.CompleteMissions;

    /// <summary>The saved progress of a mission that has not been claimed, or null.</summary>
    public MissionData? GetMissionsData(int id) => Saved.Find(saved => saved.id == id && saved.state != MissionsState.State03);

    /// <summary>Whether a mission has been claimed.</summary>
    public bool JudgeMissionIsGet(int id) => Saved.Find(saved => saved.id == id) is { state: MissionsState.State03 };

    /// <summary>The progress that a mission takes over from the one of its chain that was saved last.</summary>
    public int GetMissionSubTypeCompleteNum(MissionData mission) =>
        Saved.FindLast(saved => saved.id == mission.id || SubTypeOf(saved) == SubTypeOf(mission))?.CurCompleteNum ?? 0;

    /// <summary>Saves a mission's progress in place of any that was saved before.</summary>
    public void UpdateMissionData(MissionData mission)
    {
        for (var i = 0; i < Saved.Count; i++)
        {
            Saved[i] = Saved[i].id == mission.id ? mission : Saved[i];
        }

        if (!Saved.Contains(mission))
        {
            Saved.Add(mission);
        }
    }

    /// <summary>The progress of one mission. It is saved with the player record, field by field.</summary>
    public sealed class MissionData
    {
        /// <summary>The key of the mission's row.</summary>
        public int index;

        /// <summary>The row's task id.</summary>
        public int id;

        public MissionType task_type;
        public int CurCompleteNum;
        public MissionsState state;
    }
}
