using GameEvents;

namespace Inkgrid.Activities;

/// <summary>A wife's question. The obliging answer, always the first, brings a beautiful child.</summary>
public sealed partial class UIBirthLayer : ActivityPage
{
    private Image _wifeImg = null!;
    private Text _textQuestion = null!;
    private Text[] _answerTexts = [];

    public override void Awake(Node go)
    {
        base.Awake(go);
        MarryUtils.init();
        registerCompents();
        uiEvent.updateBirthQuestion = updateBirthQuestion;
    }

    public override void Active()
    {
        base.Active();
        SoundMgr.Inst.PlaySound("win");
    }

    public override void Refresh()
    {
        base.Refresh();
        updateBirthQuestion();
    }

    /// <summary>
    /// Bakes ahead the captions of the page as it first opens: its title and its hint. The question and its answers are
    /// drawn by lot as it opens.
    /// </summary>
    internal static void ForeseeFirstOpening()
    {
        var page = Template();
        page.Child("node_question/img_dlg_bg").SetActive(false);
        page.Child("img_bottom_bg").SetActive(false);
        TextsAhead.Bake(page);
    }

    /// <summary>A wife taken more often is drawn more often; 0 when there is none.</summary>
    private static int getRandomWifeId()
    {
        // A loop, as the query that repeated each wife was compiled at run time, as the page opened.
        var drawn = new List<int>();
        foreach (var wife in Global.gPlayerData.wife)
        {
            for (var taken = 0; taken < wife.count; taken++)
            {
                drawn.Add(wife.id);
            }
        }

        return CSUtils.PickOne(drawn);
    }

    private static void onBtnAnswer(string btnName) => doAnswerQuestion(NumberOf(btnName));

    private static void doAnswerQuestion(int index)
    {
        Log.Info($"doAnswerQuestion: {index}");
        PageMgr.ShowPage<UIBirthResult>(index == 0 ? ChildType.Beauty : ChildType.Ugly);
    }

    private static void onBtnClose() => PageMgr.ClosePage<UIBirthLayer>();

    private void registerCompents()
    {
        _wifeImg = RegistCompent<Image>("node_question/img_wife");
        _textQuestion = RegistCompent<Text>("node_question/img_dlg_bg/text_question");
        _answerTexts = RegistAnswers("img_bottom_bg", onBtnAnswer);
        RegistBtnAndClick("btn_close", onBtnClose);
    }

    private void updateBirthQuestion()
    {
        if (BirthUtils.getTriggerBirthItem() is not null)
        {
            updateRandomWife();
            updateRandomQuestion();
        }
    }

    private void updateRandomWife()
    {
        if (MarryUtils.getWifeData(getRandomWifeId()) is { } wife)
        {
            _wifeImg.Show(MarryUtils.PictureOf(wife));
        }
    }

    private void updateRandomQuestion()
    {
        var texts = BirthUtils.TextsOf(BirthUtils.getRandomQuestion());
        _textQuestion.Value = texts[0];
        foreach (var (answer, text) in _answerTexts.Zip(texts[1..]))
        {
            answer.Value = text;
        }
    }
}
