using Inkgrid.Editor.Layouts;

namespace Inkgrid.Editor;

/// <summary>The editor's first page, which stays under all the others.</summary>
public sealed partial class EditorSelectMode : EditorPage
{
    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("btn_tpl", static () => PageMgr.ShowPage<EditorTplManager>());
        RegistBtnAndClick("btn_stage", static () => PageMgr.ShowPage<EditorStageManager>());
        LayoutTplUtil.init();
        RandLayoutUtil.init();
    }
}
