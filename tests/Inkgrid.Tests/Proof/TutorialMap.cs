using Inkgrid.Idle;

namespace Inkgrid.Tests.Proof;

/// <summary>Where the things that the tutorial asks for lie on the canvas, learnt from a rehearsal without a window.</summary>
internal sealed record TutorialMap(Vector2[] Tiles, Vector2 Accept, Vector2[] Slots, Vector2 Buy, Vector2 Start)
{
    public static TutorialMap Rehearse()
    {
        using var game = Playthrough.Start();
        Vector2[] tiles = [.. "山水海".Select(character => game.TryFindTile($"{character}")!.Node.WorldRect.Centre)];
        game.Solve();
        var accept = game.Find("acceptbtn").WorldRect.Centre;
        game.ClickAt(accept);
        Vector2[] slots = [.. game.Board.Select((_, index) => game.Slot(index).gameObject.WorldRect.Centre)];
        return new(tiles, accept, slots, UIMainMenu.BuyBtn.WorldRect.Centre, UIMainMenu.startGameBtn.WorldRect.Centre);
    }

    /// <summary>The slots of the first heroes of equal rank, whom the tutorial wants merged; none when there are none.</summary>
    public Vector2[] FirstPairOn(IEnumerable<int> board) => board.Zip(Slots)
        .Where(slot => slot.First > 0)
        .GroupBy(slot => slot.First, slot => slot.Second)
        .FirstOrDefault(equals => equals.Count() > 1)?.ToArray() ?? [];
}
