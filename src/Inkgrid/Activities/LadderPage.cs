/*
 * Runs a pop-up list of ladder rows. Ladder builds the node tree, Awake finds the close button and
 * the scroll view in it by name and sets up the rows, and Refresh passes on to the list so that
 * newly cleared stages can show.
 */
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
        // Row i asks for table key i + 1, so rowCount should cover keys 1 to rowCount.
        list.InitListData<TItem>(rowCount);
    }

    public override void Refresh()
    {
        base.Refresh();
        list.Refresh();
    }

    protected static Node Ladder(string name, string title, Vector2 pictureSize) => Popup(
        name,
        BareScroll("scroll", 1000, title),
        ListWell(PaperWidth, 900),
        ScrollList("scrollView", PaperWidth, 900, () => LadderItem.Template(pictureSize), spacing: 6),
        CloseButton("btnClose")).Anchored(0.5f, 0.5f).Sized(612, 1000);

    private void onBtnClose() => PageMgr.ClosePage(this);
}
