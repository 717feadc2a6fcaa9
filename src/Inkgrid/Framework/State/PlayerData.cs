using System.Text.Json.Serialization;
using Game;
using Inkgrid.Activities;

namespace Inkgrid.Framework.State;

/// <summary>Everything that is kept about the player. The fields of this file, in this order, are the save format.</summary>
public sealed partial class PlayerData
{
    /// <summary>The <see cref="guideStep"/> of a player who has finished the tutorial.</summary>
    public const int GuideFinishedStep = 10000;

    public const int GuideLastStep = 8;

    /// <summary>The rank in each slot of the board; 0 or -1 in an empty one.</summary>
    public List<int> curItemGunId = [];

    /// <summary>How often each rank was bought, rank 1 first.</summary>
    public int[] buyGunsNum = new int[GameDefine.TopHeroRank];

    /// <summary>Coins.</summary>
    public MoneyData nOwnMoney = 20000;

    public int iCurUsedGunId = 1;

    /// <summary>The highest rank reached.</summary>
    public int iMaxLockedGunId = 1;

    /// <summary>Seconds left of the two-fold speed-up.</summary>
    public float iOwnSpeedBuffTime;

    /// <summary>Seconds left of the five-fold speed-up.</summary>
    public float iOwnSpeedBuffTime5;

    /// <summary>Seconds until the shop offers its free hero again.</summary>
    public float fFreeGetGunTime;

    public int FreeGetCoinNum;
    public int FreeGetCoinTime;
    public List<MissionsMgr.MissionData> CompleteMissions = [];

    /// <summary>The day of the month on which the record was made.</summary>
    public int LastCompleteMissionTime = Clock.Now.Day;

    /// <summary>The keys of the activated collections.</summary>
    public List<int> ActiveCollects = [];

    /// <summary>The keys of the buffs bought with token coins.</summary>
    public List<int> ActiveTokenBuffs = [];

    /// <summary>The level of each power-up.</summary>
    public int[] PowerUpNum = new int[gunpowerupConfig.getInstace().RowNum];

    public int slotMoney;
    public int slotNum;

    /// <summary>Free spins left today.</summary>
    public int SpinRewardNum;

    /// <summary>When the free spins return, in local ticks; 0 when that is not set.</summary>
    public long NextSpinResetTime;

    /// <summary>When a free level-up was last offered, in local ticks; 0 for never.</summary>
    public long LastFreeUpgrade;

    /// <summary>Seconds for which the bonus flyer still stays.</summary>
    public float ShowUFOBonusTime;

    /// <summary>Seconds until the next bonus flyer.</summary>
    public float UFOBonusTime;

    /// <summary>Free heroes owed because the board was full.</summary>
    public int iUFOFreeGuns;

    public int iPlayerLv = 1;
    public int iPlayerExp;

    /// <summary>The number of stages cleared.</summary>
    public int iPassStage;

    /// <summary>The stage to play.</summary>
    public int iUnlockStage = 1;

    /// <summary>Energy. Rewards may take it above the maximum.</summary>
    public int physical = GameDefine.MaxEnergyValue;

    /// <summary>When the energy point now on its way began to return, in seconds since 1970 UTC; 0 for none.</summary>
    public long lastRecoverTime;

    /// <summary>Free hints left.</summary>
    public int freeTipsNum = 1;

    /// <summary>The key of the last case judged.</summary>
    public int judgeLevel;

    /// <summary>The key of the last marriage.</summary>
    public int triggerMarryId;

    /// <summary>The key of the last birth.</summary>
    public int triggerBirthId;

    /// <summary>The tutorial's step, 1 to <see cref="GuideLastStep"/>, or <see cref="GuideFinishedStep"/>.</summary>
    public int guideStep = 1;

    public List<WifeChildInfo> wife = [];
    public List<WifeChildInfo> children = [];

    /// <summary>The stage in progress: the very object that the grid changes.</summary>
    public StageData? curStage;

    public int iGuideId = 1;
    public int iOwnDiamond;

    /// <summary>Token coins. That this has only 32 bits is all that keeps the discounts on sale below 100%.</summary>
    public int iOwnCoin;

    /// <summary>The day of the sign-in week that is claimed next; 8 once the week is complete.</summary>
    public int signInDays = 1;

    /// <summary>The day of the month of the last sign-in; 0 for never.</summary>
    public int signInTimeDay;

    public int lastAutoSign = -1;
    public bool isFirstView = true;
    public bool isPlaySound = true;
    public bool isShake = true;
    public long _LastOffLineTime = Clock.Now.Ticks;

    /// <summary>
    /// The moment, in local ticks, from which the next run counts its time away. While the game runs, ask
    /// <see cref="TimeAway.Take"/> instead: this is only brought up to date by a save.
    /// </summary>
    [JsonIgnore]
    public long LastOffLineTime
    {
        get => _LastOffLineTime;
        set
        {
            _LastOffLineTime = value;
            Log.Info($"LastOffLineTime{value}");
        }
    }

    /// <summary>Lays out the board of a record just loaded or made. The tutorial starts with three heroes.</summary>
    public void InitData()
    {
        if (curItemGunId.Count == 0)
        {
            curItemGunId.AddRange(new int[GameDefine.Merge_Total_Num]);
        }

        if (guideStep == 1)
        {
            curItemGunId[0] = curItemGunId[1] = curItemGunId[2] = 1;
        }
    }

    /// <summary>Stores the record, unless the editor is open.</summary>
    public void SaveData() => Store(aside: false);

    /// <summary>Stores the record, unless the editor is open; aside, on another thread, unless it is mid-change.</summary>
    /// <returns>Whether it was stored, or handed over to be; false when it failed, or when a save aside must wait.</returns>
    internal bool Store(bool aside)
    {
        if (SceneMgr.Inst.CurAcitveSceneName == SceneMgr.EditorScene)
        {
            return true;
        }

        LastOffLineTime = TimeAway.NextSaveStamp();
        return aside ? PlayerStore.SaveAside(this) : PlayerStore.Save(this);
    }
}
