/*
 * Calls pass straight through to the one PrefabPool; being a behaviour on the root object gives
 * this class the timer that a delayed recycle needs.
 */
namespace Inkgrid.Framework.Pools;

/// <summary>The way to the <see cref="PrefabPool"/>, which adds recycling after a delay.</summary>
public sealed class PoolHelper : Behaviour
{
    private static PoolHelper? _inst;

    public static PoolHelper Inst => _inst.Exists() ? _inst : _inst = GameRoot.Inst.RootObject.Add<PoolHelper>();

    public Node Spawn(Template template, Vector2 position = default, float rotation = 0) =>
        PrefabPool.Inst.Spawn(template, position, rotation);

    public void Recycle(Template template, Node obj) => PrefabPool.Inst.Recycle(template, obj);

    /// <summary>
    /// The node joins the idle queue only once Time has passed, so until then this call does not
    /// make it available to Spawn.
    /// </summary>
    public void Recycle(Template template, Node obj, float Time) => CallAfter(Time, () => Recycle(template, obj));

    public void RecycleAll(Template template) => PrefabPool.Inst.RecycleAll(template);

    public int Count(Template template) => PrefabPool.Inst.Count(template);
}
