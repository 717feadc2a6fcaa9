using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Proof;

/// <summary>Finds the way to the next crossword from wherever the game stands, by clicks alone and without a restart.</summary>
internal static class SensiblePlayer
{
    private const int MostMoves = 40;

    /// <summary>The nodes that a press at their middle would reach now.</summary>
    public static IEnumerable<Node> Pressable(Playthrough game) => World.Root.Subtree().Where(node =>
        node.Get<IPressHandler>() is not (null or Control { Interactable: false })
        && Canvas.Rect.Contains(node.WorldRect.Centre)
        && game.Reaches(node));

    /// <summary>Closes what is open and clears one more stage; when none is left, the start button must say so.</summary>
    public static void ClearAStage(Playthrough game)
    {
        var goal = Math.Min(game.Player.iPassStage + 1, GameDefine.LastStage);
        for (var move = 0; move < MostMoves; move++)
        {
            // Long enough for the energy star to land and the page that follows it to pop in.
            game.Wait(1.5);
            game.WaitUntil(() => !PageMgr.allPages.Values.Any(page => page.isActive() && page.gameObject.IgnoresInput));
            Assert.All(Proofreader.Flaws(), Assert.Fail);
            if (!DealWithThePageOnTop(game))
            {
                Invariants.CheckAtRest(game);
                if (game.Player.iPassStage >= goal && goal < GameDefine.LastStage)
                {
                    return;
                }

                game.Tap(game.Find("btn_startGame").WorldPosition);
                if (game.Player.iPassStage == GameDefine.LastStage)
                {
                    Assert.Contains(game.Prompts, prompt => prompt.StartsWith("恭喜，所有"));
                    return;
                }
            }
        }

        Assert.Fail($"Stage {goal} is not cleared after {MostMoves} moves.");
    }

    /// <summary>False when the main menu is on top.</summary>
    private static bool DealWithThePageOnTop(Playthrough game)
    {
        var controls = Pressable(game).ToList();
        if (controls.Find(node => node.Name == "btn_get_energy_ad") is { } video)
        {
            game.Click(video);
            game.WaitUntil(() => !game.IsOpen<UIIdiomCard>());
        }
        else if (controls.Find(IsWayOut) is { } wayOut)
        {
            game.Click(wayOut);
        }
        else if (game.Player.getIsGuide())
        {
            game.PlayTutorial(untilStep: game.Player.guideStep + 1);
        }
        else if (game.IsOpen<UIGameLayer>())
        {
            game.Solve();
        }
        else
        {
            return controls.Count == 0;
        }

        return true;
    }

    private static bool IsWayOut(Node button) =>
        button.Name is "okbutton" or "acceptbtn" || button.Name.Contains("clos", StringComparison.OrdinalIgnoreCase);
}
