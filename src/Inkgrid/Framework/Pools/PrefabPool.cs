namespace Inkgrid.Framework.Pools;

/// <summary>The idle instances of each template.</summary>
public sealed class PrefabPool
{
    private readonly Dictionary<Template, Queue<Node>> _prefab2objects = [];

    public static PrefabPool Inst { get; } = new();

    /// <summary>An active instance: an idle one if there is one, else a new top-level one.</summary>
    public Node Spawn(Template template, Vector2 position = default, float rotation = 0)
    {
        var idle = getObjectsByPrefab(template);
        Node? node = null;
        while (!node.Exists())
        {
            node = idle.Count > 0 ? idle.Dequeue() : template.Instantiate();
        }

        (node.LocalPosition, node.Rotation) = (position, rotation);
        node.SetActive(true);
        return node;
    }

    /// <summary>Keeps an instance for later; one whose template was never spawned from is destroyed.</summary>
    public void Recycle(Template? template, Node obj)
    {
        if (template is not null && _prefab2objects.TryGetValue(template, out var idle))
        {
            idle.Enqueue(obj);
            obj.SetActive(false);
        }
        else
        {
            obj.Destroy();
        }
    }

    /// <summary>Destroys a template's idle instances.</summary>
    public void RecycleAll(Template template)
    {
        _prefab2objects.Remove(template, out var idle);
        foreach (var node in idle ?? [])
        {
            Log.Info(node.Name);
            node.Destroy();
        }
    }

    public int Count(Template template) => _prefab2objects.GetValueOrDefault(template)?.Count ?? 0;

    public Queue<Node> getObjectsByPrefab(Template template) =>
        _prefab2objects.GetValueOrDefault(template) ?? (_prefab2objects[template] = []);

    public void Clear() => _prefab2objects.Clear();
}
