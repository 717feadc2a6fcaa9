using Game;
using Inkgrid.Editor;
using Inkgrid.Idle;

namespace GameEvents;

/// <summary>
/// The callbacks through which parts that must not know each other meet. Whoever offers a service installs a handler;
/// whoever needs it calls <c>?.Invoke</c>, so that a field without a handler does nothing.
/// </summary>
public static class uiEvent
{
    // The crossword's page, grid and tray. The two loaders take the stage and whether it is being reset.
    public static Action? initGameCells;
    public static Action<int, bool>? initWordCells;
    public static Action<int, bool>? initAnswerCells;
    public static Action? resetWordCells;
    public static Action? resetAnswerCells;
    public static Action<int>? setWordCellFocusIndex;
    public static Action<CellUnit>? setWordCellFocus;
    public static Action<AnswerCellUnit>? hideAnswerCell;
    public static Action<string>? restoreAnswerCell;

    /// <summary>The cell to empty, who is told the result, and whether the character is seen flying back.</summary>
    public static Action<CellUnit, Action<bool>?, bool>? restoreAnswerCellWithCell;

    public static Action<string>? doFakeClickItem;

    /// <summary>The stage after this one, whose characters the tray can bake while the reward page is up.</summary>
    public static Action<StageData>? foreseeAnswerCells;

    // The editor's layout lists.
    public static Action<EditorPreviewItem>? clickTplPreviewLayout;
    public static Action<EditorPreviewItem>? clickStagePreviewLayout;

    // Marriage, birth and judging.
    public static Action? reselectWife;
    public static Action? updateBirthQuestion;
    public static Action? updateMarryWifeList;
    public static Action? updateChildList;
    public static Action? updateMainMenuBtnStates;
    public static Action? updateJudgeQuestion;

    // What the tray and the crossword's page ask of the grid.
    public static Func<WordData, bool>? setCurWordCellAnswer;
    public static Action<AnswerCellUnit, Action<bool>>? setCurWordCellAnswerWithCell;
    public static Func<StageData>? copyCurStageData;
    public static Func<bool>? checkStageIsClear;
    public static Func<bool>? CheckCellIsMoving;
    public static Action<WordData, Action?>? autoSetNextFocusCell;
    public static Action? autoMakeIdiomAnswer;
    public static Func<int>? getMatrixCurFocusIndex;

    public static Action? RefreshPhysicalText;

    /// <summary>A rank was reached for the first time.</summary>
    public static Action<int>? unLockGuns;

    public static Action? CloseLoadingUI;
    public static Action<float, Vector2>? PlayHurtAni;

    /// <summary>Flies a character from the first object to the second, then calls back.</summary>
    public static Action<Node, Node, string, Action?>? PlayCellMoveAni;

    // The balances. Diamonds, token coins and earnings come as the text to show.
    public static Action<string>? RefreshDiamondText;
    public static Action<string>? RefreshOwnCoinText;

    /// <summary>The coins before a change, the change, and whether coins fly to the currency bar.</summary>
    public static Action<MoneyData, MoneyData, bool>? RefreshOwnMoneyText;

    public static Action<string>? RefreshEarningsText;

    // The main menu and its board. An int is a hero's rank, unless it says otherwise.
    public static Action? RefreshCoinShop;
    public static Action? RefreshLvExp;
    public static Action? PlayVideoComplete;
    public static Action? RefreshSpinDot;
    public static Action? RefreshLoginDot;
    public static Action? RefreshSpeedTime;

    /// <summary>The two objects between which the finger moves, and its offset from each.</summary>
    public static Action<Node, Node, Vector2, Vector2>? BeignMainGuide;

    public static Action? EndMainGuide;

    /// <summary>Opens the crossword on a stage.</summary>
    public static Action<int>? StartGame;

    public static Action? ResetCurrentStage;

    /// <summary>Switches the gold rain of the five-fold speed-up on or off.</summary>
    public static Action<bool>? GlodRinEffect;

    public static Action? UFOBonusTime;
    public static Action? ShowUFOBonusTime;
    public static Action? RefreshGunList;
    public static Action? UIGunShootAction;
    public static Action? StopUIGunShootAction;

    /// <summary>Floats a payout's text up from a position.</summary>
    public static Action<string, Vector2>? PlayEarningsTextUp;

    /// <summary>Places a hero. The callback is given its slot, or null when the board is full.</summary>
    public static Action<int, CreateGunType, Action<GunItem?>?>? CreateGun;

    public static Action<int>? RefreshFreeGetGun;
    public static Action? BeginDragGun;
    public static Action? EndDragGun;

    /// <summary>Whether the dragged hero is over the bin.</summary>
    public static Action<bool>? DragOnDustbin;

    public static Action<GunItem>? DestoryGun;

    /// <summary>Asks for the offline check, with the board's coins per second. <see cref="TimeAway"/> has the time.</summary>
    public static Action<MoneyData>? GetAllGunEarnings;

    public static Action? CombinationGun;
    public static Action? UpdateMissonList;
    public static Action<int>? DragCreateGun;
    public static Action? RefreshMissionRedDot;
    public static Action<int>? RefreshBuyGunBtn;
    public static Action? RefreshCurGun;
}
