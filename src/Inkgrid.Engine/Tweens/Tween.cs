namespace Inkgrid.Engine.Tweens;

/// <summary>
/// A change over game time. It runs from the moment it is made, whether or not its target is active, and ends without
/// a word when the target is destroyed.
/// </summary>
public sealed partial class Tween
{
    /// <summary>The number of loops of a tween that never ends.</summary>
    public const int Forever = -1;

    private readonly Node? target;
    private readonly float duration;
    private readonly Action<float>? apply;
    private readonly Action? begin;
    private Ease ease;
    private float delay;
    private int loops = 1;
    private LoopStyle loopStyle;
    private Action? rewind;
    private Action? completed;
    private double elapsed;
    private int passesRewound;
    private bool hasBegun;

    private Tween(Node? target, float duration, Action<float>? apply, Action? begin = null)
    {
        (this.target, this.duration, this.apply, this.begin) = (target, Math.Max(duration, 0), apply, begin);
        Running.Add(this);
    }

    /// <summary>False once the tween has completed or been killed, or its target destroyed.</summary>
    public bool IsRunning
    {
        get => field && target is not { IsDestroyed: true };
        private set;
    } = true;

    private float TotalSeconds => loops == Forever ? float.PositiveInfinity : delay + (duration * loops);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Waits before the first pass. The starting value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        delay = seconds;
        return this;
    }

    /// <summary>Runs so many passes in all, or <see cref="Forever"/>.</summary>
    public Tween Looped(int passes, LoopStyle style = LoopStyle.Restart)
    {
        (loops, loopStyle) = (passes, style);
        return this;
    }

    /// <summary>Called once, after the last pass; never for a tween that was killed.</summary>
    public Tween OnComplete(Action? handler)
    {
        completed += handler;
        return this;
    }

    /// <summary>Stops where it is.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and completes. An endless tween just stops.</summary>
    public void Complete()
    {
        if (loops != Forever)
        {
            Seek(TotalSeconds);
        }

        Kill();
    }

    private void Seek(double seconds)
    {
        elapsed = seconds;
        if (!IsRunning || elapsed < delay)
        {
            return;
        }

        if (!hasBegun)
        {
            hasBegun = true;
            begin?.Invoke();
        }

        var isOver = elapsed >= TotalSeconds || duration == 0;
        var passes = isOver ? loops : (elapsed - delay) / duration;
        var pass = isOver ? loops - 1 : (int)passes;
        var time = (float)(passes - pass);
        for (; rewind is not null && passesRewound < pass; passesRewound++)
        {
            rewind();
        }

        apply?.Invoke(ease.At(loopStyle == LoopStyle.Yoyo && pass % 2 == 1 ? 1 - time : time));
        if (isOver && IsRunning)
        {
            Kill();
            completed?.Invoke();
        }
    }
}
