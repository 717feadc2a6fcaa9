using Inkgrid.Editor.Layouts;

namespace Inkgrid.Editor;

/// <summary>The root of the editor's scene. Unlike the game's, it neither loads nor saves a player record.</summary>
public sealed class EditorGameRoot : Behaviour
{
    private static EditorGameRoot? _Inst;

    /// <summary>The scene's root, else one made now.</summary>
    public static EditorGameRoot Inst =>
        _Inst.Exists() ? _Inst : World.Add(new Node(nameof(EditorGameRoot))).Add<EditorGameRoot>();

    public Node RootObject => Node;

    public bool isRegisted { get; private set; }

    public void RegistNotification() => isRegisted = true;

    [Template($"Scenes/{SceneMgr.EditorScene}")]
    internal static Node BuildScene() =>
        new Node(SceneMgr.EditorScene).With(new Node(nameof(EditorGameRoot)).Having<EditorGameRoot>());

    internal static void Reset()
    {
        EditorlUtil.layoutSrcType = LayoutSrcType.None;
        RandLayoutUtil.Reset();
    }

    protected override void OnCreate()
    {
        _Inst = _Inst.Exists() ? _Inst : this;
        Node.SurvivesSceneLoad = true;
    }

    protected override void OnStart() => PageMgr.ShowPage<EditorSelectMode>();

    protected override void OnQuit() => RegistNotification();
}
