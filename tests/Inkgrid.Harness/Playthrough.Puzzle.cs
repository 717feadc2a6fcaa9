using Game;
using Inkgrid.Puzzle;

namespace Inkgrid.Harness;

// Playing the crossword.
public sealed partial class Playthrough
{
    /// <summary>A frame in which even the longest flight between the tray and the grid is over.</summary>
    private const double FlightSeconds = 0.35;

    public MatrixCtrl Grid => MatrixCtrl.Inst ?? throw new InvalidOperationException("The crossword has never been shown.");

    /// <summary>The index of the focused cell; -1 for none.</summary>
    public int Focus => Grid.getMatrixCurFocusIndex();

    /// <summary>The character that belongs in the focused cell.</summary>
    public string Answer => Grid.stageData.wordArr.Find(word => word.CellIndex == Focus)?.word
        ?? throw new InvalidOperationException($"No cell has the focus, and the tray holds {Tray}.");

    /// <summary>The characters of the tiles that lie in the tray, in their order.</summary>
    public string Tray => string.Concat(TilesInTray.Select(static tile => tile.getText().Value));

    private static IEnumerable<AnswerCellUnit> TilesInTray =>
        AnswerAreaCtrl.Inst.Tiles.Where(static tile => tile.getText().Node.ActiveInHierarchy);

    public CellUnit Cell(int x, int y) => Grid.getCellUnit(new Vector2(x, y))!;

    /// <summary>Clicks a tile for each of the characters in turn, and lets it land.</summary>
    public void TapTile(string characters)
    {
        foreach (var character in characters.EnumerateRunes())
        {
            Click(Tile(character.ToString()).Node);
        }
    }

    /// <summary>Clicks where a cell is, which focuses a blank and takes a placed character back.</summary>
    public void TapCell(int x, int y) => ClickAt(Cell(x, y).Node.WorldPosition);

    /// <summary>Takes back what is wrong, clicks the right tile for each focus, and waits for the stage-clear page.</summary>
    public void Solve()
    {
        var usualFrame = FrameSeconds;
        FrameSeconds = FlightSeconds;
        foreach (var wrong in Grid.stageData.wordArr.FindAll(static word => word.State == IdiomWordState.error))
        {
            TapCell(wrong.x, wrong.y);
        }

        for (var left = TilesInTray.Count(); left > 0; left--)
        {
            TapTile(Answer);
        }

        WaitUntil(IsOpen<UILevelClear>);
        Settle();
        FrameSeconds = usualFrame;
    }

    /// <summary>The first tile of a character that lies in the tray; null when there is none.</summary>
    public AnswerCellUnit? TryFindTile(string? character) =>
        TilesInTray.FirstOrDefault(tile => tile.getText().Value == character);

    private AnswerCellUnit Tile(string character) =>
        TryFindTile(character) ?? throw new InvalidOperationException($"The tray holds {Tray}, and no {character}.");
}
