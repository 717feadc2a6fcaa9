namespace Inkgrid.Editor;

/// <summary>A list of things to edit, whose Edit button leads to the main page.</summary>
public abstract partial class EditorListPage : EditorPage
{
    /// <summary>Null when the template lacks it, which has been logged.</summary>
    protected VerticalScrollMove? _layoutList { get; private set; }

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("bgframe/btn_close", () => PageMgr.ClosePage(this));

        // Neither list can be changed yet: these two only bounce and click.
        RegistBtnAndClick("bgframe/btnAdd", static () => { });
        RegistBtnAndClick("bgframe/btnDelete", static () => { });
        RegistBtnAndClick("bgframe/btnEdit", onBtnEdit);
        _layoutList = RegistCompent<VerticalScrollMove>("bgframe/previewBg/scrollview");
    }

    /// <summary>What to open the main page on; null when there is nothing to edit.</summary>
    protected abstract EditorData? Selection();

    private void onBtnEdit()
    {
        if (Selection() is not { } selection)
        {
            Log.Warning($"{GetType().Name} has nothing selected to edit.");
            return;
        }

        PageMgr.ClosePage(this);
        PageMgr.ShowPage<EditorUIMain>(selection);
    }
}
