/*
 * Shows one buff from TokenCoinMgr's list and sells it for token coins. The method updateItem
 * binds the row to an entry in data, which the price, the affordability check and the purchase all
 * read, so it must run before the button can be pressed. A purchase takes the coins, updates the
 * entry, rebuilds the list and then raises RefreshCoinShop. If the coins fall short, the same
 * button opens the exchange page.
 */
using System.Globalization;
using GameEvents;

namespace Inkgrid.Idle;

/// <summary>A row of the shop's list of token-coin buffs.</summary>
public sealed partial class CoinItem : ItemCell
{
    private TokenCoinData data = null!;

    private static PlayerData Player => Global.gPlayerData;

    /// <summary>
    /// The table splits a price into a mantissa and a power of 1000: 1.5 with unit 1 is 1500.
    /// </summary>
    private MoneyData Price => PowerUpMgr.getMoneydata(data.cell.equip_price, data.cell.equip_price_unit);

    private bool IsAffordable => Price <= Player.iOwnCoin;

    public override void Init(Node go)
    {
        base.Init(go);
        go.Child<Button>("BuyBtn").Clicked += OnBuyBtn;
    }

    public override void updateItem(int index)
    {
        base.updateItem(index);
        data = TokenCoinMgr.getInstance().m_TokenCoinDataList[index];
        var (buff, state) = (data.cell, data.tokenCoinState);
        // Seven significant digits drop the float noise of the multiplication, so 0.15 shows as
        // 15.
        var percent = SevenDigits(buff.equip_value * 100);
        var isDiscount = data.tokenCoinType == TokenCoinType.Discount;
        gameObject.Child<Image>("gun1/gunicon").Sprite = Kit.Art(isDiscount ? "main/icon_Discount" : "main/icon_Profit");
        gameObject.Child<Text>("gun1/gunicon/Text").Value = isDiscount ? $"{percent}%OFF" : $"+{percent}%";
        Global.SetText(gameObject.Child<Text>("collectNameText"), buff.equip_name);
        Global.SetText(gameObject.Child<Text>("collectdescText"), buff.equip_desc, percent);

        // A row that the player cannot afford stays pressable: it is the way to the exchange.
        var cost = gameObject.Child<Text>("BuyBtn/Text");
        cost.Value = SevenDigits(buff.equip_price) + unitsConfig.getInstace().getCell(buff.equip_price_unit)!.unit;
        cost.Color = IsAffordable ? Theme.InkColor : Theme.Cinnabar;
        gameObject.Child("BuyBtn").SetActive(state == TokenCoinState.Current);
        gameObject.Child("ActivatedBtn").SetActive(state == TokenCoinState.Activated);
        gameObject.Child("LockBtn").SetActive(state == TokenCoinState.Lock);
    }

    private static string SevenDigits(float number) => number.ToString("G7", CultureInfo.InvariantCulture);

    private void OnBuyBtn()
    {
        SoundMgr.Inst.PlaySound("button");
        // Worked out again at the press, as the balance may have changed since the row was drawn.
        if (!IsAffordable)
        {
            PageMgr.ShowPage<UICoinExchange>();
            return;
        }

        // The check above has made sure that the price is no higher than the balance, so this
        // cannot go below zero.
        Player.iOwnCoin -= CSUtils.Str2Int(Price.Value);
        uiEvent.RefreshOwnCoinText?.Invoke($"{Player.iOwnCoin}");
        TokenCoinMgr.getInstance().UpdateTokenCoinData(data);
        // Rebuilt before RefreshCoinShop is raised, so that a row which redraws on the event reads
        // the new states.
        TokenCoinMgr.getInstance().InitTokenCoinList();
        uiEvent.RefreshCoinShop?.Invoke();
        Heroes.OfferBestBuy();
    }
}
