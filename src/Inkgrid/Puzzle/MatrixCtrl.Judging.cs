using Inkgrid.Puzzle;
using static Inkgrid.Puzzle.IdiomWordState;

namespace Game;

// Judging a character that has landed, and colouring the idioms that are full.
public sealed partial class MatrixCtrl
{
    /// <summary>Records a placed character in a cell's record, and returns the new state.</summary>
    public static int changeWordState(WordData fill, WordData grid)
    {
        grid.fillWord = fill.fillWord ?? "";
        grid.State = grid.fillWord == grid.word ? right : grid.fillWord.Length == 0 ? space : error;
        return grid.state;
    }

    /// <summary>Judges the character that the focused cell has just taken, then moves the focus on.</summary>
    /// <param name="done">Runs after the pop of each idiom that this character solves.</param>
    public void autoSetNextFocusCell(WordData fill, Action? done)
    {
        if (FocusedCell?.getData() is not { } filled)
        {
            return;
        }

        ForeseeIdioms();
        var state = (IdiomWordState)changeWordState(fill, filled);
        if (state == right)
        {
            changeColorAnimation(isRight: true, done).lockingArr.ForEach(at => lockingWord((int)at.X, (int)at.Y));
        }

        // Even a right character draws attention to a full idiom that is still wrong.
        if (state != space)
        {
            changeColorAnimation(isRight: false, null);
        }

        setNextFocusCell(isFirst: false, filled);
        _lastFocusIndex = filled.CellIndex;
    }

    /// <summary>Colours the full idioms: those that are right, or those that hold a wrong character.</summary>
    public ChageColorData changeColorAnimation(bool isRight, Action? done)
    {
        var result = new ChageColorData();
        var full = stageIdiomsList.Where(idiom => !Holds(idiom, space));
        if (isRight)
        {
            ShowSolved([.. full.Where(idiom => !Holds(idiom, error))], result, done);
        }
        else
        {
            ShowWrong(isHeard: true);
        }

        return result;
    }

    /// <summary>A character taken back leaves its idioms unfinished, and their red goes where no other idiom holds it.</summary>
    public void ShowTakenBack() => ShowWrong(isHeard: false);

    public void lockingWord(int x, int y)
    {
        if (getDataForCurStageOfStr(x, y) is { State: right } word)
        {
            word.State = locking;
        }
    }

    public void setCellSuccessState(Vector2 position) => getCellUnit(position)?.setSuccessState();

    public void setCellSuccessAnimation(Vector2 position, Action? done) => getCellUnit(position)?.successAnimation(done);

    public void setCellErrorState(Vector2 position) => getCellUnit(position)?.setErrorState();

    public void setCellErrorAnimation(Vector2 position) => getCellUnit(position)?.errorAnimation();

    /// <summary>
    /// Bakes the reward page's list of this stage's idioms once its first character has landed: over the frames of play,
    /// not in the one that loaded the stage, nor in the few between the last character and the page.
    /// </summary>
    private void ForeseeIdioms()
    {
        if (_foreseenIdioms != stageData.stageIndex)
        {
            _foreseenIdioms = stageData.stageIndex;
            UILevelClear.ForeseeIdioms();
        }
    }

    /// <summary>
    /// Bakes ahead, while a character flies to its cell, the white characters of each idiom that it will solve there: they
    /// turn white all at once, and the frame in which it lands would otherwise bake them all.
    /// </summary>
    private void ForeseeSolving(CellUnit cell, string character)
    {
        if (cell.getData() is not { } aim || aim.word != character)
        {
            return;
        }

        var at = new Vector2(aim.x, aim.y);
        foreach (var idiom in stageIdiomsList)
        {
            var isSolvedBy = idiom.posArr.Contains(at) &&
                idiom.posArr.TrueForAll(place => place == at || WordAt(place)?.State is not (space or error));
            if (isSolvedBy)
            {
                idiom.posArr.ForEach(place => getCellUnit(place)?.ForeseeSuccess(place == at ? character : null));
            }
        }
    }

    private bool Holds(StageIdiomItem idiom, IdiomWordState state) => idiom.posArr.Exists(at => WordAt(at)?.State == state);

    private void ShowSolved(List<StageIdiomItem> idioms, ChageColorData result, Action? done)
    {
        result.idiomNum = idioms.Count;
        foreach (var idiom in idioms)
        {
            // The characters of an idiom that was solved earlier are all locked.
            if (Holds(idiom, right))
            {
                result.lockingArr.AddRange(idiom.posArr);
                idiom.posArr.ForEach(at => setCellSuccessAnimation(at, at == idiom.posArr[^1] ? done : null));
            }
            else
            {
                idiom.posArr.ForEach(setCellSuccessState);
            }
        }

        if (result.lockingArr.Count > 0)
        {
            SoundMgr.Inst.PlaySound("right");
        }
    }

    /// <summary>A character is red while a full idiom holds it with a wrong one, and only so long.</summary>
    /// <param name="isHeard">For a character that has just landed: the idiom through it shakes, and the phone sounds.</param>
    private void ShowWrong(bool isHeard)
    {
        var idioms = stageIdiomsList.FindAll(idiom => !Holds(idiom, space) && Holds(idiom, error));
        for (var i = 0; i < _wordList.Count; i++)
        {
            _wordList[i].setErrorState(idioms.Exists(idiom => Crosses(idiom, i)));
        }

        foreach (var idiom in idioms.Where(idiom => isHeard && Crosses(idiom, _curFocusIndex)))
        {
            idiom.posArr.ForEach(setCellErrorAnimation);
        }

        if (isHeard && idioms.Count > 0)
        {
            SoundMgr.Inst.PlaySound("wrong");
            ShakePhone.ShakeLight();
        }
    }
}
