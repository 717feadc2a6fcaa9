/*
 * Keeps one component per T, on a node listed by name in the shared s_Objs; objName matters only
 * when the node is made.
 */
using static Dravek.Common.SingletonNodes;

namespace Dravek.Common;

/// <summary>A component that makes its own node on first use, and outlives every scene.</summary>
public class SingletonComponentSelfAdd<T> : Behaviour
    where T : SingletonComponentSelfAdd<T>, new()
{
    private static T? s_Instance;

    public static T GetInstance(string objName)
    {
        if (s_Instance.Exists())
        {
            return s_Instance;
        }

        // Only a live node blocks the name; a dead one's entry is overwritten below.
        if (s_Objs.GetValueOrDefault(objName).Exists())
        {
            throw new InvalidOperationException("用做单件组件的场景节点重名，请换一个节点名称");
        }

        s_Objs[objName] = World.Add(new Node(objName) { SurvivesSceneLoad = true });
        return s_Instance = s_Objs[objName].Add<T>();
    }

    public static void DestroyInstance()
    {
        // The entry goes before the node is destroyed, so a repeated call through OnDestroy finds
        // nothing more to destroy.
        if (s_Instance is not null && s_Objs.Remove(s_Instance.Node.Name, out var node))
        {
            node.Destroy();
        }

        s_Instance = null;
    }

    protected override void OnDestroy()
    {
        if (s_Instance == this)
        {
            DestroyInstance();
        }
    }
}
