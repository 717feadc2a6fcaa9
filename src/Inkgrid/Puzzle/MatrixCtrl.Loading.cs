using GameEvents;
using Inkgrid.Puzzle;

namespace Game;

// Bringing a stage from its table row, or from the player record, onto the grid.
public sealed partial class MatrixCtrl
{
    /// <summary>From one cell's centre to the next.</summary>
    public const float CellPitch = 79;

    /// <summary>A stage read ahead, on any thread, that no grid has taken yet.</summary>
    private static PreparedStage? _prepared;

    public static bool IsStage(int stageLevel) => stageLevel is >= 1 and <= GameDefine.LastStage;

    /// <summary>The number of the table that holds a stage.</summary>
    public static int GetCurrentStageConfigIndex(int stageLevel) =>
        (int)MathF.Ceiling((float)stageLevel / GameDefine.StageNumPerCfg);

    /// <summary>Where a cell lies from the centre of the grid.</summary>
    public static Vector2 PlaceOf(int x, int y) => (new Vector2(x, y) - new Vector2((GRID_SIZE - 1) / 2f)) * CellPitch;

    /// <summary>A stage as its table has it, in the player's script; null for a number that is no stage.</summary>
    public static StageData? loadStageJson(int stageLevel) => loadStageJson(stageLevel, Global.IsTraditional);

    /// <summary>
    /// Bakes ahead, over the frames to come, the characters that the grid and the tray show when the crossword page first
    /// opens on <paramref name="stageId"/>, or on the stage in progress that it resumes; and keeps a stage read from its
    /// table, with its idioms found, for the grid to take. On any thread.
    /// </summary>
    public static void ForeseeStage(PlayerData player, int stageId)
    {
        var resumed = player.curStage?.stageIndex >= player.iUnlockStage ? player.curStage : null;
        var stage = resumed is not null ? InPlayersScript(resumed) : loadStageJson(stageId);
        if (resumed is null && stage is not null)
        {
            Volatile.Write(ref _prepared, new PreparedStage(stageId, Global.IsTraditional, stage, [.. stage.FindIdioms()]));
        }

        var words = stage?.wordArr ?? [];
        var tileZoom = AnswerAreaCtrl.Fit(words.Count(static word => word.State != IdiomWordState.display)).Zoom;
        foreach (var word in words)
        {
            TextsAhead.Bake(word.word, CellUnit.CharacterStyle, zoom: word.State == IdiomWordState.display ? 1 : tileZoom);
        }
    }

    /// <summary>Resumes the stage in progress; loads <paramref name="stageId"/> when there is none, or on a reset.</summary>
    public void initWordCells(int stageId, bool isReset)
    {
        if (!IsStage(stageId))
        {
            Log.Warning($"There is no stage {stageId}.");
            return;
        }

        var player = Global.gPlayerData;
        var resumed = !isReset && player.curStage?.stageIndex >= player.iUnlockStage ? InPlayersScript(player.curStage) : null;
        if (_wordList.Count == 0)
        {
            initAllBaseCells();
        }

        resetrWordCells();
        var prepared = resumed is null ? TakePrepared(stageId) : null;
        player.curStage = stageData = resumed ?? prepared?.Stage ?? loadStageJson(stageId)!;
        loadOriginStage(stageData);
        stageIdiomsList.Clear();
        stageIdiomsList.AddRange(prepared?.Idioms ?? stageData.FindIdioms());
        findFirstSpaceInGrid();
        if (resumed is not null)
        {
            changeColorAnimation(isRight: true, null);
            changeColorAnimation(isRight: false, null);
        }
    }

    /// <summary>Forgets the stage kept for the grid, with the run that read it.</summary>
    public static void ForgetPreparedStage() => Volatile.Write(ref _prepared, null);

    /// <summary>The stage kept for the grid, if it is this one in the player's script; it is the caller's from now on.</summary>
    private static PreparedStage? TakePrepared(int stageId) =>
        Interlocked.Exchange(ref _prepared, null) is { } kept
        && kept.Number == stageId && kept.IsTraditional == Global.IsTraditional
            ? kept
            : null;

    private static StageData? loadStageJson(int stageLevel, bool isTraditional)
    {
        if (StageTables.Find(GetCurrentStageConfigIndex(stageLevel))?.getCell(stageLevel) is not { } row)
        {
            return null;
        }

        var idioms = (isTraditional ? row.idioms_t : row.idioms).Split(',');
        var (columns, rows) = (CSUtils.Str2IntArray(row.posX, ','), CSUtils.Str2IntArray(row.posY, ','));
        var blanks = row.wordsZone.Split(',');
        var words = (isTraditional ? row.allWords_t : row.allWords).Split(',').Select((word, i) => new WordData
        {
            word = word,
            x = columns[i],
            y = rows[i],
            State = blanks.Contains($"{i}") ? IdiomWordState.space : IdiomWordState.display,
        });
        return new StageData
        {
            completeIdiom = [.. idioms],
            idiomNum = idioms.Length,
            stageIndex = stageLevel,
            wordArr = [.. words],
        };
    }

    /// <summary>
    /// Bakes the characters of the stage after this one while the reward page is up, so that moving on costs no frame.
    /// Once for each stage: a cleared stage is asked whether it is clear more than once.
    /// </summary>
    private void ForeseeNextStage()
    {
        var next = stageData.stageIndex + 1;
        if (next == _foreseenStage || loadStageJson(next) is not { } stage)
        {
            return;
        }

        _foreseenStage = next;
        if (_wordList.Find(static cell => cell.getData() is not null)?.getText() is { } text)
        {
            stage.wordArr.Where(static word => word.State == IdiomWordState.display).ToList().ForEach(word => text.Foresee(word.word));
        }

        uiEvent.foreseeAnswerCells?.Invoke(stage);
    }

    /// <summary>The stage on show itself, whatever the name says.</summary>
    public StageData copyCurStageData() => stageData;

    public WordData? getDataForCurStageOfStr(int x, int y) => stageData.WordAt(new Vector2(x, y));

    public WordData? getDataForCurStageOfStr(Vector2 position) => getDataForCurStageOfStr((int)position.X, (int)position.Y);

    public bool isIncludeIdiom(string idiom) => stageData.completeIdiom.Contains(idiom);

    /// <summary>Empties the cells and keeps them for the next stage.</summary>
    public void resetrWordCells()
    {
        stageIdiomsList.Clear();
        _wordList.ForEach(static cell => cell.reset());
    }

    public void clearWordCells()
    {
        ClearCurCells();
        stageIdiomsList.Clear();
    }

    /// <summary>Destroys the cells; the next load makes new ones.</summary>
    public void ClearCurCells()
    {
        _wordList.Clear();
        CSUtils.ClearAllChild(Node);
    }

    private void initAllBaseCells()
    {
        for (var index = 0; index < GRID_SIZE * GRID_SIZE; index++)
        {
            var cell = ResourceMgr.CreateWordCell()!;
            cell.Node.At(PlaceOf(index % GRID_SIZE, index / GRID_SIZE)).SetParent(Node);
            _wordList.Add(cell);
        }
    }

    private void loadOriginStage(StageData stage)
    {
        foreach (var word in stage.wordArr)
        {
            var cell = _wordList[word.CellIndex];
            cell.Node.SetActive(true);
            cell.Init(word);
        }
    }

    private sealed record PreparedStage(int Number, bool IsTraditional, StageData Stage, List<StageIdiomItem> Idioms);
}
