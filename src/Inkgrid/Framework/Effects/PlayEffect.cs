namespace Game;

/// <summary>Plays an effect for a while and then removes it.</summary>
public sealed class PlayEffect : Behaviour
{
    private Action? m_CallBack;

    /// <param name="vPos">The place, from the pivot of <paramref name="FollowObj"/> if there is one.</param>
    /// <param name="action">Called when the time is up.</param>
    public static PlayEffect? PlayGameEffect(ObjType eType, Vector2 vPos, Node? FollowObj, float TotalTime, Action? action = null)
    {
        if (ResourceMgr.GetEffect(eType) is not { } node)
        {
            return null;
        }

        node.SetParent(FollowObj ?? World.Root);
        (node.Scale, node.LocalPosition, node.Rotation) = (Vector2.One, vPos, 0);
        var effect = node.AddMissingComponent<PlayEffect>();
        effect.m_CallBack = action;
        effect.Init(TotalTime);
        return effect;
    }

    public void Init(float TotalTime)
    {
        // Being shown anew restarts the particles.
        Node.SetActive(false);
        Node.SetActive(true);
        CallAfter(TotalTime, OnReleaseObj);
    }

    public void OnReleaseObj()
    {
        var callback = m_CallBack;
        m_CallBack = null;
        callback?.Invoke();
        Release();
    }

    public void Release() => Node.Destroy();
}
