using Game;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Puzzle;

/// <summary>A stage drawn in letters: capitals are given, small letters are blanks, any four in a line are an idiom.</summary>
internal static class Sketch
{
    /// <summary>Opens the crossword on the sketch, whose rows, top first, are separated by slashes.</summary>
    public static Playthrough Play(string sketch, Action<PlayerData>? shape = null)
    {
        var game = Playthrough.Start(Setup.OnStage(2, player =>
        {
            player.curStage = Stage(sketch.Split('/'));
            shape?.Invoke(player);
        }));
        game.Open<UIGameLayer>();
        game.Sounds.Clear();
        return game;
    }

    /// <summary>The cell in which a letter belongs.</summary>
    public static CellUnit CellOf(this Playthrough game, string letter) =>
        game.Grid.getCellUnit(game.Grid.stageData.wordArr.First(word => word.word == letter).Position)!;

    /// <summary>Focuses the blank of one letter, and plays the tile of that or another.</summary>
    public static void Fill(this Playthrough game, string blank, string? tile = null)
    {
        game.Click(game.CellOf(blank).Node);
        game.TapTile(tile ?? blank);
    }

    /// <summary>Each cell as the player sees it: = solved, ! wrong, + placed, _ blank, ? focused, and then its letter.</summary>
    public static string Looks(this Playthrough game) => string.Join(' ', game.Grid.stageData.wordArr.Select(word =>
    {
        var cell = game.Cell(word.x, word.y);
        return Path.GetFileName(cell.Node.GetBelow<Image>().Last().Sprite!.Path) switch
        {
            "tile_solved" => "=",
            "tile_wrong" => "!",
            "tile_wood" => "+",
            "cell_blank" => "_",
            "cell_focus" => "?",
            _ => "",
        } + cell.getText().Value;
    }));

    private static StageData Stage(string[] rows)
    {
        var columns = Enumerable.Range(0, 9).Select(x => string.Concat(rows.Select(row => x < row.Length ? row[x] : '.')));
        return new StageData
        {
            stageIndex = 2,
            completeIdiom = [.. rows.Concat(columns).SelectMany(line => line.Split('.')).Where(run => run.Length == 4)],
            wordArr =
            [
                .. from row in rows.Index()
                   from letter in row.Item.Index()
                   where letter.Item != '.'
                   select new WordData
                   {
                       x = letter.Index,
                       y = 8 - row.Index,
                       word = $"{letter.Item}",
                       State = char.IsUpper(letter.Item) ? IdiomWordState.display : IdiomWordState.space,
                   },
            ],
        };
    }
}
