using Inkgrid.Idle;

namespace Inkgrid.Tests.Idle;

/// <summary>The "+ 23" that floats up from a hero each time he pays.</summary>
public sealed class EarningsBubbleTests
{
    [Fact]
    public void A_bubble_goes_with_its_hero_and_stays_inside_the_board()
    {
        using var game = Playthrough.Start(Playthrough.WithHeroes([1, 1, 1, 1, 2, 0, 0, 0, 2]));
        var board = game.Find("midNode/mergeBg");
        var topOfSlots = game.Slot(0).gameObject.WorldRect.Max.Y;
        var seen = new HashSet<int>();
        void Watch(double seconds)
        {
            for (var t = 0.0; t < seconds; t += game.FrameSeconds)
            {
                foreach (var bubble in Bubbles(game))
                {
                    var owner = Owner(game, bubble);
                    Assert.True(owner >= 0 && game.Slot(owner).ShowsHero, $"a bubble over slot {owner}, which shows no hero");
                    Assert.True(board.WorldRect.Contains(bubble.WorldRect.Min) && bubble.WorldRect.Max.Y <= topOfSlots);
                    seen.Add(owner);
                }

                game.Frame();
            }
        }

        Watch(9);
        Assert.Superset(new HashSet<int> { 0, 1, 2, 3 }, seen);

        // Merging takes both heroes out of their slots; a free drop arrives in a box, which earns unseen.
        game.DragHero(0, 1);
        Watch(1);
        game.DragHero(2, 3);
        while (!Enumerable.Range(0, GameDefine.Merge_Total_Num).Any(slot => game.Slot(slot).IsBOXState))
        {
            Watch(0.5);
        }

        Watch(9);
    }

    private static IEnumerable<Node> Bubbles(Playthrough game) =>
        game.Find("midNode/mergeBg/showLabel").Children.Where(static it => it.ActiveSelf && it.Opacity > 0);

    /// <summary>The slot that a bubble rises from: it sets out above the middle of its slot, in the same column.</summary>
    private static int Owner(Playthrough game, Node bubble) =>
        Enumerable.Range(0, GameDefine.Merge_Total_Num).FirstOrDefault(
            slot => game.Slot(slot).CurGunCenterPos is var centre && centre.X == bubble.LocalPosition.X &&
                bubble.LocalPosition.Y - centre.Y is >= -30 and <= 70,
            -1);
}
