using GameEvents;
using Inkgrid.Puzzle;

namespace Game;

/// <summary>One cell of the crossword grid, in the game and in the editor.</summary>
public sealed partial class CellUnit : LivingObj
{
    private const float ShakeReach = 5;
    private const float ShakeSeconds = 0.05f;
    private const float PopScale = 1.2f;

    private static readonly Color Red = new(1, 0, 0);

    private Image _focusImg = null!;
    private Image _bgImg0 = null!;
    private Image _bgImg1 = null!;
    private Image _bgImg2 = null!;
    private Text _wordText = null!;
    private Color _originTxtColor;
    private WordData? _data;
    private Tween? shake;
    private Tween? pop;

    public bool isOnMovingAction => shake is { IsRunning: true };

    public bool IsPopping => pop is { IsRunning: true };

    private static bool IsInEditor => World.SceneName == SceneMgr.EditorScene;

    private bool IsEmpty => _wordText.Value.Length == 0;

    public Text getText() => _wordText;

    /// <summary>The stage's own record of this cell; null while the cell holds no character.</summary>
    public WordData? getData() => _data;

    public int getState() => _data?.state ?? -1;

    public void Init(WordData word)
    {
        _data = word;
        var isGiven = word.State == IdiomWordState.display;
        _bgImg0.Node.SetActive(isGiven);
        _bgImg1.Node.SetActive(!isGiven);
        var shown = isGiven || string.IsNullOrEmpty(word.fillWord) ? word.word : word.fillWord;
        Write(word.State == IdiomWordState.space ? "" : shown);
    }

    /// <summary>Forgets the character. In the game the cell disappears; in the editor it stays, as a blank.</summary>
    public void reset()
    {
        _data = null;
        ShowOnly(IsInEditor ? _bgImg1 : _bgImg0);
        setFocus(false);
        Erase();
        Node.SetActive(IsInEditor);
    }

    public void setFocus(bool focus)
    {
        _focusImg.Node.SetActive(focus);

        // The tip about taking back has been read by the time that the player moves on.
        if (focus && UIGuide.isOnShow && Global.gPlayerData.getIsGuideSetp((int)GuideStep.step2))
        {
            GuideMgr.Inst.pauseGuide();
        }
    }

    /// <summary>Shows a character, unless the cell already shows one.</summary>
    public bool setAnswer(string word)
    {
        if (!IsEmpty)
        {
            return false;
        }

        Write(word);
        return true;
    }

    /// <summary>Takes the focus and sends the placed character back to the tray, if the tray will have it.</summary>
    public void cancelAnswer(Action? callback, bool showAction)
    {
        uiEvent.setWordCellFocus?.Invoke(this);
        uiEvent.restoreAnswerCellWithCell?.Invoke(this, Emptied, showAction);

        void Emptied(bool isBack)
        {
            if (isBack && _data is not null)
            {
                (_data.State, _data.fillWord) = (IdiomWordState.space, "");
                Erase();
                MatrixCtrl.Inst?.ShowTakenBack();
                callback?.Invoke();
            }
        }
    }

    /// <summary>Whether nothing is missing or wrong here.</summary>
    public bool checkAnswer() => _data is null || _data.State == IdiomWordState.right || _wordText.Value == _data.word;

    /// <summary>Turns a character that the player can still take back red, or back to ink.</summary>
    public void setErrorState(bool isWrong = true)
    {
        if (_data?.State is IdiomWordState.right or IdiomWordState.error && isWrong != (_wordText.Color == Red))
        {
            _wordText.Color = isWrong ? Red : _originTxtColor;
            Write(_wordText.Value);
        }
    }

    public void errorAnimation()
    {
        setErrorState();
        playMoveAction();
    }

    /// <summary>Shakes from side to side.</summary>
    public void playMoveAction()
    {
        if (!isOnMovingAction)
        {
            var (home, reach) = (Node.LocalPosition, new Vector2(ShakeReach, 0));
            shake = Tween.Sequence(
                Node.TweenLocalPosition(home + reach, ShakeSeconds),
                Node.TweenLocalPosition(home - reach, ShakeSeconds),
                Node.TweenLocalPosition(home, ShakeSeconds));
        }
    }

    /// <summary>
    /// Bakes ahead how this cell will show once its idiom is solved, with <paramref name="character"/> or the one that it
    /// shows now, unless it is white already.
    /// </summary>
    public void ForeseeSuccess(string? character = null)
    {
        if (_wordText.Color != Color.White)
        {
            TextsAhead.Bake(character ?? _wordText.Value, _wordText.Style, _wordText.Node.Size, color: Color.White);
        }
    }

    public void setSuccessState()
    {
        ShowOnly(_bgImg2);
        _wordText.Color = Color.White;
    }

    /// <summary>Turns to jade at once, and pops a moment later.</summary>
    public void successAnimation(Action? callback)
    {
        setSuccessState();
        playScaleAction(callback).After(GameDefine.UnitAnimateInterval);
    }

    public Tween playScaleAction(Action? callback) => pop = Tween.Sequence(
        Tween.Value(Node, 0, PopScale, GameDefine.UnitAnimateInterval, scale => Node.Scale = new Vector2(scale)),
        Node.TweenScale(1, GameDefine.UnitAnimateInterval)).OnComplete(callback);

    public void setEmptyText() => Write("");

    /// <summary>The editor's look of a cell with nothing in it.</summary>
    public void setBlank()
    {
        ShowOnly(_bgImg1);
        setEmptyText();
    }

    /// <summary>The editor's look of a cell that is marked to start blank.</summary>
    public void setWordZoneState()
    {
        _bgImg2.Node.SetActive(true);
        _focusImg.Node.SetActive(true);
        setEmptyText();
    }

    protected override void OnCreate()
    {
        _focusImg = Node.RegistCompent<Image>("focusImg");
        _bgImg0 = Node.RegistCompent<Image>("bgImg0");
        _bgImg1 = Node.RegistCompent<Image>("bgImg1");
        _bgImg2 = Node.RegistCompent<Image>("bgImg2");
        _wordText = Node.RegistCompent<Text>("wordTxt");
        _originTxtColor = _wordText.Color;
        Node.RegistBtnAndClick("bgImg1", _ => onClickBgImg());
    }

    private void onClickBgImg()
    {
        if (uiEvent.CheckCellIsMoving?.Invoke() == true)
        {
            return;
        }

        if (IsInEditor)
        {
            uiEvent.setWordCellFocus?.Invoke(this);
            return;
        }

        if (_data?.State is null or IdiomWordState.display or IdiomWordState.locking)
        {
            return;
        }

        if (IsEmpty)
        {
            uiEvent.setWordCellFocus?.Invoke(this);
        }
        else
        {
            cancelAnswer(null, showAction: true);
        }

        ShakePhone.ShakeLight();
    }

    private void ShowOnly(Image ground)
    {
        _bgImg0.Node.SetActive(ground == _bgImg0);
        _bgImg1.Node.SetActive(ground == _bgImg1);
        _bgImg2.Node.SetActive(ground == _bgImg2);
    }

    private void Erase()
    {
        _wordText.Color = _originTxtColor;
        setEmptyText();
    }

    /// <summary>Sets the character over a hollow, a wooden tile or a crossed one: no state rests on colour alone.</summary>
    private void Write(string word)
    {
        _wordText.Value = word;
        _bgImg1.Sprite = Kit.Art(IsEmpty ? "kit/cell_blank" : _wordText.Color == Red ? "kit/tile_wrong" : "kit/tile_wood");
    }
}
