/*
 * Keeps one instance for each T until DestroyInstance drops it.
 */
namespace Dravek.Common;

/// <summary>One plain object, made on first use.</summary>
public class Singleton<T>
    where T : class, ISingleton, new()
{
    private static T? s_Instance;

    public static T GetInstance()
    {
        if (s_Instance is null)
        {
            s_Instance = new T();
            // The field is already set, so Init may itself call GetInstance.
            s_Instance.Init();
        }

        return s_Instance;
    }

    public static void DestroyInstance() => s_Instance = null;
}
