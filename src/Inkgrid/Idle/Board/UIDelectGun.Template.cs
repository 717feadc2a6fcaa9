/*
 * Builds the node tree of the dialog that asks whether a hero is to be sent away. The hero's
 * picture, name and rank start empty, and InitUI fills them from the slot. The page finds its
 * nodes by path, so a name changed here must change there too.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UIDelectGun
{
    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UIDelectGun),
        Scroll("Image", 720, Say("cy_delete")).With(
            Icon("disc", "kit/disc", 250).Tinted(Theme.RankWash(1)).At(0, 150),
            Picture("gun", null, 200, 240).Scaled(1.1f).At(0, 150),
            Label("gunname", "", Theme.Ink(42), PaperWidth).At(0, -12),
            Label("gunlv", "", Theme.Soft(28)).At(0, -56),
            Divider().At(0, -94),
            Label("question", Say("cy_delete_dec01"), Theme.Message, PaperWidth).At(0, -144),
            Group(
                "buttons",
                TextButton("nobutton", Tone.Paper, Say("cy_no"), 204).At(-110, 0),
                TextButton("yesbutton", Tone.Cinnabar, Say("cy_yes"), 204).At(110, 0)).At(0, -244),
            CloseButton()));
}
