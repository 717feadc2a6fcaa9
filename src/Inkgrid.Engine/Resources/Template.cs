namespace Inkgrid.Engine.Resources;

/// <summary>A recipe for a node tree. Every instance is built anew.</summary>
public sealed record Template(Func<Node> Build)
{
    /// <summary>Builds an instance as the last child of <paramref name="parent"/>, or as a top-level node.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var node = Build();
        node.SetParent(parent ?? World.Root);
        return node;
    }
}
