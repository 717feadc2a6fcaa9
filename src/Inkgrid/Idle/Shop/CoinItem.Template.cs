/*
 * Builds one row of the token-coin list. BuyBtn, ActivatedBtn and LockBtn lie over each other on
 * the right, and updateItem switches them by name according to the buff's state. The texts left
 * empty here are filled there too.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class CoinItem
{
    internal static Node Template() => Skin(nameof(CoinItem), "card", UIShop.RowWidth, 132).With(
        Icon("gun1", "kit/disc", 100).Tinted(Theme.Halo).At(-200, 3).With(
            Skin("tag", "tag_cinnabar", 100, 30).At(0, -37),
            Picture("gunicon", null, 72, 72).At(0, 14).With(Label("Text", "", Theme.Light(21), 90).At(0, -51))),
        Label("collectNameText", "", Theme.Ink(30).Left(), 222).At(-27, 22),
        Label("collectdescText", "", Theme.Soft(22).Left(), 222).At(-27, -20),
        BlankButton("BuyBtn", Tone.Gold, 156, 68).Paying().Having(new RowLayout(4)).At(174, 0).With(
            Icon("icon", Token, 34).At(0, FaceY),
            Label("Text", "", Theme.Ink(28), 88).At(0, FaceY)),
        StateBadge("ActivatedBtn", "icons/check", Say("Shop_Other_title01"), 156).At(174, 2),
        StateBadge("LockBtn", "icons/lock", Say("Shop_Other_title02"), 156).At(174, 2));
}
