using Inkgrid.Engine.Resources;

namespace Inkgrid.Engine.Scenes;

/// <summary>The tree of all live nodes, and the scene that most of them came with.</summary>
public static class World
{
    private static readonly List<Behaviour> Behaviours = [];
    private static readonly Queue<Node> Destroyed = [];
    private static SceneLoad? pendingLoad;

    /// <summary>The thread that started the run: the one that runs its frames and builds and changes its trees.</summary>
    private static int gameThread;

    /// <summary>The parent of all top-level nodes; it covers the canvas.</summary>
    public static Node Root { get; private set; } = Node.NewRoot();

    public static string SceneName { get; private set; } = "";

    /// <summary>Makes a node a top-level one, which creates its components.</summary>
    public static Node Add(Node node)
    {
        node.SetParent(Root);
        return node;
    }

    /// <summary>The first active node, anywhere, at a name or a path of names.</summary>
    public static Node? Find(string path) =>
        Root.Subtree().FirstOrDefault(node => $"/{node.Path}".EndsWith($"/{path}", StringComparison.Ordinal));

    /// <summary>Replaces the scene. A scene is the template "Scenes/" + name; its children become the top-level nodes.</summary>
    public static void LoadScene(string name)
    {
        var scene = Resource.Template($"Scenes/{name}") ?? throw new ArgumentException($"There is no scene {name}.");
        UnloadScene(SceneName);
        SceneName = name;
        foreach (var node in scene.Build().Children.ToArray())
        {
            Add(node);
        }
    }

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static SceneLoad LoadSceneAsync(string name) => pendingLoad = new SceneLoad(name);

    /// <summary>If the scene is the one loaded, destroys every top-level node that is not marked to survive it.</summary>
    public static void UnloadScene(string name)
    {
        if (name != SceneName)
        {
            return;
        }

        foreach (var node in Root.Children.Where(static node => !node.SurvivesSceneLoad).ToArray())
        {
            node.Destroy();
        }

        RemoveDestroyedNodes();
        SceneName = "";
    }

    internal static void Reset()
    {
        // No hook runs, as in a process that is killed; but whoever still holds a node finds it gone.
        Root.MarkDestroyed();
        Behaviours.Clear();
        Destroyed.Clear();
        gameThread = Environment.CurrentManagedThreadId;
        (Root, SceneName, pendingLoad) = (Node.NewRoot(), "", null);
    }

    /// <summary>
    /// Refuses to run a frame, or to build or change a tree, in the world or not yet, off the game's thread: the settling
    /// of every tree goes through state of the engine's own, which only that thread touches. Called before any change, so
    /// that what is refused leaves nothing half done.
    /// </summary>
    internal static void RequireGameThread()
    {
        if (Environment.CurrentManagedThreadId != gameThread && gameThread != 0)
        {
            throw new InvalidOperationException("Trees are built and changed on the game's thread alone.");
        }
    }

    internal static void Enrol(Behaviour behaviour) => Behaviours.Add(behaviour);

    internal static void RemoveLater(Node node) => Destroyed.Enqueue(node);

    internal static void FinishSceneLoad()
    {
        if (pendingLoad is { } load)
        {
            pendingLoad = null;
            Guard.Run(load.Name, LoadScene);
            load.IsDone = true;
        }
    }

    internal static void Update()
    {
        Tell(static behaviour => behaviour.StartOnce());
        Tell(static behaviour => behaviour.Update());
    }

    internal static void AfterUpdate()
    {
        // What this frame brought in starts now, so that it is never drawn half made.
        Tell(static behaviour => behaviour.StartOnce());
        Tell(static behaviour => behaviour.OnAfterUpdate());
    }

    /// <summary>Calls a hook of every active behaviour, oldest first.</summary>
    internal static void Tell(Action<Behaviour> hook)
    {
        for (var i = 0; i < Behaviours.Count; i++)
        {
            if (Behaviours[i].IsActive)
            {
                Guard.Run(Behaviours[i], hook);
            }
        }
    }

    /// <summary>Ends the frame. Any sooner, the behaviours would shift under a <see cref="Tell"/> that is under way.</summary>
    internal static void RemoveDestroyed()
    {
        RemoveDestroyedNodes();
        Behaviours.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    private static void RemoveDestroyedNodes()
    {
        while (Destroyed.TryDequeue(out var node))
        {
            node.Remove();
        }
    }
}
