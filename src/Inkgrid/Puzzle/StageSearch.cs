using Game;

namespace Inkgrid.Puzzle;

/// <summary>Finds characters and idioms in a stage, for the crossword's grid and the editor's.</summary>
public static class StageSearch
{
    /// <summary>The ways in which an idiom reads: across, and down.</summary>
    private static readonly Vector2[] Directions = [Vector2.UnitX, -Vector2.UnitY];

    /// <summary>Whether every character of the stage is in place.</summary>
    public static bool IsSolved(this StageData stage) =>
        stage.wordArr.TrueForAll(static word => word.State == IdiomWordState.display || word.fillWord == word.word);

    public static WordData? WordAt(this StageData stage, Vector2 position) =>
        stage.wordArr.Find(word => word.Position == position);

    /// <summary>The stage's idioms where they lie, by the column and then the row of their first characters.</summary>
    public static IEnumerable<StageIdiomItem> FindIdioms(this StageData stage) =>
        from head in stage.wordArr
        orderby head.x, head.y
        from direction in Directions
        let run = Enumerable.Range(0, MatrixCtrl.IDIOM_WORD_NUM).Select(step => head.Position + (direction * step)).ToList()
        let words = run.ConvertAll(stage.WordAt)
        where !words.Contains(null)
        let text = string.Concat(words.Select(word => word!.word))
        where stage.completeIdiom.Contains(text)
        select new StageIdiomItem { idiom = text, posArr = run };
}
