using GameEvents;
using static Inkgrid.Framework.GameDefine;

namespace Inkgrid.Framework.State;

// Energy: a new stage costs one point, and points return by the wall clock.
public sealed partial class PlayerData
{
    private static long NowInSeconds => CSUtils.GetTimestamp() / 1000;

    private bool IsRecovering => physical < MaxEnergyValue && lastRecoverTime > 0;

    /// <summary>Gives energy. With <paramref name="isLimit"/> the result is cut down to the maximum.</summary>
    public void addPhysical(int num, bool isLimit)
    {
        physical = isLimit ? Math.Min(physical + num, MaxEnergyValue) : physical + num;
        uiEvent.RefreshPhysicalText?.Invoke();
    }

    /// <summary>Spends one point; false when there is none.</summary>
    public bool reducePhysical()
    {
        if (setPhysicalNum() < 1)
        {
            return false;
        }

        if (physical == MaxEnergyValue)
        {
            lastRecoverTime = NowInSeconds;
        }

        physical--;
        uiEvent.RefreshPhysicalText?.Invoke();
        return true;
    }

    /// <summary>Catches up on the points that are overdue, and returns the energy.</summary>
    public int setPhysicalNum()
    {
        if (IsRecovering && SecondsRecovering() is > IntervalTime and var elapsed)
        {
            GrantDuePoints(elapsed);
            if (IsRecovering)
            {
                lastRecoverTime += elapsed - elapsed % IntervalTime;
            }
        }

        return physical;
    }

    /// <summary>Grants every point that is due, and returns the seconds until the next; 0 when none is on its way.</summary>
    public int physicalUpdate()
    {
        if (!IsRecovering)
        {
            return 0;
        }

        var elapsed = SecondsRecovering();
        GrantDuePoints(elapsed);
        lastRecoverTime += elapsed - elapsed % IntervalTime;
        return IsRecovering ? IntervalTime - (int)(elapsed % IntervalTime) : 0;
    }

    private long SecondsRecovering()
    {
        // A clock that was set back must not make the player wait longer than one interval.
        var now = NowInSeconds;
        lastRecoverTime = Math.Min(lastRecoverTime, now);
        return now - lastRecoverTime;
    }

    private void GrantDuePoints(long elapsed) => physical = (int)Math.Min(physical + elapsed / IntervalTime, MaxEnergyValue);
}
