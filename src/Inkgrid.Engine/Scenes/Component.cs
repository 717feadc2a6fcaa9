namespace Inkgrid.Engine.Scenes;

/// <summary>Something attached to a node. For per-frame hooks, derive from <see cref="Behaviour"/>.</summary>
public abstract class Component
{
    private bool isCreated;
    private bool isReleased;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed => isReleased || Node.IsDestroyed;

    /// <summary>Whether the component has been created and its node is active.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Takes this component off its node, at once.</summary>
    public void Remove()
    {
        World.RequireGameThread();
        Release();
        Node.Detach(this);
    }

    /// <summary>The node has joined the world, perhaps not for the first time.</summary>
    internal void Create()
    {
        if (!isCreated && !IsDestroyed)
        {
            isCreated = true;
            Enrol();
            Guard.Run(this, static component => component.OnCreate());
        }

        Settle();
    }

    internal void Settle()
    {
        var active = isCreated && !isReleased && Node.ActiveInHierarchy;
        if (active != IsActive)
        {
            IsActive = active;
            Guard.Run(this, active ? static component => component.OnEnable() : static component => component.Disable());
        }
    }

    internal void Release()
    {
        if (isReleased)
        {
            return;
        }

        isReleased = true;
        Settle();
        if (isCreated)
        {
            Guard.Run(this, static component => component.OnDestroy());
        }
    }

    private protected virtual void Enrol()
    {
    }

    private protected virtual void Disable() => OnDisable();

    /// <summary>Runs once, when the node joins the world (active or not) or the component is added to one that has.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs whenever the node becomes active, the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnDestroy()
    {
    }
}
