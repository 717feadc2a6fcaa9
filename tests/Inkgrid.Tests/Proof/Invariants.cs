/*
 * Holds the rules that a running game is tested against, each as an assertion that throws when
 * broken. Check compares the player record with the configuration, the save format and what the
 * pages show, and Monkey calls it after each action that ends in the game scene. CheckAtRest is
 * stricter and fits only a quiet main menu, while TheScreenIsAsIfDrawnAfresh compares two
 * renderings of one moment.
 */
using System.Runtime.InteropServices;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Proof;

/// <summary>What holds between any two frames, whatever the player has done.</summary>
internal static class Invariants
{
    public static void Check(Playthrough game)
    {
        // Comes first, so that a logged problem is reported ahead of any broken state that it may
        // have caused.
        game.Log.ThrowOnProblems();
        NoBalanceIsNegative(game.Player);
        EveryValueHasItsRow(game.Player);
        ASaveWouldComeBackUnchanged(game.Player);
        TheBoardShowsTheRecord(game);
        TheTrayFillsTheGrid(game);
    }

    /// <summary>A frame repaints only what changed, which must leave no trace of the frames before it.</summary>
    public static void TheScreenIsAsIfDrawnAfresh(Playthrough game)
    {
        game.Render();
        var patched = Pixels(game.Screen);
        // Invalidating forces a full repaint. No game frame may run between the two pictures, or
        // real movement would count as a difference.
        game.Screen.Invalidate();
        game.Screen.Render();
        // The comparison goes byte by byte: a difference of 8 still passes, one of 9 fails.
        var fresh = Pixels(game.Screen);

        // A soft edge may round a little differently where a repainted area ends.
        Assert.Equal(0, Enumerable.Range(0, fresh.Length).Count(i => Math.Abs(patched[i] - fresh[i]) > 8));
    }

    /// <summary>With the main menu on top and the pointer at rest, nothing is left over from what came before.</summary>
    public static void CheckAtRest(Playthrough game)
    {
        var openPages = PageMgr.allPages.Values.Where(page => page.isActive() && page is not UIMoneyEffect);
        Assert.Equal([nameof(UIMainMenu)], openPages.Select(page => page.GetType().Name));
        Assert.False(game.Shows("DragIcon"));
        // A hero that was being dragged must be back under mansNode with its icon untinted.
        Assert.All(game.Page<UIMainMenu>().mergeGunMgr._curItemList, slot =>
            Assert.Equal((Color.White, "mansNode"), (slot.gunIcon.Color, slot.gameObject.Parent!.Name)));
        Assert.Equal($"{game.Player.iOwnDiamond}", game.TextOf("gembg/Text"));
        Assert.Equal($"{game.Player.physical}", game.TextOf("physicbg/Text"));
        Assert.Equal($"{PowerUpMgr.EarningsLabel(game.Player.curItemGunId)}/s", game.TextOf("earnings/Text"));
        Assert.Equal(game.Player.isSpeedUpTime5, game.Shows("gun_gold"));
    }

    private static byte[] Pixels(Screen screen)
    {
        var bytes = new byte[screen.BytesPerRow * screen.Height];
        // Copies the pixels out of unmanaged memory, so that the next rendering cannot change a
        // picture already taken.
        Marshal.Copy(screen.Pixels, bytes, 0, bytes.Length);
        return bytes;
    }

    private static void NoBalanceIsNegative(PlayerData player)
    {
        // Compared as text, which also rejects an empty string, a separator or an exponent; \z
        // does not let a trailing line break through.
        Assert.Matches(@"\A[0-9]+\z", player.nOwnMoney.ToString());
        float[] balances =
        [
            player.iOwnDiamond, player.iOwnCoin, player.physical, player.freeTipsNum, player.slotMoney, player.iUFOFreeGuns,
            player.iPlayerExp, player.iOwnSpeedBuffTime, player.iOwnSpeedBuffTime5, player.fFreeGetGunTime,
        ];
        // NaN fails here as well, since it is not >= 0.
        Assert.All(balances, balance => Assert.True(balance >= 0));
    }

    private static void EveryValueHasItsRow(PlayerData player)
    {
        // Slots without a hero hold 0 or less and have no configuration row, so they are left out.
        int[] ranks = [player.iMaxLockedGunId, player.iCurUsedGunId, .. player.curItemGunId.Where(rank => rank > 0)];
        Assert.All(ranks, rank => Assert.NotNull(gunConfig.getInstace().getCell(rank)));
        Assert.All(player.ActiveTokenBuffs, key => Assert.NotNull(EquipmentInfoConfig.getInstace().getCell(key)));
        Assert.NotNull(UserLevelDataConfig.getInstace().getCell(player.iPlayerLv));
        Assert.InRange(player.iUnlockStage, 1, GameDefine.LastStage);
        // With stage 5 passed, the unlocked stage may be 5 or 6 and nothing else.
        Assert.InRange(player.iUnlockStage - player.iPassStage, 0, 1);
    }

    /// <summary>Loading brings a record into range, so any difference is a value that play should never have reached.</summary>
    private static void ASaveWouldComeBackUnchanged(PlayerData player)
    {
        // Comparing the two texts covers all that is saved and leaves the player in play alone.
        var text = SaveFormat.Write(player);
        Assert.Equal(text, SaveFormat.Write(SaveFormat.Read(text)!));
    }

    private static void TheBoardShowsTheRecord(Playthrough game)
    {
        // The board can only be compared once the main menu page exists.
        if (PageMgr.GetPage<UIMainMenu>() is not null)
        {
            Assert.Equal(game.Player.curItemGunId.Select(rank => Math.Max(rank, 0)), game.Board);
        }
    }

    private static void TheTrayFillsTheGrid(Playthrough game)
    {
        // While moveCell is visible a tile is on its way, and the letters need not add up until it
        // lands.
        if (game.IsOpen<UIGameLayer>() && !game.Page<UIGameLayer>().gameObject.Child("moveCell").ActiveSelf)
        {
            var open = game.Grid.stageData.wordArr.FindAll(word => word.State is IdiomWordState.space or IdiomWordState.error);
            var (missing, misplaced) = (open.Select(word => word.word), open.Select(word => word.fillWord));
            // Sorting ignores order but keeps duplicates. If the open cells want 甲 and 乙, and 乙
            // sits in the wrong one, the tray must hold exactly 甲.
            Assert.Equal(string.Concat(missing).Order(), (game.Tray + string.Concat(misplaced)).Order());
        }
    }
}
