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

        // Not before a moment that the record has seen: a clock set back must not pay the same interval twice.
        if (physical == MaxEnergyValue)
        {
            lastRecoverTime = Math.Max(NowInSeconds, TimeAway.SeenUntil);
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

    /// <summary>
    /// None while the clock is behind the start of the interval: time already paid for, with a clock set back, must not be
    /// paid again once it is set right.
    /// </summary>
    private long SecondsRecovering() => Math.Max(0, NowInSeconds - lastRecoverTime);

    private void GrantDuePoints(long elapsed) => physical = (int)Math.Min(physical + elapsed / IntervalTime, MaxEnergyValue);
}
