using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

/// <summary>A page that lists the rungs of a ladder which cleared stages unlock one by one.</summary>
public abstract class LadderPage<TItem>(int rowCount) : ActivityPage
    where TItem : LadderItem, new()
{
    private VerticalScrollMove list = null!;

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("btnClose", onBtnClose);
        list = RegistCompent<VerticalScrollMove>("scrollView");
        list.InitListData<TItem>(rowCount);
    }

    public override void Refresh()
    {
        base.Refresh();
        list.Refresh();
    }

    protected static Node Ladder(string name, string title, Vector2 pictureSize) => ActivityKit.Scrolled(
        name,
        title,
        1000,
        ScrollList("scrollView", PaperWidth, 870, () => LadderItem.Template(pictureSize)).At(0, -6),
        CloseButton("btnClose"));

    private void onBtnClose() => PageMgr.ClosePage(this);
}
