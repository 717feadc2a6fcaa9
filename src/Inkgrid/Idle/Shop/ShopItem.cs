/*
 * Decides how a row's hero is sold, shows it, and carries out the purchase. The method updateItem
 * ties the row to a hero by index; the static Show and ShowPrice draw on whatever row node they
 * are given, and the instance keeps the band and the price they return. A purchase checks the
 * funds, then raises CreateGun with a callback that takes the payment only if the hero got a slot.
 * The video route creates no hero: it adds to the free-hero time and announces it.
 */
using Dravek.Util;
using GameEvents;

namespace Inkgrid.Idle;

/// <summary>A row of the shop's hero list: sold for coins or diamonds, given for a video, or still locked.</summary>
public sealed partial class ShopItem : ItemCell
{
    // The bands of PowerUpMgr.isShopUnLock.
    private const int ForCoins = 0;
    private const int ForDiamonds = 1;
    /// <summary>
    /// Band 2 has no constant: it is neither on sale nor unknown, so its hero appears in full
    /// colour beside the locked badge.
    /// </summary>
    private const int Unknown = 3;

    private Button _shopbtn = null!;
    private int _btnState;
    /// <summary>
    /// Set only while the row is on sale, and otherwise left from an earlier hero. Check the band
    /// before relying on it, as refreshBuyClick and DoBuy do.
    /// </summary>
    private MoneyData curNeedBuyMoneyData;

    private static PlayerData Player => Global.gPlayerData;

    /// <summary>
    /// Ranks start at 1 and list indexes at 0, so the row at index 0 shows rank 1.
    /// </summary>
    private int _gunId => CurIndex + 1;

    private int DiamondPrice => Heroes.Row(_gunId).diamondprice;

    public override void Init(Node go)
    {
        base.Init(go);
        _shopbtn = go.Child<Button>("shopBtn");
        _shopbtn.Clicked += () => onBuyClick(_shopbtn.Node);
        go.Child<Button>("VideoBtn").Clicked += onVideoClick;
        // The balance changes without the list being redrawn, so each row re-examines its button
        // whenever the money text is refreshed.
        uiEvent.RefreshOwnMoneyText += (_, _, _) => refreshBuyClick();
    }

    public override void updateItem(int index)
    {
        // The index reaches _gunId only through the base class's CurIndex, so this call has to
        // come first.
        base.updateItem(index);
        _btnState = Show(gameObject, _gunId);
        if (IsOnSale(_btnState))
        {
            ShowPrice();
        }
    }

    public void showOrHideDisount(bool show) => ShowDiscount(gameObject, show);

    /// <summary>Shows a hero in a row, all but his price; returns how he is sold.</summary>
    internal static int Show(Node row, int gunId)
    {
        // If coins buy up to rank 10, then 11 and 12 sell for diamonds, 13 and 14 are only shown,
        // and 15 upwards are locked.
        var state = PowerUpMgr.isShopUnLock(gunId);
        // A row is reused for other heroes, so a discount tag left from the last one has to be
        // cleared.
        ShowDiscount(row, false);
        ShowHero(row, gunId, state);

        // The free offer overrides the band: the video button replaces both the price and the
        // lock. A FreeRank of null matches no hero.
        var isFree = gunId == Heroes.FreeRank;
        row.Child("VideoBtn").SetActive(isFree);
        row.Child("unLocked").SetActive(!isFree && !IsOnSale(state));
        row.Child("shopBtn").SetActive(!isFree && IsOnSale(state));
        return state;
    }

    /// <summary>Shows a hero's price on sale in a row, and returns it in coins.</summary>
    internal static MoneyData ShowPrice(Node row, int gunId, int state)
    {
        var isForCoins = state == ForCoins;
        // Worked out and returned for a diamond row as well, though the row then shows the diamond
        // price.
        var price = Heroes.CoinPrice(gunId);
        var button = row.Child("shopBtn");
        button.Child<Image>("btnicon").Sprite = Kit.Art(isForCoins ? "main/mergegun_coin" : "main/mergegun_diamond");
        button.Child<Text>("priceText").Value = isForCoins ? price.getShowLabel() : $"{Heroes.Row(gunId).diamondprice}";
        return price;
    }

    internal static bool IsOnSale(int state) => state is ForCoins or ForDiamonds;

    private static void ShowDiscount(Node row, bool show)
    {
        foreach (var part in (ReadOnlySpan<string>)["discountbg", "discountText", "discountText2"])
        {
            row.Child(part).SetActive(show);
        }
    }

