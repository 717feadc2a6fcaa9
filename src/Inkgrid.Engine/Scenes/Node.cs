namespace Inkgrid.Engine.Scenes;

/// <summary>
/// A named rectangle in the object tree. Later children draw on top of earlier ones. A new node is dormant: its
/// components are created when it, or the tree that holds it, joins the <see cref="World"/>.
/// </summary>
public sealed partial class Node
{
    /// <summary>The components that have yet to hear of being shown or hidden; a hook's own changes stack on top.</summary>
    private static readonly List<Component> Unsettled = [];

    private readonly List<Node> children = [];

    public Node(string name)
    {
        World.RequireGameThread();
        Name = name;
    }

    public string Name { get; set; }

    /// <summary>A free mark by which the game recognises the node among a pointer's hits.</summary>
    public string? Tag { get; set; }

    /// <summary>A free number by which the game may group nodes; the engine does not go by it.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in the world, and it and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a top-level node when another scene is loaded.</summary>
    public bool SurvivesSceneLoad { get; set; }

    /// <summary>The names from the top of the tree down to this node.</summary>
    public string Path => Parent is null || Parent == World.Root ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    /// <summary>Whether the node shows whenever its parent does.</summary>
    internal bool ShowsWithParent => ActiveSelf && !IsDestroyed;

    private bool IsInWorld { get; set; }

    public void SetActive(bool active)
    {
        World.RequireGameThread();
        if (ActiveSelf != active)
        {
            ActiveSelf = active;
            Settle();
        }
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>.</summary>
    /// <param name="keepWorldPosition">Keeps the place and the size on the canvas, instead of those in the parent.</param>
    public void SetParent(Node parent, bool keepWorldPosition = false)
    {
        World.RequireGameThread();
        if (IsDestroyed)
        {
            return;
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot be its own ancestor.");
        }

        var (position, scale, size) = (WorldPosition, WorldScale, Size);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        if (keepWorldPosition)
        {
            var local = Scale;
            (Size, WorldPosition, WorldScale) = (size, position, scale);
            Zoom.Rescale(local, Scale);
        }

        if (parent.IsDestroyed)
        {
            Destroy();
        }
        else if (parent.IsInWorld && !IsInWorld)
        {
            JoinWorld();
        }
        else
        {
            Settle();
        }
    }

    public void SetSiblingIndex(int index)
    {
        World.RequireGameThread();
        if (Parent?.children is { } siblings)
        {
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(index, 0, siblings.Count), this);
        }
    }

    /// <summary>Draws this node over its siblings.</summary>
    public void MoveToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>Draws this node under its siblings.</summary>
    public void MoveToBack() => SetSiblingIndex(0);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a path of child names such as "panel/title", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var first = slash < 0 ? path : path[..slash];
        foreach (var child in children)
        {
            if (!child.IsDestroyed && first.SequenceEqual(child.Name))
            {
                return slash < 0 ? child : child.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    /// <summary>This node and all below it, in drawing order.</summary>
    public IEnumerable<Node> Subtree(bool includeInactive = false) =>
        children.Where(child => !child.IsDestroyed && (includeInactive || child.ActiveSelf))
            .SelectMany(child => child.Subtree(includeInactive))
            .Prepend(this);

    /// <summary>From now on the node counts as absent; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        World.RequireGameThread();
        if (!IsDestroyed)
        {
            MarkDestroyed();
            World.RemoveLater(this);
            Settle();
        }
    }

    /// <summary>Destroys the node after some seconds of game time, whatever becomes of its tweens.</summary>
    public void Destroy(float delay) => Tween.Wait(null, delay, Destroy);

    public override string ToString() => Path;

    internal static Node NewRoot() => new("World") { IsInWorld = true, ActiveInHierarchy = true, SizeDelta = Canvas.Size };

    /// <summary>Takes a destroyed node out of the tree.</summary>
    internal void Remove()
    {
        while (children.Count > 0)
        {
            children[^1].Remove();
        }

        foreach (var component in components.ToArray())
        {
            component.Release();
        }

        Parent?.children.Remove(this);
        Parent = null;
    }

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        children.ForEach(static child => child.MarkDestroyed());
    }

    private void JoinWorld()
    {
        var joining = Subtree(includeInactive: true).ToArray();
        foreach (var node in joining)
        {
            node.IsInWorld = true;
            node.ActiveInHierarchy = node.ActiveSelf && node.Parent!.ActiveInHierarchy;
        }

        foreach (var component in joining.SelectMany(static node => node.components).ToArray())
        {
            component.Create();
        }
    }

    /// <summary>Hands a change of the active state down the tree, and only then runs the hooks, which may rearrange it.</summary>
    private void Settle()
    {
        var first = Unsettled.Count;
        PassDownActiveState();
        for (var i = first; i < Unsettled.Count; i++)
        {
            Unsettled[i].Settle();
        }

        Unsettled.RemoveRange(first, Unsettled.Count - first);
    }

    private void PassDownActiveState()
    {
        var active = ShowsWithParent && Parent is { ActiveInHierarchy: true };
        if (active != ActiveInHierarchy)
        {
            ActiveInHierarchy = active;
            Unsettled.AddRange(components);
            children.ForEach(static child => child.PassDownActiveState());
        }
    }
}
