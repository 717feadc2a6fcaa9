using GameEvents;
using Inkgrid.Activities;

namespace Inkgrid.Idle;

/// <summary>
/// The home page, with the hero board. It is built once, and its handlers and timers go on working while it is hidden.
/// </summary>
public sealed partial class UIMainMenu : UIPage
{
    private const string TemplatePath = "UIPrefab/UIMainMenu";

    private Node shopDot = null!;
    private float _curElapseTime;

    public UIMainMenu()
        : base(UIType.Fixed, UIMode.DoNothing, UICollider.None) => (uiPath, topmode) = (TemplatePath, UITopMode.AddTop);

    // What the tutorial and the finger hints point at.
    public static Node BuyBtn { get; private set; } = null!;

    public static Node startGameBtn { get; private set; } = null!;

    public static Node TrashBtn { get; private set; } = null!;

    public MergeGunMgr mergeGunMgr { get; } = new();

    /// <summary>The pages that are showing besides this one.</summary>
    internal static IEnumerable<UIPage> OtherOpenPages =>
        PageMgr.allPages.Values.Where(static page => page is not UIMainMenu && page.isActive());

    private static PlayerData Player => Global.gPlayerData;

    private static TimerMgr Timers => TimerMgr.Instance;

    /// <summary>Opens the court. No button leads there yet.</summary>
    public static void onBtnJudge() => PageMgr.ShowPage<UIJudgeLayer>();

    /// <summary>Shows the player's present house on an image. The page has none for it yet.</summary>
    public static void updateHouseImage(Image image) =>
        image.Sprite = UnlockUtils.getHouse() is { } house ? Kit.Art($"buildings/{house.resource:D2}") : image.Sprite;

    public override void Awake(Node go)
    {
        base.Awake(go);
        shopDot = go.Child("bottom_btns/btn_shop/dot");
        RegistBtnAndClick("bottom_btns/btn_shop", onBtnShop);
        RegistBtnAndClick("midNode/btn_lottery", onBtnLottery);
        RegistBtnAndClick("midNode/mergeBg/btn_debugMode", onBtnDebugMode).Node.SetActive(InkgridApp.Options.Debug);
        uiEvent.unLockGuns += _ => ChangeGuns();
        common.UpdateEvent += Update;

        SetUpStartButton();
        SetUpBuyButton();
        SetUpSidePanel();
        SetUpSpeedUps();
        SetUpFlyer();
        SetUpOffers();
        SetUpHints();
        SetUpBoard();
    }

    public override void Active()
    {
        base.Active();

        // It would bury a page that is still open, and take the second half of a double click from one that pops out.
        gameObject.MoveToBack();
    }

    public override void Refresh()
    {
        RefreshSpeedUpBtn();
        RefreshUFO();
        (m_data as Action)?.Invoke();
        InitAllRedDot();
        updateMaxLvManImage();
        if (Player.iPassStage == 1)
        {
            mergeGunMgr.checkGuideStep();
        }

        CheckOptionalParam();
        Tween.Wait(gameObject, ForeseeStageAfterSeconds, ForeseeStage);
        base.Refresh();
    }

    /// <summary>Shows what the debug page has changed.</summary>
    public void DebugUpdateInfo() => updateMaxLvManImage();

    private static void onBtnShop() => PageMgr.ShowPage<UIShop>();

    private static void onBtnLottery() => PageMgr.ShowPage<UISlotLayer>();

    private static void onBtnDebugMode() => PageMgr.ShowPage<UIDebugMode>();

    private void InitAllRedDot()
    {
        RefreshLoginDot();
        InitShopRedDot();
    }

    /// <summary>The dot says that the shop has a hero to give away.</summary>
    private void InitShopRedDot() => shopDot.SetActive(Heroes.FreeRank is not null);

    private void Update(float deltaTime)
    {
        FollowBubbles();
        _curElapseTime += deltaTime;
        if (_curElapseTime >= 1)
        {
            _curElapseTime = 0;
            InitShopRedDot();
        }
    }

    /// <summary>A rank has been reached for the first time.</summary>
    private void ChangeGuns()
    {
        if (Player.iMaxLockedGunId > globalConfig.getInstace().ShowUpLevelPanelNeedLv)
        {
            PageMgr.ShowPage<UILevelUp>();
        }

        if (Player.iMaxLockedGunId > LastRankWithHints)
        {
            Timers.Cancel(AnswerGuideKey);
        }

        InitShopRedDot();
        updateMaxLvManImage();
    }

    private void updateMaxLvManImage() => ShowHighestRank(gameObject, Player.iMaxLockedGunId);

    /// <summary>The hero of the highest rank reached, on the pedestal with his name and rank.</summary>
    private static void ShowHighestRank(Node page, int rank)
    {
        page.Child<Image>("topNode/man").Sprite = Heroes.Picture(rank);
        page.Child<Image>("topNode/name/ring").Sprite = Kit.RankBadge(rank);
        page.Child<Text>("topNode/name/Text").Value = Heroes.Name(rank);
        page.Child<Text>("topNode/name/level").Value = $"{rank}";
    }
}
