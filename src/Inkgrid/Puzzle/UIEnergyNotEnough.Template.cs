/*
 * Lays out the popup that tells the player energy has run out: a framed panel with a message, a
 * countdown row and a button for a rewarded ad.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

public sealed partial class UIEnergyNotEnough
{
    /// <summary>
    /// The names are paths for UIEnergyNotEnough.Awake, as in img_bgframe/text_recover_cd, so
    /// rename them in both places. That label starts empty; updateEnergyCdTime fills it.
    /// </summary>
    [Template("UIPrefab/UIEnergyNotEnough")]
    internal static Node Template() => Popup(
        nameof(UIEnergyNotEnough),
        Panel("img_bgframe", 600, 620, Say("cy_energy01")).With(
            Rays(270).At(0, 136),
            Icon("energy", Energy, 170).At(0, 136),
            Label("message", Say("cy_energy02"), Theme.Message, PaperWidth).At(0, -24),
            Icon("clock", "icons/clock", 40).At(-140, -90),
            Label("caption", Say("cy_energy03"), Theme.Soft(30)).At(-36, -90),
            Label("text_recover_cd", "", Theme.Accent(38).Left(), 120).At(100, -90),
            IconButton("btn_get_energy_ad", Tone.Jade, Video, Say("cy_energy04"), 380).At(0, -204),
            PanelCloseButton()));
}
