/*
 * Keeps a registry of page instances and routes requests to show or close them. The generic
 * overloads turn a type into a key and end in the longest ShowPage, which registers the page,
 * stores its data and calls UIPage.Show; that in turn reports back through PopNode, where the main
 * menu may be hidden. Closing goes through UIPage.Hide, and the page stays registered, so the next
 * showing reuses its node.
 */
using Inkgrid.Idle;

namespace Inkgrid.Framework.Pages;

/// <summary>Shows, finds and closes pages by their type, and keeps one of each.</summary>
public static partial class PageMgr
{
    private static readonly Dictionary<string, UIPage> m_allPages = [];
    private static readonly List<UIPage> allLoadPages = [];

    public static Func<string, Template?>? delegateSyncLoadUI { get; set; }

    /// <summary>
    /// Must call back with the template, or with null on failure; the page appears only from that
    /// callback.
    /// </summary>
    public static Action<string, Action<Template?>>? delegateAsyncLoadUI { get; set; }

    public static IReadOnlyDictionary<string, UIPage> allPages => m_allPages;

    public static void ShowPage<T>(object? pageData = null)
        where T : UIPage, new() => ShowPage<T>(null, pageData, isAsync: false);

    public static void ShowPage<T>(Action? callback, object? pageData = null, bool isAsync = true)
        where T : UIPage, new() =>
        ShowPage(KeyOf<T>(), m_allPages.GetValueOrDefault(KeyOf<T>()) ?? new T(), callback, pageData, isAsync);

    public static void ShowPage(string pageName, UIPage? pageInstance, object? pageData = null) =>
        ShowPage(pageName, pageInstance, null, pageData, isAsync: false);

    public static void ShowPage(
        string pageName, UIPage? pageInstance, Action? callback, object? pageData = null, bool isAsync = true)
    {
        if (string.IsNullOrEmpty(pageName) || pageInstance is null)
        {
            Log.Error($"[UI] show page error with :{pageName} maybe null instance.");
            return;
        }

        // The first instance under a name stays: if another is passed later, the registered one is
        // still the one shown.
        m_allPages.TryAdd(pageName, pageInstance);
        if (!allLoadPages.Contains(pageInstance))
        {
            allLoadPages.Add(pageInstance);
        }

        var page = m_allPages[pageName];
        // Must precede the isActive check: a page that is popping out still counts as active, and
        // would take the new data only to vanish.
        page.FinishClosing();
        // A page already on show is not shown again: new data refreshes it, null data leaves it
        // alone, and the callback is not run.
        if (page.isActive())
        {
            if (pageData is not null)
            {
                page.m_data = pageData;
                page.Refresh();
            }

            return;
        }

        // Set before Show, because Refresh runs during the showing and may read it; null is stored
        // too.
        page.m_data = pageData;
        if (isAsync)
        {
            page.Show(callback);
        }
        else
        {
            page.Show();
        }
    }

    /// <summary>Closes a page, and brings back the main menu if that page had put it away.</summary>
    public static void ClosePage<T>()
        where T : UIPage
    {
        if (!m_allPages.TryGetValue(KeyOf<T>(), out var page))
        {
            Log.Warning($"{KeyOf<T>()} have not show yet!");
            return;
        }

        ClosePage(page);
        // Only this overload restores the menu; closing by instance or by name leaves it hidden.
        if (page.openMode == OpenMode.CloseGameMain && GetPage<UIMainMenu>() is { } menu && !menu.isActive())
        {
            menu.Show();
        }
    }

    public static void ClosePage(UIPage? target)
    {
        if (target is { IsClosing: false } && target.isActive())
        {
            target.Hide();
        }
    }

    public static void ClosePage(string pageName)
    {
        if (m_allPages.TryGetValue(pageName, out var page))
        {
            ClosePage(page);
        }
        else
        {
            Log.Error($"{pageName} havnt show yet!");
        }
    }

    /// <summary>The page of a type, if it has ever been shown.</summary>
    public static T? GetPage<T>()
        where T : UIPage => (T?)allLoadPages.Find(static page => page is T);

    /// <summary>The node of the page that lies over all others of the fixed layer, if any is shown.</summary>
    public static Node? TopmostPage
    {
        get
        {
            var pages = UIRoot.Instance.fixedRoot.Children;
            // Searched from the end, since later siblings lie on top; with three children the
            // order is 2, 1, 0.
            for (var i = pages.Count - 1; i >= 0; i--)
            {
                if (pages[i].ActiveSelf)
                {
                    return pages[i];
                }
            }

            return null;
        }
    }

    public static bool isPageVisible<T>()
        where T : UIPage => m_allPages.TryGetValue(KeyOf<T>(), out var page) && page.isActive();

    /// <summary>The last step of every showing.</summary>
    public static void PopNode(UIPage? page)
    {
        if (page is null)
        {
            Log.Error("[UI] page popup is null.");
        }
        else if (page.openMode == OpenMode.CloseGameMain)
        {
            // Does nothing if the menu was never shown, as GetPage then gives null.
            ClosePage(GetPage<UIMainMenu>());
        }
    }

    internal static void Reset()
    {
        m_allPages.Clear();
        allLoadPages.Clear();
        ClearNodes();
        (delegateSyncLoadUI, delegateAsyncLoadUI) = (null, null);
        // Lets the next page's constructor install the sync loader again, which Bind skips while
        // its flag is set.
        UIBind.Reset();
    }

    /// <summary>
    /// Matches the name that UIPage's three-argument constructor stores, so a page can also be
    /// found by its name.
    /// </summary>
    private static string KeyOf<T>() => typeof(T).FullName!;
}