    private static void ShowHero(Node row, int gunId, int state)
    {
        var isUnknown = state == Unknown;
        // Tinting the sprite black leaves only a silhouette of a hero who is still unknown.
        var picture = row.Child<Image>("iconMask/Icon");
        (picture.Sprite, picture.Color) = (Heroes.Picture(gunId), isUnknown ? Color.Black : Color.White);
        row.Child("gunsNameText").SetActive(isUnknown);
        row.Child<Text>("nametext").Value = Heroes.Name(gunId);
        row.Child<Text>("Leveltext").Value = $"Lv.{gunId}";
    }

    private void ShowPrice()
    {
        curNeedBuyMoneyData = ShowPrice(gameObject, _gunId, _btnState);
        // A new price may be beyond the player's money, so the button is judged again.
        refreshBuyClick();
    }

    /// <summary>A diamond row stays pressable, so that it can say what is missing.</summary>
    private void refreshBuyClick() => _shopbtn.Interactable = _btnState != ForCoins || Player.nOwnMoney >= curNeedBuyMoneyData;

    private void onBuyClick(Node button)
    {
        DoBuy();
        UIUtil.BtnScaleAnim(button, 1.1f, 0.95f);
    }

    private void DoBuy()
    {
        // The funds are checked before the hero is created, since the callbacks take the payment
        // without checking it again. A coin row that is too dear does nothing; a diamond row
        // reports the shortage.
        if (_btnState == ForCoins && Player.nOwnMoney >= curNeedBuyMoneyData)
        {
            uiEvent.CreateGun?.Invoke(_gunId, CreateGunType.ShopBuy, PayCoins);
        }
        else if (_btnState == ForDiamonds && Player.JudgeDiamondIsFull(DiamondPrice))
        {
            uiEvent.CreateGun?.Invoke(_gunId, CreateGunType.ShopBuy, PayDiamonds);
        }
        else if (_btnState == ForDiamonds)
        {
            UIDiamondShopMgr.ReportShortage("Diamonds_insufficient");
        }
    }

    /// <summary>
    /// Runs as CreateGun's callback. A null slot means that the board is full, and nothing is paid
    /// or counted.
    /// </summary>
    private void PayCoins(GunItem? slot)
    {
        SoundMgr.Inst.PlaySound("button");
        if (slot is null)
        {
            UIRoot.Prompt("cy_combinezonefull");
            return;
        }

        // The order matters: the price on show is paid before the purchase is counted, because a
        // hero's price grows with the number bought. ShowPrice then stores the next price, and
        // paying after it would charge that one.
        Player.ConsumeMoney(curNeedBuyMoneyData);
        Heroes.CountPurchase(_gunId);
        ShowPrice();
        PowerUpMgr.CheckNeedShowBuyGunFreeLevelUp(slot);
        SoundMgr.Inst.PlaySound("buygun");
        UIRoot.Prompt("cy_sucbuy");
    }

    /// <summary>
    /// The diamond price comes straight from the hero's table row and does not grow with purchases,
    /// so nothing is counted or redrawn here.
    /// </summary>
    private void PayDiamonds(GunItem? slot)
    {
        if (slot is null)
        {
            UIRoot.Prompt("cy_combinezonefull");
            return;
        }

        Player.ConsumeDiamond(DiamondPrice);
        UIRoot.Prompt(Kit.Say("购买角色成功", "購買角色成功"));
    }

    private void onVideoClick()
    {
        SoundMgr.Inst.PlaySound("button");
        // Asked before the video, so that nobody watches one with no room for a hero. If the main
        // menu page does not exist, the comparison with null is false and the video goes ahead.
        if (PageMgr.GetPage<UIMainMenu>()?.mergeGunMgr.GetCurrentGunCount() >= GameDefine.Merge_Total_Num)
        {
            UIRoot.Prompt("cy_combinezonefull");
            return;
        }

        ThirdPartMgr.ShowRewardedAd(PlayComplete);
    }

    private void PlayComplete(bool isSuc)
    {
        if (!isSuc)
        {
            Log.Info("免费获取枪广告播放失败");
            return;
        }

        ThirdPartEventTool.NormalEvent(ThirdPartEventType.event_shopfree);
        // Adds to the time already held, so videos add up.
        Player.fFreeGetGunTime += globalConfig.getInstace().FreeGetGunTime;
        uiEvent.RefreshFreeGetGun?.Invoke(Heroes.Row(Player.iMaxLockedGunId).bonusfish_level);

        // The list may have coasted on during the video, and given this row to another hero.
        gameObject.GetAbove<VerticalScrollMove>()!.Refresh();
    }
}
