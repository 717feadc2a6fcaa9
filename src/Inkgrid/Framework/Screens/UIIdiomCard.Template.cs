/*
 * Lays out the idiom card with its texts empty; the page fills them in on each showing.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

public sealed partial class UIIdiomCard
{
    /// <summary>
    /// The page finds these nodes by name under Image, and the bar's moving part as bar/fill.
    /// </summary>
    [Template("UIPrefab/UIIdiomCard")]
    internal static Node Template() => Popup(
        nameof(UIIdiomCard),
        Scroll("Image", 700, Say("成语小课堂", "成語小課堂"), width: 640).With(
            Syllables("pinyin").At(0, 252),
            PracticeSquares("idiom").At(0, 168),
            Divider().At(0, 82),
            Label("meaning", "", Theme.Body with { Size = 30, VerticalAlign = TextAlign.Centre }, 480, 230).At(0, -52),
            Label("countdown", "", Theme.Accent(30)).At(0, -200),
            Bar("bar", 400).At(0, -250),
            CloseButton()));
}
