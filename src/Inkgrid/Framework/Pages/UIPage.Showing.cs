/*
 * Brings a page onto the screen, building its node first if there is none. Both Show overloads
 * meet in Build, which places the node and calls Awake, and then in Present, which activates and
 * fills the page. They differ in how the template arrives: at once, or through a callback that a
 * routine waits for.
 */
namespace Inkgrid.Framework.Pages;

public abstract partial class UIPage
{
    private const float AsyncLoadTimeout = 10;

    public bool isAsyncUI { get; private set; }

    /// <summary>
    /// Also true again once the node has been destroyed, so Awake may run more than once per page.
    /// </summary>
    private bool NeedsBuilding => !gameObject.Exists() && uiPath.Length > 0;

    public void Show()
    {
        if (!NeedsBuilding)
        {
            gameObject.MoveToFront();
        }
        else if (!Build((PageMgr.delegateSyncLoadUI ?? Resource.Template)(uiPath), isAsync: false))
        {
            // A failed build leaves the page inactive and the menu untouched.
            return;
        }

        Present();
    }

    /// <summary>Shows the page once <see cref="PageMgr.delegateAsyncLoadUI"/> has fetched its template.</summary>
    public void Show(Action? callback) => UIRoot.Instance.StartRoutine(AsyncShow(callback));

    /// <summary>Puts the page's node on its layer.</summary>
    public void AnchorUIGameObject(Node ui)
    {
        gameObject = ui;
        var root = UIRoot.Instance;
        ui.SetParent(type switch
        {
            UIType.Normal => root.normalRoot,
            UIType.Fixed => root.fixedRoot,
            UIType.PopUp => root.popupRoot,
            _ => ui.Parent ?? World.Root,
        });
    }

    private IEnumerable<Wait> AsyncShow(Action? callback)
    {
        var isLoading = NeedsBuilding;
        if (!isLoading)
        {
            Present(callback);
            yield break;
        }

        // The fallback calls back at once, so isLoading is already false at the loop and no frame
        // is waited.
        var load = PageMgr.delegateAsyncLoadUI ?? ((path, loaded) => loaded(Resource.Template(path)));
        load(uiPath, template =>
        {
            // Cleared before Build, so that a null template also ends the wait.
            isLoading = false;
            if (Build(template, isAsync: true))
            {
                Present(callback);
            }
        });

        var deadline = Clock.RealTime + AsyncLoadTimeout;
        while (isLoading && Clock.RealTime < deadline)
        {
            yield return Wait.NextFrame;
        }

        // Running out of time ends only the wait: a template that arrives later is still built and
        // presented.
        if (isLoading)
        {
            Log.Error("[UI] WTF async load your ui prefab timeout!");
        }
    }

    private bool Build(Template? template, bool isAsync)
    {
        if (template is null)
        {
            Log.Error("[UI] Cant sync load your ui prefab.");
            return false;
        }

        AnchorUIGameObject(template.Build());
        Awake(gameObject);
        isAsyncUI = isAsync;
        return true;
    }

    private void Present(Action? callback = null)
    {
        // Active comes first so that Refresh works on a live node; the callback comes last and
        // finds the page filled and the menu dealt with.
        Active();
        Refresh();
        PageMgr.PopNode(this);
        callback?.Invoke();
    }
}
