namespace Inkgrid.Idle;

// What heroes cost, and which of them come free.
public static partial class PowerUpMgr
{
    private const int FirstRankWithFreeLevelUp = 7;

    /// <summary>The highest rank that coins can buy.</summary>
    public static int getShopLockgunid() => Heroes.Row(Player.iMaxLockedGunId).locklv;

    /// <summary>A rank's band in the shop: 0 sold for coins, 1 sold for diamonds, 2 only shown, 3 locked.</summary>
    public static int isShopUnLock(int rank) => (rank - getShopLockgunid()) switch
    {
        <= 0 => 0,
        <= 2 => 1,
        <= 4 => 2,
        _ => 3,
    };

    /// <summary>A rank's price in coins, before the discount buff.</summary>
    public static MoneyData getShopPirce(int rank)
    {
        var hero = Heroes.Row(rank);
        return Grown(getMoneydata(hero.price, hero.priceunit), hero.priceplus, Player.buyGunsNum[rank - 1]);
    }

    /// <summary>Of the five best ranks that coins can buy, the one that pays for itself soonest; the lower on a tie.</summary>
    public static int getMostCostEffectiveFish()
    {
        var highest = getShopLockgunid();
        var best = Math.Max(highest - 4, 1);
        MoneyData bestRatio = 9_999_999;
        for (var rank = best; rank <= highest; rank++)
        {
            var (price, earnings) = (getShopPirce(rank), getGunEarings(rank));
            var ratio = price / earnings;
            Log.Info($"商店：{price}收益：{earnings}性价比：{ratio}");
            if (ratio < bestRatio)
            {
                (best, bestRatio) = (rank, ratio);
            }
        }

        return best;
    }

    /// <summary>Draws the rank of a free hero.</summary>
    public static int GetFreeDropGunLevel()
    {
        var row = freeGunsConfig.getInstace().getCell(Player.iMaxLockedGunId)!;
        List<(int Rank, int Weight)> choices =
        [
            (row.random_level_01, row.random_weight_01),
            (row.random_level_02, row.random_weight_02),
            (row.random_level_03, row.random_weight_03),
            (row.random_level_04, row.random_weight_04),
            (row.random_level_05, row.random_weight_05),
        ];
        choices.RemoveAll(choice => choice.Weight <= 0);

        var total = 0;
        foreach (var (_, weight) in choices)
        {
            total = checked(total + weight);
        }

        var draw = Rng.Range(0, total);
        Log.Info($"randomNum={draw}");
        foreach (var (rank, weight) in choices)
        {
            draw -= weight;
            if (draw <= 0)
            {
                return rank;
            }
        }

        return row.random_level_01;
    }

    /// <summary>Now and then offers to raise the hero that a purchase has just put into a slot.</summary>
    public static void CheckNeedShowBuyGunFreeLevelUp(GunItem slot)
    {
        // A clock that was set back must not lengthen the wait.
        var now = Clock.Now.Ticks;
        Player.LastFreeUpgrade = Math.Min(Player.LastFreeUpgrade, now);

        var secondsSinceOffer = (now - Player.LastFreeUpgrade) / TimeSpan.TicksPerSecond;
        var isTooSoon = Player.LastFreeUpgrade > 0 && secondsSinceOffer < globalConfig.getInstace().FreeUpGradeGunTime;
        if (Player.iMaxLockedGunId < FirstRankWithFreeLevelUp || isTooSoon)
        {
            return;
        }

        if (FreeGunsLevelUpConfig.getInstace().getCell(getShopLockgunid() - slot.GunId) is { } offer
            && Rng.Range(0, 10000) < offer.freelevelup_chance)
        {
            Player.LastFreeUpgrade = now;
            PageMgr.ShowPage<UIGunLevelUp>(new List<object> { offer.plus_level, slot });
        }
    }
}
