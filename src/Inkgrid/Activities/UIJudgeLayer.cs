using GameEvents;

namespace Inkgrid.Activities;

/// <summary>The court. The player compares the evidence with the claim and picks one of three verdicts.</summary>
public sealed partial class UIJudgeLayer : ActivityPage
{
    private const int Divorce = 1, Livestock = 2, Theft = 3;

    private readonly List<AnswerData> answerArr = [];
    private Text[] _answerTexts = [];

    /// <summary>The case being heard; null when none is due.</summary>
    private judgeUnlockCell? judgeUnlockData;
    private judgeTypeCell caseData = null!;

    /// <summary>The picture numbers of what the claim names, and of what the evidence shows.</summary>
    private int correctID, evidenceID;

    /// <summary>The picture number of the wife in a divorce.</summary>
    private int npcID;

    /// <summary>The names of the plaintiff and of the other party.</summary>
    private string plaintiffStr = "", npcStr = "";

    public override void Awake(Node go)
    {
        base.Awake(go);
        registerCompents();
        initAllIconsArray();
        uiEvent.updateJudgeQuestion = updateJudgeQuestion;
    }

    public override void Active()
    {
        base.Active();
        SoundMgr.Inst.PlaySound("win");
    }

    public override void Refresh()
    {
        base.Refresh();
        updateJudgeQuestion();
    }

    /// <summary>However the court is left, the case counts as heard.</summary>
    public override void Hide()
    {
        base.Hide();
        JudgeUtils.changeJudgeLevel(judgeUnlockData);
        uiEvent.updateMainMenuBtnStates?.Invoke();
    }

    private static void onBtnClose() => PageMgr.ClosePage<UIJudgeLayer>();

    private void updateJudgeQuestion()
    {
        judgeUnlockData = JudgeUtils.isVisibleJudge();
        resetAllImagesVisible();
        ShowHearing(isSitting: judgeUnlockData is not null);
        if (judgeUnlockData is not null)
        {
            caseData = JudgeUtils.getJudgeTypeData(judgeUnlockData.caseId)!;
            initJudgeData(caseData.type);
        }
    }

    /// <summary>The numbers of the pictures but one, in order.</summary>
    /// <remarks>A loop, as a query that leaves out a number is compiled at run time, as the court opens.</remarks>
    private static List<int> PicturesBut(int count, int left)
    {
        var others = new List<int>(count);
        for (var id = 1; id <= count; id++)
        {
            if (id != left)
            {
                others.Add(id);
            }
        }

        return others;
    }

    private void initJudgeData(int judgeType)
    {
        var (pictures, show) = judgeType switch
        {
            Divorce => (headImgArr, judgeForDivorce),
            Livestock => (livestockArr, judgeForLivestockLoss),
            Theft => (itemArr, (Action)judgeForTheft),
            _ => throw new ArgumentOutOfRangeException(nameof(judgeType), judgeType, "No such kind of case."),
        };
        correctID = CSUtils.randomInt(1, pictures.Length);
        npcID = judgeType == Divorce ? CSUtils.randomInt(1, wifeImgArr.Length) : 0;
        var isBorneOut = CSUtils.randomInt(1, 100) > 50;
        evidenceID = isBorneOut ? correctID : CSUtils.PickOne(PicturesBut(pictures.Length, correctID));
        plaintiffStr = CSUtils.PickOne(Global.InScript(caseData.man01, caseData.man01_t).Split(','))!;
        npcStr = CSUtils.PickOne(Global.InScript(caseData.man02, caseData.man02_t).Split(','))!;

        var verdicts = Verdicts(caseData);
        answerArr.Clear();
        answerArr.Add(new(1, isBorneOut, verdicts[0]));
        answerArr.Add(new(2, false, verdicts[1]));
        answerArr.Add(new(3, !isBorneOut, verdicts[2]));
        upsetAnswerWord();
        show();
        (suitorName.Value, accusedName.Value) = (plaintiffStr, npcStr);
        foreach (var (text, answer) in _answerTexts.Zip(answerArr))
        {
            text.Value = answer.str;
        }
    }

    /// <summary>The verdicts that a case offers, before they are shuffled.</summary>
    private static string[] Verdicts(judgeTypeCell hearing) =>
    [
        Global.InScript(hearing.option01, hearing.option01_t),
        Global.InScript(hearing.option02, hearing.option02_t),
        Global.InScript(hearing.option03, hearing.option03_t),
    ];

    /// <summary>
    /// Bakes ahead the texts of the court as it first opens on the case that is due: its captions, its verdicts, and the
    /// plea of a divorce, the only one that names nobody drawn by lot.
    /// </summary>
    internal static void ForeseeFirstOpening()
    {
        if (JudgeUtils.isVisibleJudge() is not { } due || JudgeUtils.getJudgeTypeData(due.caseId) is not { } hearing)
        {
            return;
        }

        var page = Template();
        page.Child("node_no_case").SetActive(false);
        if (hearing.type == Divorce)
        {
            page.Child<Text>("node_question/img_dlg_bg/text_question").Value = PleaOf(hearing);
        }

        foreach (var (index, verdict) in Verdicts(hearing).Index())
        {
            page.Child<Text>($"img_btns_bg/btn_answer_{index}/text").Value = verdict;
        }

        TextsAhead.Bake(page);
    }

    /// <summary>Shuffles the verdicts: each pair changes places a little less than half of the time.</summary>
    private void upsetAnswerWord()
    {
        foreach (var (first, second) in new[] { (0, 1), (0, 2), (1, 2) })
        {
            if (CSUtils.randomInt(1, 10) < 5)
            {
                (answerArr[first], answerArr[second]) = (answerArr[second], answerArr[first]);
            }
        }
    }

    private void onBtnAnswer(string btnName) => doAnswerQuestion(NumberOf(btnName));

    private void doAnswerQuestion(int index)
    {
        Log.Info($"doAnswerQuestion: {index}");
        PageMgr.ShowPage<UIJudgeResult>(answerArr[index].isRight);
    }
}
