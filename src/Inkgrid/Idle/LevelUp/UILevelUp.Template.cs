/*
 * Builds the node tree that presents a new best hero: picture, name and rank above, the coin and
 * diamond bonus below, and the video button that collects it. The texts left empty here are filled
 * by Show, by path, so the names must match. ForeseeFirstOpening also builds this tree directly,
 * without any page being open.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UILevelUp
{
    private const string TemplatePath = "UIPrefab/UiLevelup";

    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UILevelUp),
        Outside("shaderbase"),
        Scroll("Image", 940, Say("cy_unlock01")).Hittable().At(0, -30).With(
            CloseButton(),
            Rays(440).At(0, 168),
            Label("lead", Say("cy_unlock02"), Theme.Ink(32), PaperWidth).At(0, 374),
            Picture("pedestal", "kit/pedestal", 450, 90).At(0, 8),
            Picture("gun", null, 270, 324).At(0, 168),
            Skin("plaque", "plaque", 300, 72).At(0, -36),
            Label("gunname", "", Theme.On(Tone.Cinnabar, 38), 190).At(0, -33),
            Skin("rank", "tag_jade", 108, 40).At(0, -100),
            Label("gunlv", "", Theme.Light(26), 96).At(0, -100),
            Label("offer", Say("cy_unlock03"), Theme.Soft(28), PaperWidth).At(0, -168),
            Row("bonusbase", 36, Amount("money", Coin, 250), Amount("diamond", Diamond, 150)).At(4, -234),
            Group("buttons", IconButton("videobutton", Tone.Jade, Video, Say("cy_unlock04"), 400).Paying()).At(0, -346)));
}
