namespace Inkgrid.Framework;

/// <summary>Loads a scene in place of the current one, and reports how the load goes.</summary>
public sealed class SceneMgr : Behaviour
{
    public const string StartScene = "startScene";
    public const string GameScene = "gameScene";
    public const string EditorScene = "editorScene";

    private static SceneMgr? _inst;

    private SceneLoad? curAsync;
    private Action<float>? progress;
    private Action? callBack;

    /// <summary>The scene's own manager, else one attached to the root object.</summary>
    public static SceneMgr Inst => _inst.Exists() ? _inst : GameRoot.Inst.RootObject.Add<SceneMgr>();

    public bool isLoading => curAsync is not null;

    public string CurAcitveSceneName => World.SceneName;

    /// <param name="cb">Called once the scene is in. Without it the manager stays in its loading state.</param>
    public void LoadSceneAsync(string sceneName, Action? cb, Action<float>? progress = null) =>
        (curAsync, callBack, this.progress) = (World.LoadSceneAsync(sceneName), cb, progress);

    public void RemoveScene(string sceneName) => CallAfter(0, () => World.UnloadScene(sceneName));

    protected override void OnCreate() => _inst = this;

    protected override void OnUpdate()
    {
        if (curAsync is { IsDone: false })
        {
            progress?.Invoke(curAsync.Progress);
        }
        else if (callBack is { } done)
        {
            (curAsync, callBack, progress) = (null, null, null);
            done();
        }
    }
}
