using GameEvents;
using Inkgrid.Puzzle;

namespace Game;

/// <summary>One tile of the answer tray. While its character is on the grid, only its gap shows.</summary>
public sealed partial class AnswerCellUnit : LivingObj
{
    private Image _bgImg = null!;
    private Text _wordText = null!;

    /// <summary>The tile's own copy of a record. Its <c>fillWord</c> is set while the tile is in use.</summary>
    private WordData? _data;

    public bool IsFree => _data is { fillWord: null or "" };

    public WordData? getData() => _data;

    public Text getText() => _wordText;

    public void Init(WordData word)
    {
        _data = new WordData { x = word.x, y = word.y, state = word.state, word = word.word, fillWord = "" };
        _wordText.Value = word.word;
    }

    public void setVisible(bool visible) => _bgImg.Node.SetActive(visible);

    public void reset()
    {
        _data = null;
        Node.SetActive(false);
    }

    public void MarkInUse()
    {
        setVisible(false);
        _data?.fillWord = _data.word;
    }

    /// <summary>Whether this is a tile of that character, and in use.</summary>
    public bool equalWithWord(string word) => _wordText.Value == word && !_bgImg.Node.ActiveSelf;

    /// <summary>Frees the tile if it is one of that character and in use.</summary>
    public bool checkRestore(string word)
    {
        if (!equalWithWord(word))
        {
            return false;
        }

        setVisible(true);
        _data?.fillWord = "";
        return true;
    }

    /// <summary>Flies the character to the focused cell.</summary>
    public void doClickFunc()
    {
        if (uiEvent.CheckCellIsMoving?.Invoke() != true)
        {
            uiEvent.setCurWordCellAnswerWithCell?.Invoke(this, Landed);
        }
    }

    /// <summary>Puts the character into the focused cell without a flight.</summary>
    public void doClickFunc_bak() => Landed(_data is not null && uiEvent.setCurWordCellAnswer?.Invoke(_data) == true);

    protected override void OnCreate()
    {
        _bgImg = Node.RegistCompent<Image>("bgImg");
        _wordText = Node.RegistCompent<Text>("bgImg/wordTxt");
        Node.RegistBtnAndClick("bgImg", _ => onClickBgImg());
    }

    private void onClickBgImg()
    {
        SoundMgr.Inst.PlaySound("fitin");
        ShakePhone.ShakeLight();
        doClickFunc();
    }

    private void Landed(bool isPlaced)
    {
        if (!isPlaced)
        {
            setVisible(IsFree);
            return;
        }

        MarkInUse();
        var isClear = uiEvent.checkStageIsClear?.Invoke() == true;
        if (isClear)
        {
            UILevelClear.ForeseeOpening();
        }

        uiEvent.autoSetNextFocusCell?.Invoke(_data!, isClear ? static () => PageMgr.ShowPage<UILevelClear>() : null);
        if (!isClear && UIGuide.isOnShow && Global.gPlayerData.guideStep <= (int)GuideStep.step2)
        {
            GuideMgr.Inst.pauseGuide();
            GuideMgr.Inst.nextGuide(isRefresh: true, isVisible: false, null);
        }
    }
}
