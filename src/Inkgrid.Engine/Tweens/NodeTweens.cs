namespace Inkgrid.Engine.Tweens;

/// <summary>Tweens of a node's own values, each starting from the value that it has when the tween begins.</summary>
public static class NodeTweens
{
    public static Tween TweenAnchoredPosition(this Node node, Vector2 to, float seconds) =>
        Tween.From(node, seconds, () => node.AnchoredPosition, (from, t) => node.AnchoredPosition = Tween.Lerp(from, to, t));

    public static Tween TweenLocalPosition(this Node node, Vector2 to, float seconds) =>
        Tween.From(node, seconds, () => node.LocalPosition, (from, t) => node.LocalPosition = Tween.Lerp(from, to, t));

    public static Tween TweenWorldPosition(this Node node, Vector2 to, float seconds) =>
        Tween.From(node, seconds, () => node.WorldPosition, (from, t) => node.WorldPosition = Tween.Lerp(from, to, t));

    public static Tween TweenScale(this Node node, float to, float seconds) => node.TweenScale(new Vector2(to), seconds);

    public static Tween TweenScale(this Node node, Vector2 to, float seconds) =>
        Tween.From(node, seconds, () => node.Scale, (from, t) => node.Scale = Tween.Lerp(from, to, t));

    /// <summary>Turns by the full difference, never the shorter way round.</summary>
    public static Tween TweenRotation(this Node node, float degrees, float seconds) =>
        Tween.From(node, seconds, () => node.Rotation, (from, t) => node.Rotation = float.Lerp(from, degrees, t));

    public static Tween TweenOpacity(this Node node, float to, float seconds) =>
        Tween.From(node, seconds, () => node.Opacity, (from, t) => node.Opacity = float.Lerp(from, to, t));

    /// <summary>Swells by <paramref name="punch"/> and shudders back to the starting scale.</summary>
    /// <param name="vibrato">Swings in a second.</param>
    /// <param name="elasticity">How far a swing goes below the starting scale, from 0 to 1.</param>
    public static Tween PunchScale(this Node node, Vector2 punch, float seconds, int vibrato = 10, float elasticity = 1)
    {
        var swings = Math.Max(2, (int)(vibrato * seconds));
        return Tween.From(node, seconds, () => node.Scale, (from, t) =>
        {
            var swing = MathF.Sin(t * swings * MathF.PI) * Math.Min(1, (1 - t) * swings / (swings - 0.5f));
            node.Scale = from + (punch * (swing < 0 ? swing * elasticity : swing));
        }).Eased(Ease.Linear);
    }

    /// <summary>Moves the local position from where it is along a Catmull-Rom curve through the points.</summary>
    public static Tween TweenLocalPath(this Node node, Vector2[] points, float seconds) =>
        Tween.From(node, seconds, () => new Curve([node.LocalPosition, .. points]), (way, t) => node.LocalPosition = way.At(t));
}
