using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class CoinItem
{
    internal static Node Template() => Skin(nameof(CoinItem), "card", UIShop.RowWidth, 132).With(
        Icon("gun1", "kit/disc", 100).Tinted(Theme.Halo).At(-200, 3).With(
            Picture("gunicon", null, 72, 72).At(0, 10).With(Label("Text", "", Theme.Outlined(22), 108).At(0, -44))),
        Label("collectNameText", "", Theme.Ink(30).Left(), 226).At(-23, 22),
        Label("collectdescText", "", Theme.Soft(22).Left(), 226).At(-23, -20),
        IconButton("BuyBtn", Tone.Gold, Token, "", 156, 68).Paying().At(174, 0),
        StateBadge("ActivatedBtn", "icons/check", Say("Shop_Other_title01"), 156).At(174, 2),
        StateBadge("LockBtn", "icons/lock", Say("Shop_Other_title02"), 156).At(174, 2));
}
