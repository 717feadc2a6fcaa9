using Inkgrid.Editor.Layouts;

namespace Inkgrid.Editor;

/// <summary>The editor's first page, which stays under all the others.</summary>
public sealed partial class EditorSelectMode : EditorPage
{
    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents();
        LayoutTplUtil.init();
        RandLayoutUtil.init();
    }

    private static void onBtnTplManager() => PageMgr.ShowPage<EditorTplManager>();

    private static void onBtnStageManager() => PageMgr.ShowPage<EditorStageManager>();

    private void registerCompents()
    {
        RegistBtnAndClick("btn_tpl", onBtnTplManager);
        RegistBtnAndClick("btn_stage", onBtnStageManager);
    }
}
