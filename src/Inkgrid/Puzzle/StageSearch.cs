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
    public static IEnumerable<StageIdiomItem> FindIdioms(this StageData stage)
    {
        // Loops, as queries over points are compiled at run time, when the first stage opens.
        foreach (var head in stage.wordArr.OrderBy(static word => word.x).ThenBy(static word => word.y))
        {
            foreach (var direction in Directions)
            {
                var run = new List<Vector2>(MatrixCtrl.IDIOM_WORD_NUM);
                for (var step = 0; step < MatrixCtrl.IDIOM_WORD_NUM; step++)
                {
                    run.Add(head.Position + (direction * step));
                }

                var words = run.ConvertAll(stage.WordAt);
                if (words.Contains(null))
                {
                    continue;
                }

                var text = string.Concat(words.Select(word => word!.word));
                if (stage.completeIdiom.Contains(text))
                {
                    yield return new StageIdiomItem { idiom = text, posArr = run };
                }
            }
        }
    }
}
