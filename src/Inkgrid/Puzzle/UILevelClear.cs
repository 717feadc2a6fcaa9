using GameEvents;
using Inkgrid.Idle;

namespace Inkgrid.Puzzle;

/// <summary>Congratulates the player, lists the stage's idioms, and pays the reward by one of four ways out.</summary>
public sealed partial class UILevelClear : UIPage
{
    private const int DiamondScale = 3;
    private const int VideoScale = 4;

    /// <summary>How many lists laid out for other numbers of idioms the page keeps hidden.</summary>
    private const int MostHiddenLists = 3;

    /// <summary>The tree of the page's first opening, whose texts are baked, until its pictures are.</summary>
    private static Node? foreseen;

    private Button m_NextButton = null!;
    private MoneyData m_curMoneyData;

    /// <summary>The lists laid out for other numbers of idioms that the page keeps hidden, the one shown last at the end.</summary>
    private readonly List<((int Columns, float Width, float Height) Layout, VerticalScrollMove List)> _hiddenLists = [];
    private VerticalScrollMove _idiomList = null!;
    private (int Columns, float Width, float Height) _idiomLayout;

    /// <summary>Counts the showings, so that an answer that comes late knows whether the showing that asked is still up.</summary>
    private int _showing;

    public UILevelClear()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) =>
        (topmode, uiPath) = (UITopMode.AddTop, "UIPrefab/UILevelClear");

    private static PlayerData Player => Global.gPlayerData;

    private static int DiamondCost => globalConfig.getInstace().GetOffLineConsumeDiamond;

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("base/buttons/acceptbtn", () => OnAcceptReward(1));
        RegistBtnAndClick("base/buttons/diamondbutton", OnDiamondClick);
        RegistBtnAndClick("base/buttons/videobutton", OnVideoClick);
        m_NextButton = RegistBtnAndClick("base/buttons/nextbtn", OnBtnNextClick);
        _idiomList = RegistCompent<VerticalScrollMove>("base/explain/scrollBg/idiomScrollView");
        _idiomLayout = IdiomLayout(IdiomItem.Idioms.Count);
    }

    public override void Active()
    {
        base.Active();
        _showing++;
        SoundMgr.Inst.PlaySound("win");
    }

    public override void Refresh()
    {
        base.Refresh();

        // The stage to play is still the one just cleared: it only changes when the player moves on.
        var isFirstClear = Player.iUnlockStage == 1 && Player.guideStep <= (int)GuideStep.step3;
        m_NextButton.Interactable = !isFirstClear && Player.iUnlockStage < GameDefine.LastStage;
        if (isFirstClear)
        {
            PointAtAcceptButton();
        }

        ThirdPartEventTool.TypeNumberEvent(ThirdPartEventType.level, Player.iUnlockStage);
        InitRewordInfo();
        ListIdioms();
        if (Player.iUnlockStage > UIMainMenu.LastStageWithHints)
        {
            TimerMgr.Instance.Destroy(UIMainMenu.AnswerGuideKey);
        }
    }

    /// <summary>A quit between the last character and a way out pays the reward once, as shown if it is on show.</summary>
    public static void PayBeforeQuitting()
    {
        if (Player.isRewardOwed())
        {
            var page = PageMgr.GetPage<UILevelClear>();
            Pay(page is not null && page.isActive() ? page.m_curMoneyData : Reward());
        }
    }

    /// <summary>
    /// Pays the coins and the hero shown beside them, who goes onto the board by its own rules. The clear is counted with
    /// them, so that no save holds the one without the other.
    /// </summary>
    private static void Pay(MoneyData coins)
    {
        MergeGunMgr.GiveAway(GetRewardData().man_level, CreateGunType.UFOFreeGuns);
        Player.TakeStageReward(coins);
    }

    /// <summary>Pays once and goes back to the main menu, without its hint to play on.</summary>
    public void onBtnClose()
    {
        doGetReward(1);
        LeaveForMainMenu(null);
    }

    /// <summary>A restart during the first stage can leave the tutorial at any of the crossword's steps.</summary>
    private static void PointAtAcceptButton()
    {
        GuideMgr.Inst.pauseGuide();
        Player.guideStep = (int)GuideStep.step2;
        GuideMgr.Inst.nextGuide(isRefresh: true, isVisible: true, null);
    }

    private static CYlevelbonusCell GetRewardData()
    {
        var rewards = CYlevelbonusConfig.getInstace();
        return rewards.getCell(Math.Min(Player.iMaxLockedGunId, rewards.RowNum))!;
    }

    /// <summary>Some minutes of the board's earnings, before speed-ups and buffs.</summary>
    private static MoneyData Reward() => PowerUpMgr.getEarningMoneyData() * (60 * GetRewardData().money_mount);

    private void InitRewordInfo()
    {
        m_curMoneyData = Reward();
        ShowReward(gameObject, m_curMoneyData);
    }

    /// <summary>Captions the stage just cleared, and shows the reward for it.</summary>
    private static void ShowReward(Node page, MoneyData reward)
    {
        var rank = GetRewardData().man_level;
        Global.SetText(page.Child<Text>("base/stageText"), "cy_levelclear", $"{Player.iUnlockStage}");
        var level = page.Child<Text>("base/man/imgLvBg/lv_text");
        level.Value = $"{rank}";
        level.Node.Parent!.Require<Image>().Sprite = Kit.RankBadge(rank);
        page.Child<Text>("base/man/txt_name_num").Value = $"{Heroes.Name(rank)}x1";
        var hero = page.Child<Image>("base/man");
        hero.Sprite = Heroes.Picture(rank);
        hero.SetNativeSize();
        page.Child<Text>("base/coinIcon/bonusnum").Value = $"X{reward.getShowLabel()}";
    }

    /// <summary>
    /// Bakes ahead the stage's idioms as the page will list them: their characters are rarely drawn at the list's size, and
    /// would otherwise all be drawn in the frame that opens the page. Before the page first opens, bakes instead all the
    /// texts that it will show for this stage, underlines included.
    /// </summary>
    public static void ForeseeIdioms()
    {
        var page = PageMgr.GetPage<UILevelClear>();
        if (page is null)
        {
            ForeseeFirstOpening();
        }
        else if (page.gameObject.Exists())
        {
            page.ForeseeList();
        }
    }

    /// <summary>With the cells of a list that it keeps for as many idioms, or else as a list laid out anew will show them.</summary>
    private void ForeseeList()
    {
        if (ListFor(IdiomLayout(IdiomItem.Idioms.Count))?.Cells.FirstOrDefault() is IdiomItem item)
        {
            foreach (var idiom in IdiomItem.Idioms)
            {
                item.Label.Foresee(idiom.idiom);
            }
        }
        else
        {
            ForeseeNewList();
        }
    }

    /// <summary>The list shown or kept hidden for a layout, if there is one.</summary>
    private VerticalScrollMove? ListFor((int Columns, float Width, float Height) layout) =>
        layout == _idiomLayout ? _idiomList : _hiddenLists.Find(hidden => hidden.Layout == layout).List;

    /// <summary>Bakes the pictures of the page's first opening once the stage is clear, while its last idiom pops.</summary>
    public static void ForeseeOpening()
    {
        if (PageMgr.GetPage<UILevelClear>() is null && foreseen is { } page)
        {
            PicturesAhead.Bake(page);
        }

        foreseen = null;
    }

    /// <summary>Forgets the tree foreseen in an earlier run.</summary>
    internal static void Reset() => foreseen = null;

    private static void ForeseeFirstOpening()
    {
        var page = foreseen = Template();
        ShowReward(page, Reward());
        TextsAhead.Bake(page);
        ForeseeNewList();
    }

    /// <summary>Bakes the idioms as a list laid out anew for them would show them.</summary>
    private static void ForeseeNewList()
    {
        var (_, width, height) = IdiomLayout(IdiomItem.Idioms.Count);
        foreach (var idiom in IdiomItem.Idioms)
        {
            var item = IdiomItem.Template(width, height);
            var label = item.Child<Text>("Text");
            label.Value = idiom.idiom;
            label.Node.With(new Node("Underline").Stretched().Having(LinkButton.Underline(label).Line));
            TextsAhead.Bake(item);
        }
    }

    /// <summary>
    /// The page keeps its tree from one clear to the next, so that its texts and pictures stay baked. A list laid out for
    /// another number of idioms is hidden in favour of one laid out for this number, kept from an earlier clear or built
    /// anew; only the few shown last are kept.
    /// </summary>
    private void ListIdioms()
    {
        var count = IdiomItem.Idioms.Count;
        var layout = IdiomLayout(count);
        if (layout != _idiomLayout)
        {
            var well = _idiomList.Node.Parent!;
            _idiomList.Node.SetActive(false);
            _hiddenLists.Add((_idiomLayout, _idiomList));
            var kept = _hiddenLists.FindIndex(hidden => hidden.Layout == layout);
            if (kept >= 0)
            {
                _idiomList = _hiddenLists[kept].List;
                _hiddenLists.RemoveAt(kept);
                _idiomList.Node.SetActive(true);
            }
            else
            {
                _idiomList = IdiomScroll(layout).Get<VerticalScrollMove>()!;
                _idiomList.Node.SetParent(well);
            }

            // First among the hidden ones, the list shown is the one that its path finds.
            _idiomList.Node.MoveToBack();
            if (_hiddenLists.Count > MostHiddenLists)
            {
                _hiddenLists[0].List.Node.Destroy();
                _hiddenLists.RemoveAt(0);
            }

            _idiomLayout = layout;
        }

        _idiomList.InitListData<IdiomItem>(count);
    }

    private void doGetReward(int bonusScale)
    {
        Pay(m_curMoneyData * bonusScale);
        SoundMgr.Inst.PlaySound("ui_get_reward");
        GameRoot.Inst.SaveSoon();
    }

    private void OnAcceptReward(int bonusScale)
    {
        doGetReward(bonusScale);
        if (Player.getIsGuide() && UIGuide.isOnShow)
        {
            GuideMgr.Inst.pauseGuide();
            ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_endlevel1);
        }

        LeaveForMainMenu(UIMainMenu.ShowAnswerGuide);
    }

    private void OnDiamondClick()
    {
        if (Player.TryConsumeDiamond(DiamondCost))
        {
            OnAcceptReward(DiamondScale);
        }
    }

    private void OnVideoClick()
    {
        var showing = _showing;
        ThirdPartMgr.ShowRewardedAd(isSuc =>
        {
            // An answer can come after the player has left by another way, even after the next stage is cleared.
            if (showing == _showing && isActived && !IsClosing)
            {
                PlayComplete(isSuc);
            }
        });
    }

    private void PlayComplete(bool isSuc)
    {
        if (!isSuc)
        {
            Log.Info("免费金币广告播放失败");
            return;
        }

        SoundMgr.Inst.PlaySound("ui_get_reward");
        OnAcceptReward(VideoScale);
        ThirdPartEventTool.NormalEvent(ThirdPartEventType.doublebonus_video);
    }

    private void OnBtnNextClick()
    {
        if (!Player.reducePhysical())
        {
            PageMgr.ShowPage<UIEnergyNotEnough>();
            return;
        }

        doGetReward(1);
        Player.buyStage();
        PageMgr.ClosePage<UILevelClear>();
        uiEvent.initGameCells?.Invoke();
        uiEvent.updateMainMenuBtnStates?.Invoke();
    }

    private void LeaveForMainMenu(string? pageData)
    {
        PageMgr.ClosePage<UILevelClear>();
        PageMgr.ClosePage<UIGameLayer>();
        PageMgr.ShowPage<UIMainMenu>(pageData);
    }
}
