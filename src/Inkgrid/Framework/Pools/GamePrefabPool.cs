/*
 * Instances are asked for by name and taken from the shared pool; a name's template is remembered
 * when first found, and recycling needs that memory to find the right idle queue.
 */
namespace Tools;

/// <summary>Looks each template up once by its name, and takes instances of it from the pool.</summary>
public sealed class GamePrefabPool
{
    private readonly Dictionary<string, Template> CacheDict = [];

    public Node? GetObject(string eType, string BasePath) =>
        (CacheDict.GetValueOrDefault(eType) ?? CreateNew(eType, BasePath)) is { } template
            ? PoolHelper.Inst.Spawn(template)
            : null;

    /// <summary>
    /// The cache key is the name alone, so BasePath counts only until the name is cached. A failed
    /// lookup is not stored, and the next request tries again.
    /// </summary>
    public Template? CreateNew(string eType, string BasePath) =>
        Resource.Template($"{BasePath}/{eType}") is { } template ? CacheDict[eType] = template : null;

    public void RecycleGameObj(string eType, Node obj, float delayTime)
    {
        if (CacheDict.TryGetValue(eType, out var template))
        {
            PoolHelper.Inst.Recycle(template, obj, delayTime);
        }
        else
        {
            obj.Destroy(delayTime);
        }
    }
}
