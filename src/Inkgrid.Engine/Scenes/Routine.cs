/*
 * Runs iterators piecemeal across frames. Start takes the first step at once, and ResumeAll and
 * ResumeAtEndOfFrame then pick from the shared list the routines whose last yielded wait is due.
 * Stopping only clears a flag; the entry leaves the list at the end of a resume pass.
 */
namespace Inkgrid.Engine.Scenes;

/// <summary>A piece of work spread over frames; see <see cref="Behaviour.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Behaviour owner;
    private readonly IEnumerator<Wait> steps;
    private long pausedInFrame;
    /// <summary>
    /// Game time of the yield plus the wait: two seconds yielded at 10 give 12.
    /// </summary>
    private double resumeAt;

    private Routine(Behaviour owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static Routine Start(Behaviour owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps.GetEnumerator());
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Behaviour owner)
    {
        // Only flags change here, so a step may call this during a resume pass without shifting
        // the indices.
        foreach (var routine in Running)
        {
            routine.IsRunning &= routine.owner != owner;
        }
    }

    /// <summary>
    /// The frame check keeps a zero wait from resuming in the frame that yielded it.
    /// </summary>
    internal static void ResumeAll() => Resume(static routine =>
        !routine.steps.Current.UntilEndOfFrame && Clock.FrameCount > routine.pausedInFrame && Clock.GameTime >= routine.resumeAt);

    internal static void ResumeAtEndOfFrame() => Resume(static routine => routine.steps.Current.UntilEndOfFrame);

    internal static void Reset() => Running.Clear();

    private static void Resume(Predicate<Routine> isDue)
    {
        // The count is taken beforehand, so routines started by a step wait for a later pass.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            // An inactive owner ends its routine for good; reactivating it resumes nothing.
            routine.IsRunning &= routine.owner.IsActive;
            if (routine.IsRunning && isDue(routine))
            {
                routine.Step();
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Step()
    {
        try
        {
            if (steps.MoveNext())
            {
                (pausedInFrame, resumeAt) = (Clock.FrameCount, Clock.GameTime + steps.Current.Duration);
                return;
            }
        }
        catch (Exception failure)
        {
            Log.Failure(failure);
        }

        // Reached when the steps run out or throw.
        Stop();
    }
}
