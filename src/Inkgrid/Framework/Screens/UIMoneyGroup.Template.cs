/*
 * Builds the node tree of the currency bar. The names given here are the paths that OnCreate and
 * IconPath look up, so a renamed node must be renamed there as well. The tree carries the
 * UIMoneyGroup behaviour itself, which fills in the labels that start out empty here.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

public sealed partial class UIMoneyGroup
{
    [Template("UIPrefab/UIMoneyGroup")]
    internal static Node Template() => Picture(nameof(UIMoneyGroup), "kit/top_bar").Anchored(0.5f, 1).At(0, -42).With(
        Tab("earnings", 176, Theme.Gain(24)).At(-206, -45),
        Tab("countdown", 104, Theme.Ink(24)).At(48, -45),
        Balance("moneybg", "img_gold_icon", Coin, 244).At(-212, 1),
        Balance("physicbg", "img_star", Energy, 156).At(34, 1),
        Balance("gembg", "Image", Diamond, 198).At(259, 1),
        Plus("btn_addGem", Tone.Cinnabar).At(338, 1),
        Plus("btn_debugGold", Tone.Paper).At(-98, -28),
        Plus("btn_debugDiamond", Tone.Paper).At(346, -28)).Having<UIMoneyGroup>().Having<HoldsStill>();

    /// <summary>
    /// Amount names its picture icon. It gets a name of its own here because IconPath looks for a
    /// different one under each balance, such as physicbg/img_star.
    /// </summary>
    private static Node Balance(string name, string iconName, string icon, float width) =>
        Amount(name, icon, width).Set(capsule => capsule.Child("icon").Name = iconName);

    /// <summary>A slip of paper that hangs below a balance.</summary>
    private static Node Tab(string name, float width, TextStyle style) =>
        Skin(name, "hang_tab", width, 40).With(Label("Text", "", style, width - 20).At(0, 1));

    private static Node Plus(string name, Tone tone) => RoundButton(name, tone, "icons/plus", 40);
}
