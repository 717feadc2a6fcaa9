using Inkgrid.Editor.Layouts;

namespace Inkgrid.Editor;

/// <summary>The editor's first page, which stays under all the others.</summary>
public sealed partial class EditorSelectMode : EditorPage
{
    /// <summary>After the page has shown, so that its first frame does not lay the captions out.</summary>
    private const float ForeseeAfterSeconds = 0.1f;

    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents();
        LayoutTplUtil.init();
        RandLayoutUtil.init();
        Tween.Wait(go, ForeseeAfterSeconds, ForeseePages);
    }

    /// <summary>
    /// Bakes ahead, over the frames to come, the captions of the two lists and of the main page as they first open, so
    /// that the frames which open them need not.
    /// </summary>
    private static void ForeseePages()
    {
        TextsAhead.Bake(EditorTplManager.Template());
        TextsAhead.Bake(EditorStageManager.Template());
        TextsAhead.Bake(EditorUIMain.Template());
    }

    private static void onBtnTplManager() => PageMgr.ShowPage<EditorTplManager>();

    private static void onBtnStageManager() => PageMgr.ShowPage<EditorStageManager>();

    private void registerCompents()
    {
        RegistBtnAndClick("btn_tpl", onBtnTplManager);
        RegistBtnAndClick("btn_stage", onBtnStageManager);
    }
}
