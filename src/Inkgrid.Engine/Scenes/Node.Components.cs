namespace Inkgrid.Engine.Scenes;

public sealed partial class Node
{
    private readonly List<Component> components = [];

    /// <summary>What the node draws: an image, a text or nothing. A node has at most one.</summary>
    public Graphic? Graphic { get; private set; }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On a node that is in the world, its creation hook runs before this returns.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        World.RequireGameThread();
        if (component is Graphic graphic)
        {
            Graphic = Graphic is null ? graphic : throw new InvalidOperationException($"{Path} already has a graphic.");
        }

        component.Node = this;
        components.Add(component);
        if (IsInWorld)
        {
            component.Create();
        }

        return component;
    }

    /// <summary>The first component of a kind, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>The component of a kind on this node or the nearest one above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The components of a kind on this node and all below it, in drawing order.</summary>
    public IEnumerable<T> GetBelow<T>(bool includeInactive = false)
        where T : class => Subtree(includeInactive).SelectMany(static node => node.components).OfType<T>();

    /// <summary>The child at a path that its template is known to have.</summary>
    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{Path} has no child {path}.");

    /// <summary>The component of the child at a path that its template is known to have.</summary>
    public T Child<T>(string path)
        where T : class => Child(path).Require<T>();

    /// <summary>A component that the node's template is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    internal void Detach(Component component)
    {
        components.Remove(component);
        if (Graphic == component)
        {
            Graphic = null;
        }
    }
}
