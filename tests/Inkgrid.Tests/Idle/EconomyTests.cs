/*
 * Checks the rules behind shop bands, prices, free heroes and buffs by calling PowerUpMgr and the
 * player record directly, without clicking through pages. A Playthrough is started first in each
 * test because the static PowerUpMgr methods take their answers from the running game's player.
 */
using Inkgrid.Idle;

namespace Inkgrid.Tests.Idle;

public sealed class EconomyTests
{
    [Fact]
    public void The_shops_bands_are_two_ranks_wide_above_its_lock()
    {
        using var game = Playthrough.Start(Playthrough.WithHeroes([12]));
        var bands = Enumerable.Range(PowerUpMgr.getShopLockgunid(), 6).Select(PowerUpMgr.isShopUnLock);
        Assert.Equal([0, 1, 1, 2, 2, 3], bands);
    }

    [Fact]
    public void Buying_a_rank_often_makes_another_the_better_buy_and_never_makes_it_free()
    {
        using var game = Playthrough.Start(Playthrough.WithHeroes([12]));
        var best = PowerUpMgr.getMostCostEffectiveFish();
        var firstPrice = PowerUpMgr.getShopPirce(best);
        // Index best - 1 holds the purchases of rank best, as ranks count from one.
        game.Player.buyGunsNum[best - 1] = 5000;

        Assert.True(PowerUpMgr.getShopPirce(best) > firstPrice);
        Assert.NotEqual(best, PowerUpMgr.getMostCostEffectiveFish());
    }

    [Fact]
    public void Free_heroes_are_drawn_by_weight()
    {
        using var game = Playthrough.Start(Playthrough.WithHeroes([35]));
        // Of 2600 draws, 510 to 650 may be rank 22, about 20 to 25 percent, which leaves room for
        // chance.
        var draws = Enumerable.Range(0, 2600).CountBy(_ => PowerUpMgr.GetFreeDropGunLevel()).ToDictionary();
        Assert.Equal([21, 22], draws.Keys.Order());
        Assert.InRange(draws[22], 510, 650);
    }

    [Fact]
    public void Buffs_of_a_kind_add_up_across_their_sources()
    {
        using var game = Playthrough.PastTutorial(player =>
            (player.ActiveCollects, player.ActiveTokenBuffs, player.PowerUpNum) = ([1, 4], [1, 2, 12], [3, 7]));
        // Each term comes from another source, so the total is 0.363; five decimals absorb
        // floating-point error.
        Assert.Equal(0.01 + 0.35 + 0.003, game.Player.GetTotalBuffValue(BuffKind.Discount), 5);
        Assert.Equal(0.025 + 0.15 + 0.007, game.Player.GetTotalBuffValue(BuffKind.Earnings), 5);
    }
}
