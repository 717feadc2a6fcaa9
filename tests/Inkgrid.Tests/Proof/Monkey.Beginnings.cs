/*
 * Chooses the save, language, clock and options for a run; the constructor passes the result to
 * Playthrough.Start. The seed's remainder picks the kind of save and the dice fill in the details.
 */
namespace Inkgrid.Tests.Proof;

// Where a run starts: a new game, or an early, a late or a finished save, in turn; now and then the stage editor.
internal sealed partial class Monkey
{
    private Setup Beginning(int seed)
    {
        // The editor case must stay first: seed 15 also leaves 3 when divided by 4 and would
        // otherwise get the finished save.
        var setup = (seed % 4) switch
        {
            _ when seed % 16 == 15 => Setup.Editor with { ExpectedLog = ["No template is selected to edit."] },
            0 => new Setup(),
            1 => Veteran(stagesCleared: dice.Next(2, 30), bestRank: dice.Next(3, 10)),
            2 => Veteran(stagesCleared: OneIn(3) ? 3498 : dice.Next(400, 3498), bestRank: dice.Next(20, 35)),
            _ => Veteran(stagesCleared: GameDefine.LastStage, bestRank: dice.Next(33, 36)),
        };
        return setup with
        {
            Seed = seed,
            Language = Pick(SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional, SystemLanguage.Other),
            Now = Pick(setup.Now, new DateTime(2027, 12, 31, 23, 58, 0)),
            Options = setup.Options with { Debug = OneIn(4) },
        };
    }

    private Setup Veteran(int stagesCleared, int bestRank) => Setup.PastTutorial(player =>
    {
        (player.iPassStage, player.iUnlockStage, player.iMaxLockedGunId) = (stagesCleared, stagesCleared, bestRank);
        // A third of the slots are emptied; the others get a rank at most 3 below the best, but at
        // least 1.
        player.curItemGunId = [.. player.curItemGunId.Select(_ => OneIn(3) ? 0 : Math.Max(1, bestRank - dice.Next(4)))];
        // Built as text because best rank 30 can mean 34 zeros, too many for a long.
        player.nOwnMoney = (MoneyData)$"{dice.Next(1, 10)}{new string('0', Pick(0, bestRank, bestRank + 4))}";
        (player.iOwnDiamond, player.iOwnCoin) = (Pick(0, 4, 60), Pick(0, 0, 5000, int.MaxValue - 1));
        (player.physical, player.lastRecoverTime) = (Pick(0, 1, 10), CSUtils.GetTimestamp() / 1000);
    });
}
