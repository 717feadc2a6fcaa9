/*
 * Lays out the settings window as two switches of the same build and a close button. Awake finds
 * the parts by the paths their names form, such as Image/ShakeBox/CtrlBg/Checkmark, so names must
 * change in both places.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

public sealed partial class UISettings
{
    /// <summary>
    /// The knobs get no position here, because Refresh places them by the player's settings through
    /// InitState and Rest.
    /// </summary>
    [Template("UIPrefab/UISettings")]
    internal static Node Template() => Popup(
        nameof(UISettings),
        Scroll("Image", 500, Say("cy_settings01")).With(
            Setting("PlaySoundBox", "icons/sound", Say("Setting_Sound")).At(0, 104),
            Setting("ShakeBox", "icons/vibration", Say("Setting_")).At(0, -22),
            CloseButton("ClosBtn")));

    /// <summary>One switch. Its knob covers the word that does not hold.</summary>
    private static Node Setting(string name, string icon, string text) => Skin(name, "card", 470, 114).With(
        Icon("icon", icon, 64).At(-175, FaceY),
        Label("Text", text, Theme.Ink(38).Left(), 160).At(-44, FaceY),
        Skin("CtrlBg", "capsule", 132, 52).At(140, FaceY).Having<Button>().With(
            Label("off", Say("Setting_Off"), Theme.Light(28)).At(-Travel, 0),
            Label("on", Say("Setting_On"), Theme.Light(28)).At(Travel, 0),
            Picture("Checkmark", "main/settings_open")));
}
