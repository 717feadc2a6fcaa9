namespace Inkgrid.Framework.Pages;

/// <summary>A screen of the game. It builds its node from a template when it is first shown, and keeps it.</summary>
public abstract partial class UIPage
{
    private const float PopScale = 1.15f;

    private Tween? pop;

    protected UIPage()
    {
    }

    protected UIPage(UIType type, UIMode mod, UICollider col)
    {
        (this.type, mode, collider, name) = (type, mod, col, GetType().FullName!);
        UIBind.Bind();
    }

    public string name { get; } = "";

    public int id => -1;

    public UIType type { get; }

    public UIMode mode { get; }

    public UICollider collider { get; }

    public UITopMode topmode { get; protected init; }

    public OpenMode openMode { get; protected init; }

    public string uiPath { get; protected init; } = "";

    /// <summary>The page's node; there is none before the first showing.</summary>
    public Node gameObject { get; private set; } = null!;

    /// <summary>What the latest showing was handed; cleared when the page has gone.</summary>
    public object? m_data { get; internal set; }

    public UIMoneyGroup? uiMoneyGroup { get; private set; }

    /// <summary>The pop-out is playing: the page still counts as shown, but takes no input.</summary>
    public bool IsClosing { get; private set; }

    protected bool isActived { get; private set; }

    public bool isActive() => (gameObject.Exists() && gameObject.ActiveSelf) || isActived;

    public bool CheckIfNeedBack() => openMode != OpenMode.DoNothing;

    public bool isInIponeX() => false;

    /// <summary>Called once for each node that is built, to look up its parts.</summary>
    public virtual void Awake(Node go)
    {
        if (topmode == UITopMode.AddTop)
        {
            uiMoneyGroup = Resource.Template("UIPrefab/UIMoneyGroup")?.Instantiate(go).Get<UIMoneyGroup>();
        }
    }

    /// <summary>Called on every showing, after <see cref="Active"/>, and when a shown page is handed new data.</summary>
    public virtual void Refresh() => uiMoneyGroup?.Refresh();

    public virtual void Active()
    {
        pop?.Kill();
        (isActived, IsClosing) = (true, false);
        gameObject.SetActive(true);
        if (mode == UIMode.DoAnimate)
        {
            // The second half of a double click on the opener must not land on a button that is still flying in.
            (gameObject.Scale, gameObject.IgnoresInput) = (Vector2.Zero, true);
            pop = Tween.Sequence(
                gameObject.TweenScale(PopScale, 0.12f).Eased(Ease.InOutSine),
                gameObject.TweenScale(1, 0.16f).Eased(Ease.InOutSine)).OnComplete(() =>
            {
                gameObject.IgnoresInput = false;
                onOpened();
            });
        }

        uiMoneyGroup?.registerEvent();
    }

    public virtual void Hide()
    {
        if (IsClosing || !isActive())
        {
            return;
        }

        if (mode == UIMode.DoNothing)
        {
            uiMoneyGroup?.Hide();
            Deactivate();
            return;
        }

        IsClosing = true;
        pop?.Complete();
        gameObject.IgnoresInput = true;
        pop = Tween.Sequence(
            gameObject.TweenScale(PopScale, 0.08f).Eased(Ease.InSine),
            gameObject.TweenScale(0, 0.17f).Eased(Ease.InOutSine)).OnComplete(() =>
        {
            Deactivate();
            uiMoneyGroup?.Hide();
            onClosed();
        });
    }

    /// <summary>The pop-in has ended.</summary>
    public virtual void onOpened()
    {
    }

    /// <summary>The pop-out has ended.</summary>
    public virtual void onClosed()
    {
    }

    public override string ToString() => $">Name:{name},ID:{id},Type:{type},ShowMode:{mode},Collider:{collider}";

    /// <summary>Cuts a pop-out short, so that a showing which comes during it is not swallowed by it.</summary>
    internal void FinishClosing()
    {
        if (IsClosing)
        {
            pop?.Complete();
        }
    }

    private void Deactivate()
    {
        gameObject.SetActive(false);
        (isActived, IsClosing, m_data) = (false, false, null);
    }
}
