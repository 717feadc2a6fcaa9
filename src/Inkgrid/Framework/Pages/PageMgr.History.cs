namespace Inkgrid.Framework.Pages;

public static partial class PageMgr
{
    /// <summary>The trail for going back, latest page last. No page of the game puts itself on it.</summary>
    public static List<UIPage> currentPageNodes { get; } = [];

    public static bool CheckIfNeedBack(UIPage? page) => page?.CheckIfNeedBack() ?? false;

    /// <summary>Goes back one page on the trail.</summary>
    public static void ClosePage()
    {
        if (currentPageNodes is not [.., var earlier, var latest])
        {
            return;
        }

        currentPageNodes.RemoveAt(currentPageNodes.Count - 1);
        if (earlier.isAsyncUI)
        {
            ShowPage(earlier.name, earlier, latest.Hide);
        }
        else
        {
            ShowPage(earlier.name, earlier);
            latest.Hide();
        }
    }

    /// <summary>When the latest page of the trail is a pop-up, hides those before it.</summary>
    public static void HideOldNodes()
    {
        if (currentPageNodes is [.. var earlier, { mode: UIMode.DoAnimate }])
        {
            earlier.Reverse();
            earlier.ForEach(ClosePage);
        }
    }

    public static void ClearNodes() => currentPageNodes.Clear();
}
