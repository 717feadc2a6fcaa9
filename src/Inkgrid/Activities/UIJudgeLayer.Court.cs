/*
 * Puts the parties and the evidence of one case on stage. Awake registers the nodes and fills the
 * picture arrays; each hearing then hides the six figures, ShowHearing switches between a sitting
 * and an empty court, and one of the three judgeFor methods brings in the figures it needs. Those
 * methods read correctID, evidenceID, npcID and npcStr, so initJudgeData must draw these first.
 * The picture numbers start at 1 and the arrays at 0, hence the - 1 at each lookup.
 */
namespace Inkgrid.Activities;

// Who and what stands in the court for each kind of case.
public sealed partial class UIJudgeLayer
{
    /// <summary>
    /// The lengths of these arrays also bound the picture numbers that initJudgeData draws, so they
    /// must be filled before the first hearing.
    /// </summary>
    private Sprite?[] itemArr = [], headImgArr = [], wifeImgArr = [], farmerImgArr = [], livestockArr = [];
    private Node divorceManNode = null!, divorceBabyNode = null!;
    private Image fatherHead = null!, childHead = null!;
    private Image shareLeftManNode = null!, shareRightManNode = null!;
    private Image animalNode = null!, itemNode = null!;
    private Text _textQuestion = null!, suitorName = null!, accusedName = null!;

    private string Plea => PleaOf(caseData);

    private static string PleaOf(judgeTypeCell hearing) => Global.InScript(hearing.dialog, hearing.dialog_t);

    /// <summary>
    /// Numbers are padded to two digits: the stem "judge/baby/baby_" with a count of 10 asks for
    /// baby_01 to baby_10, and index 0 holds number 1.
    /// </summary>
    private static Sprite?[] Pictures(string stem, int count) =>
        [.. Enumerable.Range(1, count).Select(number => Kit.Art($"{stem}{number:D2}"))];

    private static void BringIn(Image figure, Sprite? picture)
    {
        figure.Sprite = picture;
        figure.Node.SetActive(true);
    }

    private void registerCompents()
    {
        var court = RegistCompent<Node>("node_question");
        divorceManNode = court.RegistCompent<Node>("img_greenman");
        fatherHead = court.RegistCompent<Image>("img_greenman/img_head");
        divorceBabyNode = court.RegistCompent<Node>("img_baby");
        childHead = court.RegistCompent<Image>("img_baby/img_baby_head");
        shareLeftManNode = court.RegistCompent<Image>("img_famer02");
        shareRightManNode = court.RegistCompent<Image>("img_famer01");
        animalNode = court.RegistCompent<Image>("img_animal");
        itemNode = court.RegistCompent<Image>("img_item");
        suitorName = court.RegistCompent<Text>("img_name_bg02/text_name_02");
        accusedName = court.RegistCompent<Text>("img_name_bg01/text_name_01");
        _textQuestion = court.RegistCompent<Text>("img_dlg_bg/text_question");
        RegistBtnAndClick("btn_close", onBtnClose);
        _answerTexts = RegistAnswers("img_btns_bg", onBtnAnswer);
    }

    private void initAllIconsArray()
    {
        itemArr = Pictures("judge/item/item", 7);
        headImgArr = Pictures("judge/baby/baby_", 10);
        wifeImgArr = Pictures("woman/", 11);
        farmerImgArr = Pictures("judge/farmer/", 4);
        livestockArr = Pictures("judge/animal/animal", 4);
    }

    private void resetAllImagesVisible()
    {
        // Figures of the last case would otherwise stay on stage: after a livestock case, a
        // divorce would still show the animal.
        Node[] figures =
            [divorceManNode, divorceBabyNode, shareLeftManNode.Node, shareRightManNode.Node, animalNode.Node, itemNode.Node];
        Array.ForEach(figures, static figure => figure.SetActive(false));
    }

    /// <summary>Without a case there are no parties and no verdicts: those of the last one would pay again.</summary>
    private void ShowHearing(bool isSitting)
    {
        // Each name lies inside its name plate, so hiding the parent takes the plate and the role
        // tag away as well.
        suitorName.Node.Parent!.SetActive(isSitting);
        accusedName.Node.Parent!.SetActive(isSitting);
        RegistCompent<Node>("img_btns_bg").SetActive(isSitting);
        RegistCompent<Node>("node_no_case").SetActive(!isSitting);
        if (!isSitting)
        {
            _textQuestion.Value = Kit.Say("大老爷，今日无人击鼓鸣冤", "大老爺，今日無人擊鼓鳴冤");
        }
    }

    /// <summary>
    /// The heads are the evidence: the baby looks like the man only if evidenceID equals correctID.
    /// With 3 and 7, he gets headImgArr[2] and the baby headImgArr[6].
    /// </summary>
    private void judgeForDivorce()
    {
        _textQuestion.Value = Plea;
        (fatherHead.Sprite, childHead.Sprite) = (headImgArr[correctID - 1], headImgArr[evidenceID - 1]);
        divorceManNode.SetActive(true);
        divorceBabyNode.SetActive(true);
        BringIn(shareRightManNode, wifeImgArr[npcID - 1]);
    }

    /// <summary>
    /// The plea names the animal of correctID while the picture shows that of evidenceID; the
    /// player has to notice whether they agree.
    /// </summary>
    private void judgeForLivestockLoss()
    {
        ShowVillagers(claimed: JudgeUtils.getLiveStockName(correctID));
        BringIn(animalNode, livestockArr[evidenceID - 1]);
    }

    private void judgeForTheft()
    {
        ShowVillagers(claimed: JudgeUtils.getPropertyName(correctID));
        BringIn(itemNode, itemArr[evidenceID - 1]);
    }

    private void ShowVillagers(string claimed)
    {
        // %1s takes the name of the accused, %2s the thing claimed.
        _textQuestion.Value = Plea.Replace("%1s", npcStr).Replace("%2s", claimed);
        var left = CSUtils.randomInt(0, farmerImgArr.Length - 1);
        BringIn(shareLeftManNode, farmerImgArr[left]);
        // The next picture, wrapping round at the end, keeps the two villagers different: with
        // four pictures, a left of 3 gives a right of (3 + 1) % 4 = 0.
        BringIn(shareRightManNode, farmerImgArr[(left + 1) % farmerImgArr.Length]);
    }
}
