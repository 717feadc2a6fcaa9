/*
 * Lays out the three places twice over: once with the brides' faces, once with veils that are
 * buttons, each with a pointing finger. SetVeiled later shows one or the other at each place. The
 * place, 0 to 2, ends each node name, and the page reads it back from there.
 */
using static Inkgrid.Activities.ActivityKit;
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

public sealed partial class UIMarryLayer
{
    /// <summary>
    /// Faces and veils share this height, so a bride does not jump when she is unveiled.
    /// </summary>
    private const float BrideY = FigureY - 20;

    [Template("UIPrefab/UIMarryLayer")]
    internal static Node Template() => Framed(
        "UIMarryLayer",
        Say("喜结良缘", "喜結良緣"),
        800,
        Room(
            "node_wife",
            "wedding",
            Group("unmask_wife", InARow(BrideY, static place => Picture($"img_wife_{place}", "woman/01"))),
            Group("mask_wife", InARow(BrideY, static place => Picture($"btn_bride_{place}", "woman/veiled").Having<Button>()))
                .With(InARow(62, static place => Finger($"img_finger_{place}").Scaled(0.7f).Turned(155)))).At(0, 124),
        Group(
            "img_bottom_bg",
            Label("Text", Say("选一位新娘，掀起她的盖头来", "選一位新娘，掀起她的蓋頭來"), Theme.Ink(34), 620).At(0, 90),
            Label("hint", Say("每排除一位，娶到美人的机会就更大", "每排除一位，娶到美人的機會就更大"), Theme.Soft(26), 620).At(0, 38),
            TextButton("btn_remove_one_ugly", Tone.Gold, Say("排除一位丑妻", "排除一位醜妻"), 400, 92).At(0, -56)).At(0, -240));

    /// <summary>
    /// Places 0, 1 and 2 land at x = -206, 0 and 206. The - 1 centres a row of three; another
    /// BrideCount would need another offset.
    /// </summary>
    private static IEnumerable<Node> InARow(float y, Func<int, Node> make) =>
        Enumerable.Range(0, BrideCount).Select(place => make(place).At(206 * (place - 1), y));
}
