namespace Inkgrid.Engine.Tweens;

public sealed partial class Tween
{
    private static readonly List<Tween> Running = [];

    /// <summary>Runs a number from one value to another. With a target, the tween ends when that is destroyed.</summary>
    public static Tween Value(Node? target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, t => set(float.Lerp(from, to, t)));

    /// <summary>
    /// The point a share of the way between two. <see cref="Vector2.Lerp(Vector2, Vector2, float)"/> may fuse its sums
    /// or not, as the processor allows, so that it and all that calls it are compiled at run time.
    /// </summary>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => new(float.Lerp(from.X, to.X, t), float.Lerp(from.Y, to.Y, t));

    /// <summary>Runs from what <paramref name="start"/> gives as the tween begins; the change gets it and the progress.</summary>
    public static Tween From<T>(Node? target, float seconds, Func<T> start, Action<T, float> change)
    {
        T from = default!;
        return new Tween(target, seconds, t => change(from, t), () => from = start());
    }

    /// <summary>A pause in a sequence, or with <paramref name="then"/> a delayed call.</summary>
    public static Tween Wait(Node? target, float seconds, Action? then = null) =>
        new Tween(target, seconds, null).OnComplete(then);

    /// <summary>Plays new, finite tweens one after another, as one tween. It may loop, but not backwards.</summary>
    public static Tween Sequence(params Tween[] steps)
    {
        Running.RemoveAll(steps.Contains);
        var total = 0.0;
        foreach (var step in steps)
        {
            total += step.TotalSeconds;
        }

        Tween? sequence = null;
        return sequence = new Tween(steps[0].target, (float)total, SeekSteps) { ease = Ease.Linear, rewind = Rewind };

        void Rewind()
        {
            SeekSteps(1);
            foreach (var step in steps)
            {
                (step.IsRunning, step.hasBegun, step.passesRewound) = (true, false, 0);
            }
        }

        void SeekSteps(float t)
        {
            var seconds = t < 1 ? t * total : double.PositiveInfinity;
            for (var i = 0; i < steps.Length && sequence!.IsRunning; seconds -= steps[i++].TotalSeconds)
            {
                steps[i].Seek(seconds);
            }
        }
    }

    /// <summary>Stops every tween and delayed call that has this node as its target.</summary>
    public static void KillAll(Node target)
    {
        foreach (var tween in Running)
        {
            tween.IsRunning &= tween.target != target;
        }
    }

    internal static void AdvanceAll(float seconds)
    {
        // A tween that a completion starts waits for the next frame.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var tween = Running[i];
            try
            {
                tween.Seek(tween.elapsed + seconds);
            }
            catch (Exception failure)
            {
                tween.Kill();
                Log.Failure(failure);
            }
        }

        Running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Reset() => Running.Clear();
}
