/*
 * Builds the node tree for a new player level: a medal with the level's number, a row of three
 * reward cards, and a button to close. The numbers start empty, and the page's Refresh fills them.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UIPlayerLvUp
{
    private const string TemplatePath = "UIPrefab/UIPlayerLvUp";

    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UIPlayerLvUp),
        Outside("shaderbase"),
        Scroll("Image", 740, Say("Level_Up_Title")).Hittable().With(
            Rays(300).At(0, 190),
            Picture("LvImg", "kit/medal").At(0, 190).With(Label("LvText", "", Theme.On(Tone.Cinnabar, 68), 96)),
            Label("lead", Say("Level_Up_Get"), Theme.Soft(28)).At(0, 50),
            Row(
                "RewardGroup",
                14,
                RewardImg(1, "main/mergegun_threegun", "Level_Up_Gun_Region"),
                RewardImg(2, Coin, "Level_Up_Coin"),
                RewardImg(3, Diamond, "Level_Up_Diamonds")).At(0, -80),
            TextButton("closebutton", Tone.Cinnabar, Say("cy_yes")).At(0, -256)));

    /// <summary>
    /// The row number becomes part of the node's name, RewardImg1 to RewardImg3, by which
    /// ShowReward finds the card. Reordering the cards therefore means changing the numbers passed
    /// there.
    /// </summary>
    private static Node RewardImg(int row, string icon, string description) => Skin($"RewardImg{row}", "card", 160, 196).With(
        Icon("Image", icon, 80).At(0, 42),
        Label("Num", "", Theme.Accent(30), 140).At(0, -22),
        Label("Desc", Say(description), Theme.Soft(24)).At(0, -60));
}
