/*
 * Starts routines on a component whose node survives scene loads; the first Run makes it, and Stop
 * accepts a null handle.
 */
using Dravek.Common;

namespace Dravek.Util.CoroutineUtil;

/// <summary>Runs routines for objects that are no components.</summary>
public sealed class RunCoroutine : SingletonComponentSelfAdd<RunCoroutine>
{
    public static Wait WaitForEndOfFrame => Wait.EndOfFrame;

    public static Routine Run(IEnumerable<Wait> routine) => GetInstance(nameof(RunCoroutine)).StartRoutine(routine);

    public static void Stop(Routine? handle) => handle?.Stop();
}
