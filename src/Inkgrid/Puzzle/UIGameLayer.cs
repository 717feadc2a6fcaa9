using Game;
using GameEvents;
using Inkgrid.Idle;

namespace Inkgrid.Puzzle;

/// <summary>The page on which a stage is played: around the grid and the tray, the title, the hint and the flying tile.</summary>
public sealed partial class UIGameLayer : UIPage
{
    private Button _btnHelp = null!;
    private Button _btnReset = null!;
    private Button _btnBackMain = null!;
    private Node _imgTextHelpTips = null!;
    private Image _tipsIcon = null!;
    private Node _lockMask = null!;
    private Node _imgMoveCell = null!;
    private Text _textMoveCell = null!;
    private Text _freeCount = null!;
    private Node _freeCountBadge = null!;
    private Text StageText = null!;

    /// <summary>Stands behind the page while that grows from nothing, when the main menu has already gone.</summary>
    private Node scenery = null!;

    /// <summary>The stage for which the grid and the tray were last built.</summary>
    private int _curStageId;

    public UIGameLayer()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) =>
        (openMode, uiPath) = (OpenMode.CloseGameMain, "UIPrefab/UIGameLayer");

    private static PlayerData Player => Global.gPlayerData;

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("btn_debugHelp", onBtnDebugHelp).Node.SetActive(InkgridApp.Options.Debug);
        _btnHelp = RegistBtnAndClick("btn_help", onBtnHelp);
        _btnReset = RegistBtnAndClick("btn_reset", onBtnReset);
        _btnBackMain = RegistBtnAndClick("btn_backMain", onBtnBackMain);
        _imgTextHelpTips = RegistCompent<Node>("img_text_help_tips");
        _tipsIcon = RegistCompent<Image>("btn_help/icon");
        _lockMask = RegistCompent<Node>("mask_img");
        _imgMoveCell = RegistCompent<Node>("moveCell");
        _textMoveCell = RegistCompent<Text>("moveCell/text");
        _freeCount = RegistCompent<Text>("btn_help/Text");
        _freeCountBadge = RegistCompent<Node>("btn_help/badge");
        StageText = RegistCompent<Text>("head/textStageLevel");
        scenery = Kit.Page(nameof(scenery));
        scenery.SetParent(UIRoot.Instance.normalRoot);

        uiEvent.initGameCells = initGameCells;
        uiEvent.PlayCellMoveAni = PlayMoveCellAni;
        _imgTextHelpTips.TweenLocalPosition(_imgTextHelpTips.LocalPosition with { X = 50 }, 0.5f)
            .Looped(Tween.Forever, LoopStyle.Yoyo);
    }

    public override void Active()
    {
        base.Active();
        scenery.SetActive(true);
    }

    public override void Refresh()
    {
        base.Refresh();
        initGameCells();
        SetStageText();
        updateHelpBtn();

        var isOnOwn = !Player.getIsGuide();
        _btnBackMain.Interactable = isOnOwn;
        _btnHelp.Node.SetActive(isOnOwn);
        _imgTextHelpTips.SetActive(isOnOwn);
        _btnReset.Node.SetActive(false);
    }

    public override void onOpened()
    {
        scenery.SetActive(false);
        if (Player.isRewardOwed() && !PageMgr.isPageVisible<UILevelClear>())
        {
            // The stage was cleared in an earlier run, which ended before its reward was taken.
            PageMgr.ShowPage<UILevelClear>();
        }
        else if (Player.getIsGuide())
        {
            PageMgr.ShowPage<UIGuide>();
        }
    }

    public override void Hide()
    {
        GuideMgr.Inst.pauseGuide();
        base.Hide();
    }

    /// <summary>Builds the grid and the tray for the unlocked stage, unless they show it already.</summary>
    public void initGameCells()
    {
        if (Player.iUnlockStage != _curStageId && MatrixCtrl.IsStage(Player.iUnlockStage))
        {
            _curStageId = Player.iUnlockStage;
            LoadStage(isReset: false);
            SetStageText();
        }
    }

    public void resetGameCells()
    {
        uiEvent.resetWordCells?.Invoke();
        uiEvent.resetAnswerCells?.Invoke();
    }

    public void SetStageText() => SetStageText(StageText, Player.iUnlockStage);

    /// <summary>
    /// Bakes ahead, over the frames to come, the captions of the page and the characters of the stage as the page first
    /// opens on <paramref name="stage"/>.
    /// </summary>
    public static void ForeseeFirstOpening(int stage)
    {
        var page = Template();
        SetStageText(page.Child<Text>("head/textStageLevel"), stage);
        TextsAhead.Bake(page);
        MatrixCtrl.ForeseeStage(Player, stage);
    }

    private static void SetStageText(Text text, int stage) => Global.SetText(text, "Level_title", $"{stage}");

    /// <summary>Flies a character from one place to another. The page takes no input until it has landed.</summary>
    public void PlayMoveCellAni(Node src, Node dst, string word, Action? cb)
    {
        SoundMgr.Inst.PlaySound("merge_gun");
        LockScreen();
        _textMoveCell.Value = word;
        _imgMoveCell.SetActive(true);
        _imgMoveCell.WorldPosition = src.WorldPosition;

        var end = gameObject.ToLocal(dst.WorldPosition);
        var seconds = Vector2.Distance(_imgMoveCell.LocalPosition, end) / GameDefine.MoveCellSpeed;
        _imgMoveCell.TweenLocalPosition(end, seconds).Eased(Ease.OutSine).OnComplete(() =>
        {
            _imgMoveCell.SetActive(false);
            cb?.Invoke();
            UnlockScreen();
        });
    }

    public void LockScreen() => _lockMask.SetActive(true);

    public void UnlockScreen() => _lockMask.SetActive(false);

    /// <summary>Whether there is a cell for a hint to fill; if not, the player is asked to pick one.</summary>
    private static bool RequireFocus()
    {
        var hasFocus = uiEvent.getMatrixCurFocusIndex?.Invoke() >= 0;
        if (!hasFocus)
        {
            UIRoot.Prompt("cy_wordfull");
        }

        return hasFocus;
    }

    private static void onBtnDebugHelp()
    {
        if (RequireFocus())
        {
            uiEvent.autoMakeIdiomAnswer?.Invoke();
        }
    }

    private static void PlayComplete(bool isSuc)
    {
        Log.Info($"PlayComplete: {isSuc}");
        if (!isSuc)
        {
            Log.Info("自动提示广告播放失败");
            return;
        }

        uiEvent.autoMakeIdiomAnswer?.Invoke();
        ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_adtips);
    }

    private void onBtnHelp()
    {
        if (!RequireFocus())
        {
            return;
        }

        if (Player.freeTipsNum > 0)
        {
            Player.freeTipsNum--;
            updateHelpBtn();
            uiEvent.autoMakeIdiomAnswer?.Invoke();
        }
        else
        {
            ThirdPartMgr.ShowRewardedAd(PlayComplete);
        }
    }

    private void updateHelpBtn()
    {
        var isFree = Player.freeTipsNum > 0;
        _freeCount.Value = $"{Player.freeTipsNum}";
        _freeCount.Node.SetActive(isFree);
        _freeCountBadge.SetActive(isFree);
        _tipsIcon.Sprite = ResourceMgr.LoadSprite(isFree ? "UIAtlas/buttons/cy_tips" : "UIAtlas/buttons/cy_video4");
        _tipsIcon.SetNativeSize();
    }

    private void onBtnReset()
    {
        resetGameCells();
        LoadStage(isReset: true);
    }

    private void onBtnBackMain()
    {
        // The reward is a moment away, and its page must open over this one.
        if (MatrixCtrl.Inst is { IsFinishing: true })
        {
            return;
        }

        PageMgr.ClosePage<UIGameLayer>();
        PageMgr.ShowPage<UIMainMenu>();
    }

    /// <summary>The tray deals from the grid's stage, so the grid comes first.</summary>
    private void LoadStage(bool isReset)
    {
        uiEvent.initWordCells?.Invoke(_curStageId, isReset);
        uiEvent.initAnswerCells?.Invoke(_curStageId, isReset);
    }
}
