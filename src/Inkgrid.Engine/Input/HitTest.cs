namespace Inkgrid.Engine.Input;

/// <summary>Finds the hit targets under a point of the canvas.</summary>
public static class HitTest
{
    /// <summary>The topmost hit target, or null.</summary>
    public static Node? Topmost(Vector2 point) => Search(World.Root, point, null);

    /// <summary>Replaces the contents of <paramref name="hits"/> with every hit target under the point, topmost first.</summary>
    public static void All(Vector2 point, List<Node> hits)
    {
        hits.Clear();
        Search(World.Root, point, hits);
    }

    /// <summary>Whether the node is active and nothing above it ignores input.</summary>
    public static bool TakesInput(Node node) =>
        node.ActiveInHierarchy && !node.IgnoresInput && (node.Parent is null || TakesInput(node.Parent));

    private static Node? Search(Node node, Vector2 pointInParent, List<Node>? hits)
    {
        // A node that is scaled to nothing maps the point to NaN, which no rectangle contains.
        Matrix3x2.Invert(node.LocalMatrix, out var inverse);
        var point = Vector2.Transform(pointInParent, inverse);
        var isInside = node.Graphic is Backdrop || node.Rect.Contains(point);
        for (var i = node.Children.Count - 1; i >= 0 && (isInside || !node.ClipsChildren); i--)
        {
            if (node.Children[i].ActiveInHierarchy && Search(node.Children[i], point, hits) is { } hit)
            {
                return hit;
            }
        }

        if (!isInside || !node.IsHitTarget)
        {
            return null;
        }

        hits?.Add(node);
        return hits is null ? node : null;
    }
}
