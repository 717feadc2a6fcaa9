/*
 * Builds one row of the hero list with the parts of all its variants in place at once. The nodes
 * shopBtn, VideoBtn and unLocked overlap on the right, and ShopItem.Show leaves exactly one of
 * them visible. The discount parts and the mystery plate are switched by name in the same way, and
 * the empty texts are filled when a hero is shown.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class ShopItem
{
    internal const float Height = 144;

    internal static Node Template() => Skin(nameof(ShopItem), "card", UIShop.RowWidth, Height).With(
        Icon("iconMask", "kit/disc", 116).Tinted(Theme.Halo).At(-192, 2).With(Picture("Icon", null, 108, 130)),
        MysteryPlate().At(-192, -50),
        Label("nametext", "", Theme.Ink(36).Left(), 160).At(-40, 23),
        Label("Leveltext", "", Theme.Soft(26).Left(), 160).At(-40, -22),
        BlankButton("shopBtn", Tone.Gold, 200, 76).Paying().Having(new RowLayout(4)).At(148, 0).With(
            Icon("btnicon", Coin, 46).At(0, FaceY),
            Label("priceText", "", Theme.Ink(30), 116).At(0, FaceY)),
        IconButton("VideoBtn", Tone.Jade, Video, Say("Video_free"), 200, 76).Paying().At(148, 0),
        StateBadge("unLocked", "icons/lock", Say("未解锁", "未解鎖"), 200).At(148, 2),
        Skin("discountbg", "tag_cinnabar", 84, 30).At(204, 50),
        Label("discountText", "", Theme.Light(20), 44).At(188, 50),
        Label("discountText2", "折", Theme.Light(20)).At(224, 50));

    /// <summary>The name plate of a hero not yet seen, hung on the rim of his silhouette's disc.</summary>
    private static Node MysteryPlate() =>
        Skin("gunsNameText", "capsule", 104, 30).With(Label("Text", "??????", Theme.Golden(20), 92).At(0, 1));
}
