namespace Dravek.Common;

/// <summary>A component that can be reached from anywhere once a scene has placed it.</summary>
public class SingletonComponent<T> : Behaviour
    where T : SingletonComponent<T>
{
    private static T? s_Instance;

    public static T? GetInstance() => s_Instance.Exists() ? s_Instance : null;

    public static void DestroyInstance() => s_Instance = null;

    protected override void OnCreate() => s_Instance = (T)this;

    protected override void OnDestroy() => DestroyInstance();
}
