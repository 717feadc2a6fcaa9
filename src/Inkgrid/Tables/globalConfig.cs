namespace Config;

/// <summary>The game's tuning constants.</summary>
public sealed class globalConfig
{
    private static readonly globalConfig _inst = new();

    public readonly int powerup_fire = 1;
    public readonly float powerup_speed = 0.1f;
    public readonly float powerup_time = 0.1f;
    public readonly float powerup_offline = 0.1f;
    public readonly float AddSliderSpeed = 0.5f;
    public readonly float ReduceSliderSpeed = 0.5f;
    public readonly int AutoOpenFreeGunView = 10;
    public readonly int FreeGunID = 12;
    public readonly int FreeGunLong = 30;
    public readonly int FreeGunLongbyShare = 45;
    public readonly int FreeGunAddHurt = 5;
    public readonly int AutoFireLong = 60;
    public readonly int FreeUpGrade = 7;
    public readonly int FreeCoin_MoneyMultiple = 3600;
    public readonly int FreeCoin = 9;
    public readonly int ResultCoin = 10;
    public readonly int ResultCoin_MoneyMultiple = 1230;
    public readonly int newPlayerResult = 3;

    /// <summary>Diamonds for one speed-up.</summary>
    public readonly int SpeedConsumeDiamond = 3;

    /// <summary>Seconds of one speed-up.</summary>
    public readonly int SpeedAddTime = 150;

    /// <summary>The new-best-hero page opens only above this level.</summary>
    public readonly int ShowUpLevelPanelNeedLv = 3;

    /// <summary>Seconds until the shop offers another free hero.</summary>
    public readonly float FreeGetGunTime = 300f;

    /// <summary>Diamonds for a three-fold reward.</summary>
    public readonly int GetOffLineConsumeDiamond = 5;

    public readonly int SpinConsumeDiamond = 5;

    /// <summary>The least number of seconds between two free level-up offers.</summary>
    public readonly float FreeUpGradeGunTime = 300f;

    /// <summary>Diamonds for taking a level-up offer without its video.</summary>
    public readonly int FreeUpGradeGunDiamond = 3;

    public readonly float WaitingUITime = 10f;
    public readonly int ThreeGunsGuide = 5;
    public readonly int LoginGuide = 7;
    public readonly int ThreeGunsPrice = 5;
    public readonly int ThreeGunsTime = 1;
    public readonly int BossGuide = 1;
    public readonly string[] BossColour = ["F20C0CFF", "6A27F4FF", "273AF4FF", "F4EE27FF", "27F429FF"];

    private globalConfig()
    {
    }

    public static globalConfig getInstace() => _inst;
}
