namespace Inkgrid.Puzzle;

/// <summary>The tutorial's finger, which repeats one gesture until it is given another or is hidden.</summary>
public sealed class GuideFinger : Component
{
    private const string PauseTimer = "LoopFingerGuide";
    private const float BobReach = Kit.FingerReach;

    // A sliding finger is held by its knuckle, so that its tip ends just above the goal; a bobbing one by its tip.
    private static readonly Vector2 Knuckle = new(0.2f, 0.72f);
    private static readonly Vector2 Tip = Kit.FingerTip;

    private FingerLoop loop = null!;

    /// <summary>Slides between two points of the canvas, again and again.</summary>
    public void loopFingerGuide(Vector2 start, Vector2 end) => Loop(() => start, () => end, pause: 0.5f);

    /// <summary>Slides from one node to another, wherever they have moved to.</summary>
    public void loopFingerGuide(Node start, Node end) => Loop(() => start.WorldPosition, () => end.WorldPosition, pause: 1);

    /// <summary>Slides a short way from a point of the canvas, on towards another, so that the tip stays where it points.</summary>
    public void Press(Vector2 start, Vector2 toward) =>
        loopFingerGuide(start, start + (Vector2.Normalize(toward - start) * BobReach));

    /// <summary>Taps a button again and again, pointing down at it from above or up at it from below.</summary>
    /// <remarks>The tip never leaves the button: it goes from a little short of the middle to the middle and back.</remarks>
    public void Bob(Node goal, bool fromAbove)
    {
        Stop();
        var side = fromAbove ? 1 : -1;
        (Node.Pivot, Node.Scale, Node.Opacity) = (Tip, new Vector2(1, -side), 1);
        Node.WorldPosition = goal.WorldPosition + new Vector2(0, side * BobReach);
        Node.TweenAnchoredPosition(Node.AnchoredPosition - new Vector2(0, side * BobReach), 1)
            .Eased(Ease.InSine)
            .Looped(Tween.Forever, LoopStyle.Yoyo);
    }

    public void Stop()
    {
        Tween.KillAll(Node);
        loop.Stop();
        Node.Opacity = 0;
    }

    protected override void OnCreate() => loop = new FingerLoop(Node, PauseTimer);

    protected override void OnDisable() => Stop();

    private void Loop(Func<Vector2> start, Func<Vector2> end, float pause)
    {
        Stop();
        (Node.Pivot, Node.Scale) = (Knuckle, Vector2.One);
        loop.Play(start, end, pause);
    }
}
