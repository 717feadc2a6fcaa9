using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

public sealed partial class UIGuide
{
    private const float SpeechY = 136;

    /// <summary>How far the tail reaches up into the bubble.</summary>
    private const float TailOverlap = 8;

    /// <summary>The bubble's room around its text.</summary>
    private static readonly Vector2 BubbleMargin = new(34, 58);

    /// <summary>The share of the tail's picture from its top edge to its tip.</summary>
    private const float TailTipShare = 21f / 24;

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

    /// <summary>
    /// It floats above its place, clear of the first stage's cells, and grows with its text. Its tail hangs from its top edge,
    /// which sits a little above the bubble's bottom edge, covering the outline.
    /// </summary>
    private static Node Bubble() => Skin("imgTxtBg", "bubble", 408, 92).Pivoted(0.5f, -0.6f).With(
        Picture("tail", "kit/bubble_tail").Anchored(0.5f, 0).Pivoted(0.5f, 1).At(-130, TailOverlap),
        Label("Text", "", Theme.Accent(34), 376).At(0, 2));
}
