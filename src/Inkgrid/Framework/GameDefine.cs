namespace Inkgrid.Framework;

/// <summary>The game-wide constants.</summary>
public static class GameDefine
{
    /// <summary>A merge needs a rank below this. The hero table ends sooner: see <see cref="TopHeroRank"/>.</summary>
    public const int MaxGunId = 44;

    public const int Merge_MaxCol = 4;
    public const int Merge_MaxRow = 3;
    public const int Merge_Total_Num = Merge_MaxCol * Merge_MaxRow;

    /// <summary>Stages in each of the seven stage tables.</summary>
    public const int StageNumPerCfg = 500;

    public const int LastStage = 7 * StageNumPerCfg;

    /// <summary>Rows, and columns, of the crossword grid.</summary>
    public const int GridSize = 9;

    public const int MaxEnergyValue = 10;

    /// <summary>Energy given by the energy page's video.</summary>
    public const int AddEnergyOnce = 4;

    /// <summary>Seconds in which one point of energy returns.</summary>
    public const int IntervalTime = 900;

    /// <summary>Diamonds for one spin of the slot machine.</summary>
    public const int SlotCost = 5;

    /// <summary>Symbols that a reel scrolls through in one spin.</summary>
    public const int SlotActItemNum = 30;

    /// <summary>Seconds of one spin.</summary>
    public const int SlotActionTime = 5;

    /// <summary>Seconds of the wait before a solved cell pops, and of each half of the pop.</summary>
    public const float UnitAnimateInterval = 0.1f;

    /// <summary>Units per second of a character flying from the tray to the grid.</summary>
    public const int MoveCellSpeed = 4000;

    /// <summary>Seconds for which the bonus flyer stays.</summary>
    public const int ShowUFOBounsTime = 30;

    public const float UFOBonusTime = 60;
    public const float UFOBonusTimeMultiple = 1.05f;

    /// <summary>Diamonds for the flyer's bonus.</summary>
    public const int UFODiamond = 3;

    /// <summary>Switches on the player level-up page and its rewards.</summary>
    public static readonly bool DisplayPlayerLvUp = false;

    /// <summary>Switches on the diamond shop.</summary>
    public static readonly bool EnableDiamondShop = false;

    /// <summary>Where platforms differ, the game goes by the phones that it was designed for, which sell no diamonds.</summary>
    public static readonly bool ActsAsAndroid = true;

    /// <summary>The highest rank that the hero table has a row for.</summary>
    public static int TopHeroRank => gunConfig.getInstace().RowNum;

    /// <summary>Seconds until the next bonus flyer. The wait grows with the ranks that the shop has unlocked.</summary>
    public static float GetUFOBonusTime
    {
        get
        {
            var heroes = gunConfig.getInstace();
            var best = heroes.getCell(Global.gPlayerData.iMaxLockedGunId) ?? heroes.getCell(TopHeroRank)!;
            return UFOBonusTime * MathF.Pow(UFOBonusTimeMultiple, best.locklv - 1);
        }
    }
}
