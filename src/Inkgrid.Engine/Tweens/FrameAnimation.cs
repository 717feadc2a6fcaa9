namespace Inkgrid.Engine.Tweens;

/// <summary>Shows pictures in turn on its node's image, round and round, from the first each time the node is shown.</summary>
public sealed class FrameAnimation(float framesPerSecond, params Sprite?[] frames) : Behaviour
{
    private double startedAt;

    protected override void OnEnable() => startedAt = Clock.GameTime;

    protected override void OnUpdate() =>
        Node.Require<Image>().Sprite = frames[(long)((Clock.GameTime - startedAt) * framesPerSecond) % frames.Length];
}
