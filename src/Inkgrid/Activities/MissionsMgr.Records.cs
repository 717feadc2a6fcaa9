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
