/*
 * Refresh shows the current rank and stage and copies them into the input fields. Confirming
 * parses both fields, asks Objection whether the pair is allowed, and only then writes to the
 * player's record and closes the page. The page can raise progress or leave it as it is, but not
 * lower it.
 */
using Inkgrid.Idle;

namespace Inkgrid.Framework.Screens;

/// <summary>Lets a tester raise the best hero's rank and jump ahead to a stage.</summary>
public sealed partial class UIDebugMode : UIPage
{
    private Text _textCurPlayerLv = null!;
    private Text _textCurStageLv = null!;
    private InputField _inputUnlockPlayer = null!;
    private InputField _inputUnlockStage = null!;

    /// <summary>
    /// The path must equal the one in the Template attribute of the layout.
    /// </summary>
    public UIDebugMode()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => uiPath = "UIPrefab/UIDebugMode";

    private static PlayerData Player => Global.gPlayerData;

    public override void Awake(Node go)
    {
        base.Awake(go);
        _textCurPlayerLv = RegistCompent<Text>("img_bg/node_player/cur_player_lv");
        _textCurStageLv = RegistCompent<Text>("img_bg/node_stage/cur_stage_lv");
        _inputUnlockPlayer = RegistCompent<InputField>("img_bg/node_player/input_player_lv");
        _inputUnlockStage = RegistCompent<InputField>("img_bg/node_stage/input_stage_lv");
        RegistBtnAndClick("img_bg/btn_close", OnBtnClose);
        RegistBtnAndClick("img_bg/btn_confirm", OnBtnConfirm);
    }

    public override void Refresh()
    {
        base.Refresh();
        InitCurPlayerAndStageLevel();
    }

    private static void OnBtnClose() => PageMgr.ClosePage<UIDebugMode>();

    /// <summary>Why the game cannot go to this level and stage; null when it can.</summary>
    private static string? Objection(int level, int stage) =>
        level < Player.iMaxLockedGunId ? Kit.Say("玩家等级小于当前玩家等级！", "玩家等級小於當前玩家等級！")
        : stage < Player.iUnlockStage ? Kit.Say("关卡Id小于当前关卡Id！", "關卡Id小於當前關卡Id！")
        : level > GameDefine.TopHeroRank ? $"{Kit.Say("玩家等级最高为", "玩家等級最高為")}{GameDefine.TopHeroRank}！"
        : stage > GameDefine.LastStage ? $"{Kit.Say("关卡Id最大为", "關卡Id最大為")}{GameDefine.LastStage}！"
        : null;

    /// <summary>
    /// Expects numbers that Objection has already passed, as nothing is checked here.
    /// </summary>
    private static void DoUnlockPlayerAndStage(int unlockPlayerLv, int unlockStageId)
    {
        Player.iMaxLockedGunId = unlockPlayerLv;
        Player.iUnlockStage = unlockStageId;
        // The stage before the target counts as passed, but a higher record is kept: a jump to
        // stage 10 turns 7 into 9 and leaves 12 alone.
        Player.iPassStage = Math.Max(Player.iPassStage, unlockStageId - 1);
        // Only a menu that is on show needs telling at once that the numbers have changed.
        if (PageMgr.GetPage<UIMainMenu>() is { } menu && menu.isActive())
        {
            menu.DebugUpdateInfo();
        }
    }

    /// <summary>
    /// Filling the inputs too lets a tester change one number and confirm, as the other then equals
    /// the current value and is not too low.
    /// </summary>
    private void InitCurPlayerAndStageLevel()
    {
        _textCurPlayerLv.Value = _inputUnlockPlayer.Value = $"{Player.iMaxLockedGunId}";
        _textCurStageLv.Value = _inputUnlockStage.Value = $"{Player.iUnlockStage}";
    }

    private void OnBtnConfirm()
    {
        // An empty field does not parse; the page then stays open without a prompt.
        if (!int.TryParse(_inputUnlockPlayer.Value, out var level) || !int.TryParse(_inputUnlockStage.Value, out var stage))
        {
            return;
        }

        if (Objection(level, stage) is { } objection)
        {
            UIRoot.Prompt(objection);
            return;
        }

        DoUnlockPlayerAndStage(level, stage);
        OnBtnClose();
    }
}
