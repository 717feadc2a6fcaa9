/*
 * Lays out the exchange popup: the rate, the player's balance, a box for the count, the cost and
 * the button that buys. The node names given here form the paths by which Awake finds its
 * controls, so a rename or a new level of nesting must be matched there. TokenBalance also goes
 * into the shop's own layout, which keeps the two balance rows alike.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UICoinExchange
{
    /// <summary>
    /// The constructor's uiPath and the attribute on Template both take this value, so the page and
    /// its layout stay paired.
    /// </summary>
    private const string TemplatePath = "UIPrefab/UICoinExchange";

    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UICoinExchange),
        Panel("Image", 600, 740, Say("Exchange_Title")).At(0, -50).With(
            PanelCloseButton("CloseBtn"),
            Currency("coins", Coin, ((MoneyData)CostMoney).getShowLabel() + Say(" 金币", " 金幣")).At(-140, 240),
            Icon("arrow", "icons/arrow_right", 64).At(0, 240),
            Currency("token", Token, Say("1 代币", "1 代幣")).At(140, 240),
            TokenBalance().At(0, 92),
            Divider().At(0, 38),
            Group(
                "CenterNumBox",
                RoundButton("subtractBtn", Tone.Wood, "icons/minus", 72).At(-178, 0),
                TextField("InputField", 260, "0", digitsOnly: true, maxLength: 10)
                    .Set(node => node.Require<InputField>().Value = "1"),
                RoundButton("plusBtn", Tone.Wood, "icons/plus", 72).At(178, 0),
                TextButton("minBtn", Tone.Paper, Say("Exchange_Min"), 124, 60).At(-68, -74),
                TextButton("maxBtn", Tone.Paper, Say("Exchange_Max"), 124, 60).At(68, -74)).At(0, -22),
            Label("costCaption", Say("花费", "花費"), Theme.Ink(30)).At(-104, -176),
            Icon("costIcon", Coin, 46).At(-40, -176),
            Label("CurCostMoneyText", "", Theme.Ink(36).Left(), 220).At(102, -176),
            TextButton("ExchangeBtn", Tone.Cinnabar, Say("Exchange_Btn"), 280).Paying().At(0, -274)));

    /// <summary>The player's token coins, as "tokens/balance/Text".</summary>
    internal static Node TokenBalance() =>
        Row("tokens", 24, Label("caption", Say("我的代币", "我的代幣"), Theme.Ink(28)), Amount("balance", Token, 270, 48));

    /// <summary>
    /// The caption is a child of the icon, so it moves along when the caller places the pair.
    /// </summary>
    private static Node Currency(string name, string icon, string text) =>
        Icon(name, icon, 108).With(Label("Text", text, Theme.Ink(28)).At(0, -80));
}
