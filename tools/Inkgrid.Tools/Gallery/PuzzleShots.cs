/*
 * Lists the pictures of the crossword, the tutorial, and the pages for clearing, failing, running
 * out of energy and explaining an idiom. Crossword shots start on a stage and open the game page
 * through OpenStage, which Clear, Explain and PlayPartly build on. Tutorial shots either begin
 * from a fresh save and act as the guide asks, or jump to a later step through AtGuideStep. Fixed
 * waits and the pointing finger decide when the picture is taken.
 */
using Inkgrid.Harness;
using Inkgrid.Puzzle;

namespace Inkgrid.Tools.Gallery;

/// <summary>The crossword, the pages around it, and the tutorial.</summary>
internal sealed class PuzzleShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("UIGameLayer", Setup.OnStage(120), PlayPartly),
        new("UIGameLayer-last", Setup.OnStage(GameDefine.LastStage, static player => player.freeTipsNum = 0), OpenStage),
        new("UIGuide", new Setup(), static game => game.Wait(1.2)),
        new("UIGuide-take-back", new Setup(), static game => Follow(game, () => game.TapTile("山"))),
        new("UIGuide-accept", new Setup(), static game => Follow(game, game.Solve)),
        new("UIGuide-merge", AtGuideStep(GuideStep.step4), static game => game.Wait(0.5)),
        new("UIGuide-buy", AtGuideStep(GuideStep.step5), static game => game.Wait(0.5)),
        new("UIGuide-start", AtGuideStep(GuideStep.step8), static game => game.Wait(0.5)),
        new("UILevelClear", Setup.OnStage(120, static player => Field(player, rank: 14)), Clear),
        new("UILevelClear-last", Setup.OnStage(GameDefine.LastStage, static player => Field(player, rank: 35)), Clear),
        new("UIExplainIdiom", Setup.OnStage(120), static game => Explain(game, "高山流水")),
        new("UIExplainIdiom-tutorial", new Setup(), static game =>
        {
            // The idiom list is read only after the first solve has been accepted and the finger
            // has returned.
            Follow(game, game.Solve);
            game.Click(game.Find("idiomScrollView").GetBelow<Text>().First().Node);
        }),
        new("UIExplainIdiom-longest", Setup.OnStage(120), static game => Explain(game, LongestEntry())),
        new("UIExplainIdiom-unknown", Setup.OnStage(120), static game => Explain(game, "墨格成文")),
        new("UIEnergyNotEnough", Setup.OnStage(120, static player => player.physical = 0), static game =>
        {
            // Clearing the stage brings up the next button; pressing it with physical at 0 leads
            // to the energy page.
            Clear(game);
            game.Click("base/buttons/nextbtn");
        }),
        new("UIFail", Setup.OnStage(120), static game =>
        {
            OpenStage(game);
            game.Open<UIFail>(true);
        }),
    ];

    private static Setup AtGuideStep(GuideStep step) => Setup.PastTutorial(player =>
    {
        player.guideStep = (int)step;
        // Puts rank 1 in the first three places, so the board has equal heroes to work with at the
        // chosen step.
        player.curItemGunId[0] = player.curItemGunId[1] = player.curItemGunId[2] = 1;
    });

    /// <summary>
    /// Keeps the highest unlocked rank in step with the hero placed in the first slot.
    /// </summary>
    private static void Field(PlayerData player, int rank) => player.curItemGunId[0] = player.iMaxLockedGunId = rank;

    private static void OpenStage(Playthrough game) => game.Open<UIGameLayer>();

    /// <summary>Leaves a cell in every state: solved, wrong, filled, focused and blank.</summary>
    private static void PlayPartly(Playthrough game)
    {
        OpenStage(game);
        // The fifth of the eight taps is deliberately wrong.
        foreach (var isRight in new[] { true, true, true, true, false, true, true, true })
        {
            // Answer and tray are read anew for each tap. For a wrong one, the answer is removed
            // from the tray and the first remaining character is taken: tray 山水高 with answer 水
            // gives 山. The tray must therefore hold some other character.
            game.TapTile(isRight ? game.Answer : game.Tray.Replace(game.Answer, "", StringComparison.Ordinal)[..1]);
        }
    }

    private static void Follow(Playthrough game, Action step)
    {
        step();
        // Waits until the finger is fully opaque, then a little longer so its movement is under
        // way.
        game.WaitUntil(() => game.Find("img_finger").Opacity == 1);
        game.Wait(0.8);
    }

    private static void Clear(Playthrough game)
    {
        OpenStage(game);
        game.Solve();
    }

    private static void Explain(Playthrough game, string idiom)
    {
        OpenStage(game);
        game.Open<UIExplainIdiom>(idiom);
    }

    /// <summary>
    /// Ranks rows by the combined length of description and story, so both scripts show the same
    /// row. The name is returned in the running game's script, which is why this is called during
    /// the play and not while the list is built.
    /// </summary>
    private static string LongestEntry()
    {
        var row = idiomDictConfig.getInstace().AllData.Values.MaxBy(static row => row.desc.Length + row.story.Length)!;
        return Global.InScript(row.idiom, row.idiom_t);
    }
}
