/*
 * Lays out the page for a lost stage, with node names that UIFail.Awake looks up.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

public sealed partial class UIFail
{
    /// <summary>
    /// OutOfAmmo starts empty because Refresh chooses its text from the page data. BackBtn and
    /// BacksBtn share one handler.
    /// </summary>
    [Template("UIPrefab/UIFail")]
    internal static Node Template() => Popup(
        nameof(UIFail),
        Scroll("scroll", 640, Say("Level_Fail")).With(Picture("hero", "man/01").At(0, 125)),
        Label("OutOfAmmo", "", Theme.Ink(38), PaperWidth, 110).At(0, -70),
        TextButton("BackBtn", Tone.Paper, Say("Level_Back"), 204).At(-110, -204),
        IconButton("ReviveBtn", Tone.Jade, Video, Say("Level_Revive"), 204).At(110, -204),
        CloseButton("BacksBtn").Anchored(0.5f, 0.5f).At(256, 336));
}
