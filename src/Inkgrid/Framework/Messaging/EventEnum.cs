/*
 * Supplies the texts under which handlers are filed on Events and EventManager, so that both ends
 * of an event can name the same key. Each bus has its own dictionary, so a handler added to one is
 * not reached through the other. Lookup is by exact, case-sensitive text, and dispatching a key
 * without handlers does nothing and reports nothing. The keys say nothing about arguments: a bus
 * skips a handler whose parameter count differs from the number of arguments given, so sender and
 * handler must agree on it.
 */
namespace Inkgrid.Framework.Messaging;

/// <summary>Names for events on the buses that are keyed by texts.</summary>
public static class EventEnum
{
    /// <summary>
    /// nameof makes the text equal to the identifier, here "CombinationCar", so renaming the
    /// constant also changes the key, and a caller that writes the text by hand would stop
    /// matching.
    /// </summary>
    public const string CombinationCar = nameof(CombinationCar);
    public const string DestoryCar = nameof(DestoryCar);
    public const string ChangeCars = nameof(ChangeCars);
    public const string LockCars = nameof(LockCars);
    public const string DragCreateCar = nameof(DragCreateCar);
    public const string SelectCars = nameof(SelectCars);
    public const string CreateCar = nameof(CreateCar);
    public const string CreateBoxCar = nameof(CreateBoxCar);
    public const string RefreshBuyGunBtn = nameof(RefreshBuyGunBtn);
    /// <summary>
    /// The field of the same name in uiEvent is a separate delegate; dispatching this key does not
    /// by itself invoke it.
    /// </summary>
    public const string RefreshOwnMoneyText = nameof(RefreshOwnMoneyText);
    public const string RefreshDiamondText = nameof(RefreshDiamondText);
    public const string RefreshDaiBiText = nameof(RefreshDaiBiText);
    public const string RefreshAdCoinText = nameof(RefreshAdCoinText);
    public const string RefreshMoneyDiamondText = nameof(RefreshMoneyDiamondText);
    public const string RefreshPlayerNameText = nameof(RefreshPlayerNameText);
    public const string RoadFinish = nameof(RoadFinish);
    public const string RefreshEarnings = nameof(RefreshEarnings);
    public const string PlayEarningsTextUp = nameof(PlayEarningsTextUp);
    public const string RefreshShopOtherList = nameof(RefreshShopOtherList);
    public const string ChangeLevel = nameof(ChangeLevel);
    public const string RefreshTaskList = nameof(RefreshTaskList);
    public const string GetCar = nameof(GetCar);
    public const string StartSpeedUp = nameof(StartSpeedUp);
    public const string StopSpeedUp = nameof(StopSpeedUp);
    public const string BuyResult = nameof(BuyResult);
    public const string RefreshFreeGetCar = nameof(RefreshFreeGetCar);
    public const string ShowFreeBonusTime = nameof(ShowFreeBonusTime);
    public const string FreeBonusTime = nameof(FreeBonusTime);
    public const string CloseUIOfflineMoney = nameof(CloseUIOfflineMoney);
    public const string RefreshLineReward = nameof(RefreshLineReward);
    public const string OnBeginDrag = nameof(OnBeginDrag);
    public const string OnEndDrag = nameof(OnEndDrag);
    public const string RefreshSpinRedPoint = nameof(RefreshSpinRedPoint);
    public const string RefreshLoginRedPoint = nameof(RefreshLoginRedPoint);
    public const string RefreshShopRedPoint = nameof(RefreshShopRedPoint);
    public const string RefreshTaskRedPoint = nameof(RefreshTaskRedPoint);
    public const string Refresh_5_SpeedUp = nameof(Refresh_5_SpeedUp);
    public const string LoadSceneTimeOut = nameof(LoadSceneTimeOut);
    public const string SpinTimeComplete = nameof(SpinTimeComplete);
    public const string RefreshPlayerExp = nameof(RefreshPlayerExp);
    public const string RefreshCarList = nameof(RefreshCarList);
    public const string RefreshPlayerLevelUp = nameof(RefreshPlayerLevelUp);
    public const string RefreshShopCarList = nameof(RefreshShopCarList);
    public const string MoneyEffectPlayComplete = nameof(MoneyEffectPlayComplete);
    public const string MoneyEffectPlayUpdate = nameof(MoneyEffectPlayUpdate);
    public const string GetFeedBackReward = nameof(GetFeedBackReward);
    /// <summary>
    /// Here the text differs from the identifier: handlers are filed under
    /// "RaceEndlessSkyColorTween", so a lookup by the constant's own name would miss them.
    /// </summary>
    public const string RaceEndlessSetSkyColor = "RaceEndlessSkyColorTween";
    public const string RefreshEndlessNum = nameof(RefreshEndlessNum);
    public const string RefreshEndlessMaxDistance = nameof(RefreshEndlessMaxDistance);
    public const string RefreshSignState = nameof(RefreshSignState);
    public const string RefreshJoinState = nameof(RefreshJoinState);
}
