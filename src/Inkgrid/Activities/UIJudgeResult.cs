/*
 * Turns the verdict, passed in as the page's data, into one of two endings. Refresh shows the
 * nodes of that ending, and its buttons lead on: a win pays energy and closes this page and the
 * court, while a loss either closes both or keeps the court open for a retrial. The court's own
 * Hide counts the case as heard, so nothing here does.
 */
using GameEvents;

namespace Inkgrid.Activities;

/// <summary>Pays energy for a right verdict, and offers a retrial after a wrong one. Its data says which it was.</summary>
public sealed partial class UIJudgeResult : ActivityPage
{
    private const int Reward = 1;

    private Node imgTextWin = null!, imgTextLose = null!;
    private Node nodeWinBtns = null!, nodeLoseBtns = null!;

    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents();
    }

    public override void Refresh()
    {
        base.Refresh();
        updateJudgeInfo();
    }

    private static void OnBtnGetReward() => doAcceptReward(isDouble: false);

    private static void OnBtnGetDoubleReward() => doAcceptReward(isDouble: true);

    /// <summary>
    /// A doubled reward is 2 * 1 = 2 energy. The text is refreshed after the energy is added, so
    /// that it shows the new amount.
    /// </summary>
    private static void doAcceptReward(bool isDouble)
    {
        Global.gPlayerData.addPhysical(isDouble ? 2 * Reward : Reward, isLimit: false);
        uiEvent.RefreshPhysicalText?.Invoke();
        PageMgr.ClosePage<UIJudgeLayer>();
        PageMgr.ClosePage<UIJudgeResult>();
    }

    private static void OnBtnClose()
    {
        PageMgr.ClosePage<UIJudgeResult>();
        PageMgr.ClosePage<UIJudgeLayer>();
    }

    private static void OnBtnReJudge()
    {
        PageMgr.ClosePage<UIJudgeResult>();
        // The court draws the evidence, the names and the order of the verdicts afresh, so the
        // answer that was wrong before may now be right.
        uiEvent.updateJudgeQuestion?.Invoke();
    }

    private void registerCompents()
    {
        imgTextWin = RegistCompent<Node>("img_text_win");
        imgTextLose = RegistCompent<Node>("img_text_lose");
        nodeWinBtns = RegistCompent<Node>("success_btns");
        nodeLoseBtns = RegistCompent<Node>("failed_btns");
        RegistBtnAndClick("success_btns/btn_get_reward", OnBtnGetReward);
        RegistBtnAndClick("success_btns/btn_double_reward", OnBtnGetDoubleReward);
        RegistBtnAndClick("failed_btns/btn_fail", OnBtnClose);
        RegistBtnAndClick("failed_btns/btn_fail_ad", OnBtnReJudge);
    }

    private void updateJudgeInfo()
    {
        // Anything but true, null included, counts as a wrong verdict.
        var isRight = m_data is true;
        imgTextWin.SetActive(isRight);
        nodeWinBtns.SetActive(isRight);
        imgTextLose.SetActive(!isRight);
        nodeLoseBtns.SetActive(!isRight);
    }
}
