using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

public sealed partial class UIGuide
{
    private const float SpeechY = 136;

    [Template("UIPrefab/UIGuide")]
    internal static Node Template() => Group(
        nameof(UIGuide),
        Popup(
            "bgImg",
            Picture("adviser", "man/22").At(-220, SpeechY + 162),
            Skin("speech", "bubble", 680, 124).At(0, SpeechY)),
        Label("mergeTxt", "", Theme.Ink(46), 630).At(0, SpeechY + 2),
        Group("otherPar").Stretched(),
        Bubble(),
        Finger("img_finger").Having<GuideFinger>()).Stretched();

    /// <summary>It floats above its place, clear of the first stage's cells, with its tail over the finger's goal.</summary>
    private static Node Bubble() => Skin("imgTxtBg", "bubble", 408, 92).Pivoted(0.5f, -0.6f).With(
        Picture("tail", "kit/bubble_tail").Anchored(0.5f, 0).At(-130, -4),
        Label("Text", "", Theme.Accent(34), 376).At(0, 2));
}
