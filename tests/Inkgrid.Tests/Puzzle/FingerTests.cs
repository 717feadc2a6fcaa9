/*
 * Plays the game up to one of nine guides and watches the guide's finger for eight seconds, frame
 * by frame. The theory data carries only the names; the test looks its Case up by name, starts the
 * game through it, and waits until the finger is fully opaque. From then on it compares the
 * fingertip with the world rectangles of the target and, for a drag, of the origin. Nodes are
 * looked up through functions of the running game, since none exist before it starts.
 */
using Inkgrid.Idle;

namespace Inkgrid.Tests.Puzzle;

/// <summary>Every pointing finger of the game, followed through its loop: its tip must land on what it points at.</summary>
public sealed class FingerTests
{
    private const string TutorialFinger = "img_finger";
    /// <summary>
    /// The two main-menu fingers share their last name, so the parent in the path tells them apart.
    /// </summary>
    private const string BoardFinger = "guideNode/guideImg/finger";
    private const string StartFinger = "guideNode/guideImg2/finger";

    public static TheoryData<string> Guides => [.. Cases.Keys];

    /// <summary>
    /// Built anew at each access, which is cheap: the starts are only delegates, so listing the
    /// keys starts no game.
    /// </summary>
    private static Dictionary<string, Case> Cases => new()
    {
        ["tutorial, the first tile"] = new(Tutorial(0), TutorialFinger, static game => game.TryFindTile("山")!.Node),
        ["tutorial, taking back"] = new(Tutorial(1, game => game.TapTile("山")), TutorialFinger, static game => game.Cell(3, 4).Node),
        ["tutorial, the clear page's 领取"] = new(Tutorial(2, game => game.Solve()), TutorialFinger, static game => game.Find("base/buttons/acceptbtn")),
        ["tutorial, the first merge"] = new(Tutorial(4), TutorialFinger, static game => game.Slot(1).gameObject, static game => game.Slot(0).gameObject),
        ["tutorial, buying"] = new(Tutorial(5), TutorialFinger, static _ => UIMainMenu.BuyBtn, Bobs: true),
        ["tutorial, the second merge"] = new(Tutorial(6), TutorialFinger, static game => Pair(game).Twin, static game => Pair(game).Hero),
        ["tutorial, to the crossword"] = new(Tutorial(8), TutorialFinger, static _ => UIMainMenu.startGameBtn, Bobs: true),
        ["main menu, a stuck board to the bin"] = new(
            static () => Playthrough.Start(Playthrough.WithHeroes([.. Enumerable.Range(2, 11)], static player => player.iPassStage = 20)),
            BoardFinger,
            static _ => UIMainMenu.TrashBtn,
            static game => game.Slot(0).gameObject),
        ["main menu, an idle player to the start button"] = new(
            static () => Playthrough.Start(Playthrough.WithHeroes([3])), StartFinger, static _ => UIMainMenu.startGameBtn),
    };

    [Theory]
    [MemberData(nameof(Guides))]
    public void A_finger_ends_each_round_on_its_target(string guide)
    {
        var (start, fingerPath, target, origin, bobs) = Cases[guide];
        using var game = start();
        game.WaitUntil(() => game.TryFind(fingerPath) is { } finger && Shown(finger) == 1, atMostSeconds: 30);
        var finger = game.Find(fingerPath);
        // A bobbing finger need not fade between rounds, so waiting for it to fade could wait in
        // vain.
        if (!bobs)
        {
            // From the start of a round.
            game.WaitUntil(() => Shown(finger) < 1);
        }

        // Three rounds of the slowest loop; a finger that points at one thing must be on it at every frame.
        var (rounds, wasShown, previous) = (0, false, Vector2.Zero);
        for (var elapsed = 0.0; elapsed < 8; elapsed += game.FrameSeconds)
        {
            var (tip, isShown) = (Tip(finger), Shown(finger) == 1);
            // A drag is held to its origin only on the first fully opaque frame of a round,
            // because it travels afterwards.
            if (isShown && (bobs || !wasShown) && origin is not null)
            {
                AssertOn(origin(game), tip, $"{guide}: where it sets out");
            }

            if (origin is null && isShown)
            {
                AssertOn(target(game), tip, guide);
            }
            else if (wasShown && !isShown)
            {
                // The finger has begun to fade on this frame, so the resting place is the tip of
                // the frame before.
                AssertOn(target(game), previous, $"{guide}: where it comes to rest");
                rounds++;
            }

            (wasShown, previous) = (isShown, tip);
            game.Frame();
        }

        Assert.True(bobs || rounds >= 2, $"{guide}: {rounds} rounds");
    }

    /// <summary>The tip of the index finger lies at (22, 8) of the 110 × 130 picture, whichever way it is turned.</summary>
    private static Vector2 Tip(Node finger)
    {
        var rect = finger.Rect;
        // The picture is measured from its top and the rectangle from its bottom, hence the 1 -
        // 8/130, about 0.94 of the height.
        return finger.ToWorld(rect.Min + (rect.Size * new Vector2(22f / 110, 1 - (8f / 130))));
    }

    private static float Shown(Node finger) => finger.Parent!.Opacity * finger.Opacity;

    private static void AssertOn(Node target, Vector2 tip, string what) =>
        Assert.True(target.WorldRect.Contains(tip), $"{what}: the tip at {tip} lies outside {target.Name} at {target.WorldRect}");

    /// <summary>The first two slots that hold the same hero, as the tutorial finds them.</summary>
    private static (Node Hero, Node Twin) Pair(Playthrough game)
    {
        var board = game.Board;
        // On a board of 0, 3, 2, 3 this gives slot 1, and the twin search from slot 2 gives slot
        // 3. Zeros are skipped, and the board must hold a pair.
        var hero = Array.FindIndex(board, rank => rank > 0 && Array.LastIndexOf(board, rank) > Array.IndexOf(board, rank));
        return (game.Slot(hero).gameObject, game.Slot(Array.IndexOf(board, board[hero], hero + 1)).gameObject);
    }

    private static Func<Playthrough> Tutorial(int step, Action<Playthrough>? then = null) => () =>
    {
        var game = Playthrough.Start();
        // Steps 0 and 1 both play until step 1; the optional action then moves the game on from
        // there.
        game.PlayTutorial(untilStep: Math.Max(step, 1));
        then?.Invoke(game);
        return game;
    };

    private sealed record Case(
        Func<Playthrough> Start, string Finger, Func<Playthrough, Node> Target, Func<Playthrough, Node>? Origin = null, bool Bobs = false);
}
