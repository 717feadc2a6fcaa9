using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Editor;

public abstract partial class EditorListPage
{
    /// <param name="overList">Lies in the middle of the list's well.</param>
    protected static Node ListTemplate(string name, string title, float listHeight, params IEnumerable<Node> overList) => Popup(
        name,
        BareScroll("bgframe", listHeight + 224, title).At(0, 28).With(
            Skin("previewBg", "well", PaperWidth, listHeight + 24).At(0, 52)
                .With(ScrollList("scrollview", PaperWidth - 16, listHeight, EditorPreviewItem.Template, spacing: 6))
                .With(overList),
            TextButton("btnAdd", Tone.Paper, Say("添加", "新增"), 150, 80).Anchored(0.5f, 0).At(-185, 92),
            TextButton("btnDelete", Tone.Paper, Say("删除", "刪除"), 150, 80).Anchored(0.5f, 0).At(-25, 92),
            TextButton("btnEdit", Tone.Cinnabar, Say("编辑", "編輯"), 190, 80).Anchored(0.5f, 0).At(165, 92),
            CloseButton("btn_close")));
}
