namespace Inkgrid.Framework.Widgets;

/// <summary>A pointing finger that fades in, slides from one place to another and fades out, again and again.</summary>
/// <param name="timerKey">The name of the timer that holds the pause between two rounds.</param>
public sealed class FingerLoop(Node finger, string timerKey)
{
    private Tween? round;

    public bool IsPlaying => round is not null;

    /// <summary>Starts over. The two points of the canvas are asked for again and again, so they may move.</summary>
    public void Play(Func<Vector2> from, Func<Vector2> to, float pause = 0.5f)
    {
        Stop();
        (finger.WorldPosition, finger.Opacity) = (from(), 0);
        round = Tween.Sequence(
            finger.TweenOpacity(1, 0.3f).Eased(Ease.InSine),
            Tween.Value(finger, 0, 1, 1, t => finger.WorldPosition = Tween.Lerp(from(), to(), t)).Eased(Ease.OutSine),
            finger.TweenOpacity(0, 0.5f).Eased(Ease.InSine))
            .OnComplete(() => TimerMgr.Instance.AddTimer(timerKey, pause, () => Play(from, to, pause)));
    }

    /// <summary>Hides the finger. A loop that is not playing leaves the timer alone, since another may share its name.</summary>
    public void Stop()
    {
        if (round is not null)
        {
            round.Kill();
            round = null;
            TimerMgr.Instance.Cancel(timerKey);
            finger.Opacity = 0;
        }
    }
}
