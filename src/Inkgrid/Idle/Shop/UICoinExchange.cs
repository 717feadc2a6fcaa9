/*
 * Turns the count in the input box into a cost, and on a click trades coins for that many token
 * coins. Typed, Count and Cost are worked out from the box and the player record at each read.
 * Awake wires the controls; edits, money changes and Refresh then lead to OnInputFieldChanged,
 * which redraws cost, colour and balance. A purchase changes the record, tells the listeners and
 * saves.
 */
using System.Globalization;
using GameEvents;

namespace Inkgrid.Idle;

/// <summary>Sells token coins for coins. It lies over the shop, which is there again when it closes.</summary>
public sealed partial class UICoinExchange : UIPage
{
    /// <summary>Coins for one token coin.</summary>
    public const int CostMoney = 10000;

    private InputField _InputField = null!;
    private Text _CurCostMoneyText = null!;
    private Text tokenBalance = null!;
    private Button _ExchangeBtn = null!;

    public UICoinExchange()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => (uiPath, topmode) = (TemplatePath, UITopMode.AddTop);

    private static PlayerData Player => Global.gPlayerData;

    /// <summary>The most token coins that the balance can still take.</summary>
    private static int Room => int.MaxValue - Player.iOwnCoin;

    /// <summary>
    /// The box takes ten digits, so 9999999999 can be typed, which an int cannot hold. An empty box
    /// fails to parse and counts as 0.
    /// </summary>
    private BigInteger Typed =>
        BigInteger.TryParse(_InputField.Value, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : 0;

    /// <summary>
    /// Capping at Room before the cast keeps the number within an int.
    /// </summary>
    private int Count => (int)BigInteger.Min(Typed, Room);

    /// <summary>
    /// The cast comes before the multiplication, as 214,749 token coins already cost 2,147,490,000,
    /// more than an int holds.
    /// </summary>
    private MoneyData Cost => (MoneyData)Count * CostMoney;

    public override void Awake(Node go)
    {
        base.Awake(go);
        _InputField = RegistCompent<InputField>("Image/CenterNumBox/InputField");
        _CurCostMoneyText = RegistCompent<Text>("Image/CurCostMoneyText");
        tokenBalance = RegistCompent<Text>("Image/tokens/balance/Text");
        _ExchangeBtn = RegistBtnAndClick("Image/ExchangeBtn", OnExchangeBtnClick);
        RegistBtnAndClick("Image/CloseBtn", OnBtnClose);
        RegistBtnAndClick("Image/CenterNumBox/minBtn", OnMinBtnClick);
        RegistBtnAndClick("Image/CenterNumBox/maxBtn", OnMaxBtnClick);
        RegistBtnAndClick("Image/CenterNumBox/subtractBtn", OnSubtractBtnClick);
        RegistBtnAndClick("Image/CenterNumBox/plusBtn", OnPlusBtnClick);
        _InputField.Changed += _ => OnInputFieldChanged();

        // The heroes go on earning while the page is open.
        uiEvent.RefreshOwnMoneyText += (_, _, _) =>
        {
            // Closing the page does not remove this handler, so it must do nothing while the page
            // is inactive.
            if (isActive())
            {
                OnInputFieldChanged();
            }
        };
    }

    public override void Refresh()
    {
        base.Refresh();
        OnInputFieldChanged();
    }

    private static void OnBtnClose() => PageMgr.ClosePage<UICoinExchange>();

    private void OnMinBtnClick() => _InputField.Value = "1";

    /// <summary>
    /// Only the coins limit this number; OnInputFieldChanged cuts it down to Room.
    /// </summary>
    private void OnMaxBtnClick() => _InputField.Value = (Player.nOwnMoney / CostMoney).Value;

    private void OnSubtractBtnClick() => _InputField.Value = $"{Math.Max(Count - 1, 0)}";

    /// <summary>
    /// The long 1 keeps a count of int.MaxValue from wrapping to a negative number.
    /// </summary>
    private void OnPlusBtnClick() => _InputField.Value = $"{Count + 1L}";

    private void OnInputFieldChanged()
    {
        if (Typed > Room)
        {
            _InputField.Value = $"{Room}";
        }

        var isAffordable = Cost <= Player.nOwnMoney;
        _ExchangeBtn.Interactable = isAffordable;
        _CurCostMoneyText.Value = Cost.getShowLabel();

        // Red warns of a cost that the coins do not cover.
        _CurCostMoneyText.Color = isAffordable ? Theme.InkColor : Theme.Cinnabar;
        tokenBalance.Value = $"{Player.iOwnCoin}";
    }

    private void OnExchangeBtnClick()
    {
        // Both are read before the balance changes, because Count depends on Room. With room for 5
        // and 5 typed, adding them leaves Room at 0, and a Cost read afterwards would be 0.
        var (count, cost) = (Count, Cost);
        // A count of 0 costs nothing and so leaves the button enabled; it has to be turned away
        // here.
        if (count < 1 || cost > Player.nOwnMoney)
        {
            return;
        }

        Player.iOwnCoin += count;
        Player.ConsumeMoney(cost);
        uiEvent.RefreshOwnCoinText?.Invoke($"{Player.iOwnCoin}");
        uiEvent.RefreshCoinShop?.Invoke();
        Player.SaveData();
        SoundMgr.Inst.PlaySound("ui_get_reward");
    }
}
