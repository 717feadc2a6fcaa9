namespace Game;

/// <summary>Starts and stops all the particles below one node.</summary>
public sealed class EffectBase(Node go)
{
    private readonly List<ParticleEmitter> AllParInChildren = [.. go.GetBelow<ParticleEmitter>()];

    public Node gameObject => go;

    public void Active()
    {
        if (go.ActiveSelf)
        {
            AllParInChildren.ForEach(static particles => particles.Play());
        }
        else
        {
            go.SetActive(true);
        }
    }

    public void Disable() => AllParInChildren.ForEach(static particles => particles.Stop());

    /// <summary>Another instance of the effect whose name the node bears.</summary>
    public EffectBase? Clone() => ResourceMgr.GetEffect(go.Name) is { } copy ? new EffectBase(copy) : null;
}
