using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Editor;

/// <summary>The list of stages. It has none yet, and opens the main page without slots.</summary>
public sealed class EditorStageManager : EditorListPage
{
    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents(onBtnEditStage);
    }

    [Template(Templates + nameof(EditorStageManager))]
    internal static Node Template() => ListTemplate(
        nameof(EditorStageManager),
        Say("关卡列表", "關卡列表"),
        listHeight: 480,
        Icon("icon", "icons/book", 110).At(0, 44),
        Label("empty", Say("暂无关卡", "暫無關卡"), Theme.Soft(34)).At(0, -50));

    private void onBtnEditStage() => Edit(new EditorData(EditorMode.Stage));
}
