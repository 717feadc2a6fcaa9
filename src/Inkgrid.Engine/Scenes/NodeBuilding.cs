using System.Diagnostics.CodeAnalysis;

namespace Inkgrid.Engine.Scenes;

/// <summary>The words that templates are written in. Each sets one thing and hands the node on.</summary>
public static class NodeBuilding
{
    /// <summary>Whether there is a node and it has not been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Node? node) => node is { IsDestroyed: false };

    /// <summary>Whether there is a component and neither it nor its node has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static Node With(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            child.SetParent(node);
        }

        return node;
    }

    public static Node Having(this Node node, Component component) => node.Add(component).Node;

    public static Node Having<T>(this Node node)
        where T : Component, new() => node.Add<T>().Node;

    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 position) => node.Set(it => it.AnchoredPosition = position);

    public static Node Sized(this Node node, float width, float height) => node.Set(it => it.SizeDelta = new(width, height));

    public static Node Scaled(this Node node, float scale) =>
        node.Set(it => (it.Scale, it.Zoom) = (new Vector2(scale), new RestingZoom(scale)));

    public static Node Mirrored(this Node node) => node.Set(static it => it.Scale *= new Vector2(-1, 1));

    public static Node Turned(this Node node, float degrees) => node.Set(it => it.Rotation = degrees);

    public static Node Faded(this Node node, float opacity) => node.Set(it => it.Opacity = opacity);

    /// <summary>Measures the position from a point of the parent: (0, 0) is its lower left, (1, 1) its upper right.</summary>
    public static Node Anchored(this Node node, float x, float y) => node.Set(it => it.AnchorMin = it.AnchorMax = new(x, y));

    public static Node Pivoted(this Node node, float x, float y) => node.Set(it => it.Pivot = new(x, y));

    /// <summary>Fills the parent, but for a margin at the sides and one at the top and the bottom.</summary>
    public static Node Stretched(this Node node, float sides = 0, float ends = 0)
    {
        (node.AnchorMin, node.AnchorMax, node.SizeDelta) = (Vector2.Zero, Vector2.One, -2 * new Vector2(sides, ends));
        return node;
    }

    public static Node Hidden(this Node node) => node.Set(static it => it.SetActive(false));

    /// <summary>Lets the pointer hit the node.</summary>
    public static Node Hittable(this Node node) => node.Set(static it => it.IsHitTarget = true);

    public static Node Clipping(this Node node) => node.Set(static it => it.ClipsChildren = true);

    /// <summary>Sets whatever has no word of its own.</summary>
    public static Node Set(this Node node, Action<Node> change)
    {
        change(node);
        return node;
    }
}
