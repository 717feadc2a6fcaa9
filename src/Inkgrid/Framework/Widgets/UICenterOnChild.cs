/*
 * Treats the active children of UIGrid as pages whose rest positions are spread evenly over the
 * normalized scroll range 0 to 1. Choosing a page, by index or by nearness when a drag ends, only
 * sets the target. OnUpdate then eases the scroll view towards it while no drag is on.
 */
namespace Inkgrid.Framework.Widgets;

/// <summary>Makes its node's scroll view come to rest on a whole child of <paramref name="UIGrid"/>.</summary>
public sealed class UICenterOnChild(Node UIGrid, float scrollSpeed = 8) : Behaviour
{
    private readonly List<Node> items = [];
    private ScrollView scrollRect = null!;
    private float[] pageArray = [];
    private float targetPagePosition;
    private int currentPage;

    public Action? startCallback { get; set; }

    public Action? dragEndCallback { get; set; }

    public void InitPageArray()
    {
        items.AddRange([.. UIGrid.Children.Where(static child => child.ActiveSelf).Except(items)]);
        // Five pages rest at 0, 0.25, 0.5, 0.75 and 1; the divisor's minimum of 1 keeps a lone
        // page at 0 rather than 0/0.
        pageArray = [.. items.Select((_, page) => page / Math.Max(items.Count - 1f, 1))];
        startCallback?.Invoke();
    }

    public void ToLeft() => SetCurrentPageIndex(currentPage - 1);

    public void ToRight() => SetCurrentPageIndex(currentPage + 1);

    public int GetCurrentPageIndex() => currentPage;

    public void SetCurrentPageIndex(int index)
    {
        if (index >= 0 && index < pageArray.Length)
        {
            (currentPage, targetPagePosition) = (index, pageArray[index]);
        }
    }

    public int GetTotalPages() => items.Count;

    public Node? GetCenterChild() => items.ElementAtOrDefault(currentPage);

    protected override void OnCreate()
    {
        scrollRect = Node.Require<ScrollView>();
        scrollRect.DragEnded += OnEndDrag;
    }

    protected override void OnStart() => InitPageArray();

    protected override void OnUpdate()
    {
        if (!scrollRect.IsDragging)
        {
            // Capped at 1 so that a long frame lands on the target: 8 * 0.2 s would overshoot with
            // 1.6.
            var step = Math.Min(scrollSpeed * Clock.DeltaTime, 1);
            scrollRect.NormalizedOffset = float.Lerp(scrollRect.NormalizedOffset, targetPagePosition, step);
        }
    }

    private void OnEndDrag()
    {
        scrollRect.StopCoasting();
        // MinBy throws on an empty sequence of tuples, so without pages the target stays as it is.
        if (pageArray.Length > 0)
        {
            SetCurrentPageIndex(pageArray.Index().MinBy(page => Math.Abs(page.Item - scrollRect.NormalizedOffset)).Index);
        }

        dragEndCallback?.Invoke();
    }
}
