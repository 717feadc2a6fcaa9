using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

public sealed partial class UIEnergyNotEnough
{
    [Template("UIPrefab/UIEnergyNotEnough")]
    internal static Node Template() => Popup(
        nameof(UIEnergyNotEnough),
        Scroll("img_bgframe", 640, Say("cy_energy01")).With(
            Rays(300).At(0, 130),
            Icon("energy", Energy, 170).At(0, 130),
            Label("message", Say("cy_energy02"), Theme.Message, PaperWidth).At(0, -14),
            Icon("clock", "icons/clock", 40).At(-140, -84),
            Label("caption", Say("cy_energy03"), Theme.Soft(30)).At(-36, -84),
            Label("text_recover_cd", "", Theme.Accent(38).Left(), 120).At(100, -84),
            IconButton("btn_get_energy_ad", Tone.Jade, Video, Say("cy_energy04"), 380).At(0, -204),
            CloseButton()));
}
