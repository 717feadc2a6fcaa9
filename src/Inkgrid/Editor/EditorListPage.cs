namespace Inkgrid.Editor;

/// <summary>A list of things to edit, whose Edit button leads to the main page.</summary>
public abstract partial class EditorListPage : EditorPage
{
    /// <summary>Null when the template lacks it, which has been logged.</summary>
    protected VerticalScrollMove? _layoutList { get; private set; }

    protected void registerCompents(Action onBtnEdit)
    {
        RegistBtnAndClick("bgframe/btn_close", onBtnClose);

        // Neither list can be changed yet: these two only bounce and click.
        RegistBtnAndClick("bgframe/btnAdd", static () => { });
        RegistBtnAndClick("bgframe/btnDelete", static () => { });
        RegistBtnAndClick("bgframe/btnEdit", onBtnEdit);
        _layoutList = RegistCompent<VerticalScrollMove>("bgframe/previewBg/scrollview");
    }

    /// <summary>Gives way to the main page.</summary>
    protected void Edit(EditorData data)
    {
        PageMgr.ClosePage(this);
        PageMgr.ShowPage<EditorUIMain>(data);
    }

    private void onBtnClose() => PageMgr.ClosePage(this);
}
