/*
 * Carries the choice of a template to the editing page. A tap on a preview comes in through
 * uiEvent and moves the list's selection, and the edit button turns the selected index into new
 * slots and hands them on in an EditorData.
 */
using GameEvents;
using Inkgrid.Editor.Layouts;

namespace Inkgrid.Editor;

/// <summary>The list of built-in templates, each as a thumbnail.</summary>
public sealed class EditorTplManager : EditorListPage
{
    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents(onBtnEditTpl);
        _layoutList?.InitListData<EditorPreviewItem>(LayoutTplUtil.getTotalTplCount());
        uiEvent.clickTplPreviewLayout = onClickPreviewTpl;
    }

    public override void Refresh()
    {
        base.Refresh();
        _layoutList?.Refresh();
    }

    /// <summary>New slots of the selected template.</summary>
    public List<LayoutIdiomItem>? getStageIdiomLayout() =>
        _layoutList is { } list && LayoutTplUtil.getTplConfigInOrder(list.getCurSelectedIndex()) is { } template
            ? LayoutTplUtil.convertTplToStageIdiomLayout(template)
            : null;

    [Template(Templates + nameof(EditorTplManager))]
    internal static Node Template() => ListTemplate(nameof(EditorTplManager), Kit.Say("布局模板", "佈局模板"), listHeight: 858);

    private void onClickPreviewTpl(EditorPreviewItem item) => _layoutList?.setSelect(item);

    private void onBtnEditTpl()
    {
        // Null when the page has no list or the selected index has no template; Edit is then
        // skipped and the reason goes to the log.
        if (getStageIdiomLayout() is not { } slots)
        {
            Log.Warning("No template is selected to edit.");
            return;
        }

        Edit(new EditorData(EditorMode.LayoutTpl, slots));
    }
}
