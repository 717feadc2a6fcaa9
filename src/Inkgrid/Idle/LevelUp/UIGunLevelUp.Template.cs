/*
 * Builds the offer's node tree: the hero as it is on the left, as it would become on the right,
 * and below them the choice between a video and diamonds. The cards stay blank until Refresh fills
 * them.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UIGunLevelUp
{
    private const string TemplatePath = "UIPrefab/Uigunlevelup";

    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UIGunLevelUp),
        Scroll("Image", 780, Say("cy_freelvup01")).With(
            CloseButton(),
            Label("lead", Say("cy_freelvup02"), Theme.Ink(32), PaperWidth).At(0, 292),
            HeroCard("gunbg", "card", "gun", Theme.Soft(26)).At(-146, 80),
            HeroCard("gunhighbg", "card_gold", "gunhigh", Theme.Accent(26)).At(146, 80),
            Icon("arrow", "icons/arrow_right", 64).At(0, 90),
            VideoOrDiamonds(Say("cy_freelvup01"), Say("cy_freelvup03"), Price).At(0, -218)));

    /// <summary>
    /// The picture's name also names its label, so "gunhigh" gives "gunhighname". The rank is
    /// "gunlv" on both cards, and the card's own name in the path tells them apart.
    /// </summary>
    private static Node HeroCard(string name, string skin, string picture, TextStyle style) => Skin(name, skin, 212, 320).With(
        Picture(picture, null, 170, 204).At(0, 46),
        Label($"{picture}name", "", Theme.Ink(34), 180).At(0, -82),
        Label("gunlv", "", style).At(0, -122));
}
