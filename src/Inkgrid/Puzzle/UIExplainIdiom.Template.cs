/*
 * Lays out the scroll that explains an idiom, over a backdrop that is itself a button and closes
 * the page. The pinyin, title and divider hang at fixed distances from the scroll's top, while
 * ShowPassages places the two passages and sets the scroll's height.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

public sealed partial class UIExplainIdiom
{
    /// <summary>
    /// Where the first passage starts below the scroll's top. With passages 80 and 120 high, the
    /// second starts at 288 + 80 + 36 = 404, the next place is 404 + 120 + 36 = 560, and the scroll
    /// becomes 560 + 140 = 700 high.
    /// </summary>
    private const float HeadHeight = 288;
    private const float FootHeight = 140;
    /// <summary>
    /// Holds when the text is short: with both passages empty, 288 + 140 = 428 gives way to 540.
    /// </summary>
    private const float LeastHeight = 540;
    private const float PassageGap = 36;
    private const float PassageWidth = 420;

    [Template("UIPrefab/UIExplainIdiom")]
    internal static Node Template() => Group(
        nameof(UIExplainIdiom),
        Popup("bgImage").Having<Button>(),
        Scroll("Image", LeastHeight, width: 640).At(0, 30).Hittable().With(
            Syllables("pinyin").Anchored(0.5f, 1).At(0, -80),
            PracticeSquares("title").Anchored(0.5f, 1).At(0, -164),
            Divider().Anchored(0.5f, 1).At(0, -250),
            Passage("desc02", Tone.Cinnabar, Say("释义", "釋義"), Theme.Body),
            Passage("desc01", Tone.Jade, Say("出处", "出處"), Theme.Body with { Color = Theme.SoftInk, Weight = 1f / 45 }),
            Label("unknown", Say("词典暂未收录这条成语", "詞典暫未收錄這條成語"), Theme.Soft(30)).Anchored(0.5f, 1).At(0, -322),
            TextButton("closebutton", Tone.Cinnabar, "知道了").Anchored(0.5f, 0).At(0, 92).BacksOut())).Stretched();

    /// <summary>A text of any length, with its tag beside the first line.</summary>
    private static Node Passage(string name, Tone tone, string tag, TextStyle style) =>
        Label(name, "", style, PassageWidth).Anchored(0.5f, 1).At(46, 0).With(Tag("tag", tone, tag).Anchored(0, 1).At(-52, -14));
}
