using GameEvents;
using Inkgrid.Puzzle;

namespace Game;

/// <summary>The crossword grid: it holds the focus, takes characters from the tray and judges them.</summary>
public sealed partial class MatrixCtrl : Component
{
    public const int GRID_SIZE = GameDefine.GridSize;
    public const int IDIOM_WORD_NUM = 4;

    /// <summary>Idioms through one cell at most: one across and one down.</summary>
    public const int MAX_WORD_IN_IDIOM_NUM = 2;

    public const int NoFocus = -1;

    private static MatrixCtrl? _inst;

    private readonly List<CellUnit> _wordList = [];
    private int _curFocusIndex = NoFocus;
    private int _lastFocusIndex = NoFocus;

    /// <summary>The stage whose characters were last baked ahead.</summary>
    private int _foreseenStage;

    /// <summary>The stage whose idioms were last baked ahead for the reward page.</summary>
    private int _foreseenIdioms;

    private bool _isMoving;

    public static MatrixCtrl? Inst => _inst.Exists() ? _inst : null;

    /// <summary>The stage on show. It is the player record's own, so every change is saved with that.</summary>
    public StageData stageData { get; private set; } = new();

    /// <summary>The stage's idioms by the column, then the row, in which they start.</summary>
    public List<StageIdiomItem> stageIdiomsList { get; } = [];

    /// <summary>Whether the stage is solved and its last idiom is still popping.</summary>
    public bool IsFinishing => IsSolved && _wordList.Exists(static cell => cell.IsPopping);

    private bool IsSolved => _wordList.TrueForAll(static cell => cell.checkAnswer());

    private CellUnit? FocusedCell => _wordList.ElementAtOrDefault(_curFocusIndex);

    public CellUnit? getCellUnit(Vector2 position) => _wordList.ElementAtOrDefault(position.CellIndex);

    public int getMatrixCurFocusIndex() => _curFocusIndex;

    public bool CheckWordIsMoving() => _isMoving;

    public void setWordCellFocus(int index)
    {
        if (index < 0 || index >= _wordList.Count)
        {
            return;
        }

        for (var i = 0; i < _wordList.Count; i++)
        {
            _wordList[i].setFocus(i == index);
        }

        _curFocusIndex = index;
    }

    public void setWordCellFocus(CellUnit cell) => setWordCellFocus(_wordList.IndexOf(cell));

    public void setWordCellFocus(WordData? word) => setWordCellFocus(word?.CellIndex ?? NoFocus);

    public void findFirstSpaceInGrid()
    {
        _curFocusIndex = NoFocus;
        WordData? first = null;
        for (var place = 0; first is null && place < GridPlaces.FromTheTop.Count; place++)
        {
            first = WordAt(GridPlaces.FromTheTop[place]) is { } word && IsBlank(word) ? word : null;
        }

        setWordCellFocus(first);
    }

    /// <summary>Flies a tile's character to the focused cell, and reports whether the cell took it.</summary>
    public void setCurWordCellAnswerWithCell(AnswerCellUnit tile, Action<bool> landed)
    {
        if (_isMoving || FocusedCell is not { } cell || tile.getData() is not { } answer)
        {
            landed(false);
            return;
        }

        tile.setVisible(false);
        _isMoving = true;
        ForeseeSolving(cell, answer.word);
        uiEvent.PlayCellMoveAni?.Invoke(tile.Node, cell.Node, answer.word, () =>
        {
            landed(setCurWordCellAnswer(answer));
            _isMoving = false;
        });
    }

    public bool setCurWordCellAnswer(WordData answer) => FocusedCell?.setAnswer(answer.word) ?? false;

    /// <summary>Whether every cell shows its character. The stage counts as cleared when its reward is taken.</summary>
    public bool checkStageIsClear()
    {
        if (!IsSolved)
        {
            return false;
        }

        _lastFocusIndex = NoFocus;
        ForeseeNextStage();
        return true;
    }

    /// <summary>The hint: fills the focused cell, first recalling its character from wherever it stands wrongly.</summary>
    public void autoMakeIdiomAnswer()
    {
        if (FocusedCell is not { } focused || focused.getData() is not { word: var wanted })
        {
            return;
        }

        foreach (var cell in _wordList)
        {
            if (cell != focused && cell.getData() is { State: IdiomWordState.error } misplaced && misplaced.fillWord == wanted)
            {
                cell.cancelAnswer(null, showAction: false);
            }
        }

        uiEvent.setWordCellFocus?.Invoke(focused);
        uiEvent.doFakeClickItem?.Invoke(wanted);
    }

    protected override void OnCreate()
    {
        _inst = Inst ?? this;
        GameRoot.Inst.Quitting += UILevelClear.PayBeforeQuitting;
        uiEvent.initWordCells = initWordCells;
        uiEvent.setWordCellFocus = setWordCellFocus;
        uiEvent.setCurWordCellAnswer = setCurWordCellAnswer;
        uiEvent.setCurWordCellAnswerWithCell = setCurWordCellAnswerWithCell;
        uiEvent.autoSetNextFocusCell = autoSetNextFocusCell;
        uiEvent.autoMakeIdiomAnswer = autoMakeIdiomAnswer;
        uiEvent.checkStageIsClear = checkStageIsClear;
        uiEvent.getMatrixCurFocusIndex = getMatrixCurFocusIndex;
        uiEvent.copyCurStageData = copyCurStageData;
        uiEvent.resetWordCells = resetrWordCells;
        uiEvent.CheckCellIsMoving = CheckWordIsMoving;
    }

    private static bool IsBlank(WordData? word) => word?.State == IdiomWordState.space;

    private WordData? WordAt(Vector2 position) => getCellUnit(position)?.getData();
}
