/*
 * Lays out the seven-day sign-in popup: six day cards in three columns, the wider seventh below
 * them, then the video and claim buttons. registerCompents finds the nodes by path, Item1 to Item7
 * under panel among them, so names and nesting must stay in step with it.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

public sealed partial class UISignIn
{
    /// <summary>
    /// Index 4, which is day 5, falls in column 4 % 3 = 1 and row 4 / 3 = 1, so its card lies at x
    /// = 0, y = 270 - 194 = 76.
    /// </summary>
    [Template("UIPrefab/UISignIn")]
    internal static Node Template() => Popup(
        "UISignIn",
        Scroll("baseNode", 960, Say("cy_login01")).At(0, -40).With(
            Label("intro", Say("Login_Intro"), Theme.Soft(28), PaperWidth).At(0, 400),
            Group("panel", Enumerable.Range(0, CycleDays - 1).Select(static index =>
                    Day(index + 1, 160, 186).At(170 * ((index % 3) - 1), 270 - (194 * (index / 3)))))
                .With(LastDay().At(0, -118)),
            Group(
                "bottom_btns",
                IconButton("doubleButton", Tone.Jade, Video, Say("cy_login02"), 360).At(0, -268),
                TextButton("signInButton", Tone.Cinnabar, "", 360, label: "txt").At(0, -364)),
            CloseButton()));

    private static Node Day(int day, float width, float height, params IEnumerable<Node> ornaments) => Group(
        $"Item{day}",
        Skin("rewardbg", "card", width, height).With(ornaments).With(
            Icon("icon", Diamond, 84).At(0, 2),
            Label("num", "", Theme.Ink(30), 130).At(0, 33 - (height / 2)),
            Icon("signedInFlag", "icons/check", 76).At(18, -6)),
        Skin("daybg", "tag_cinnabar", 112, 36).At(0, (height / 2) - 28).With(Label("dayTxt", "", Theme.Light(24), 100)));

    /// <summary>The day that crowns the week has a row to itself.</summary>
    private static Node LastDay() => Day(CycleDays, 500, 186, Rays(180), Picture("festoon", "kit/festoon").At(0, 6));
}
