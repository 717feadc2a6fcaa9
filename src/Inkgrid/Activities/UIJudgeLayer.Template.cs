/*
 * Builds one court that holds the figures for all three kinds of case at once, with the empty
 * court's group beside them. Figures share places, such as the husband and the left villager, so
 * the page must hide what the current case does not use. The other parts of the class look the
 * nodes up by the names given here.
 */
using static Inkgrid.Activities.ActivityKit;
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

public sealed partial class UIJudgeLayer
{
    /// <summary>
    /// Figures and name plates use the same offset, which keeps each plate in line with its party:
    /// the plaintiff at -208, the accused at 208.
    /// </summary>
    private const float PartyX = 208;

    /// <summary>
    /// The constable's 402 makes up for his group lying at -290: 402 - 290 = 112, the height of the
    /// room, so he stands level with the parties.
    /// </summary>
    [Template("UIPrefab/UIJudgeLayer")]
    internal static Node Template() => Framed(
        "UIJudgeLayer",
        Say("升堂断案", "升堂斷案"),
        1020,
        Room(
            "node_question",
            "court",
            Group("img_greenman", Face("img_head"), Picture("robe", "judge/husband")).At(-PartyX, FigureY),
            Picture("img_famer02", "judge/farmer/01").At(-PartyX, FigureY),
            Picture("img_famer01", "judge/farmer/02").At(PartyX, FigureY),
            Group("img_baby", Face("img_baby_head"), Picture("cradle", "judge/cradle").At(0, -60)).Scaled(0.85f).At(0, -108),
            Icon("img_animal", "judge/animal/animal01", 200).At(0, -102),
            Icon("img_item", "judge/item/item01", 180).At(0, -108),
            Party("02", Tone.Cinnabar, "原告").At(-PartyX, -214),
            Party("01", Tone.Jade, "被告").At(PartyX, -214),
            Speech("", -PartyX)).At(0, 112),
        Answers("img_btns_bg", "", "", "").At(0, -310),
        Group(
            "node_no_case",
            Picture("constable", "man/14").At(-PartyX, 402 + FigureY),
            Picture("drum", "icons/drum").At(0, 76),
            Label("Text", Say("暂无案件", "暫無案件"), Theme.Ink(40)).At(0, -30),
            Label("hint", Say("每过五关，便有新案上堂", "每過五關，便有新案上堂"), Theme.Soft(28)).At(0, -86)).At(0, -290));

    private static Node Face(string name) => Picture(name, "judge/baby/baby_01").At(0, 26);

    /// <summary>
    /// The number becomes part of both node names: "02" gives img_name_bg02/text_name_02, the path
    /// under which registerCompents finds the plaintiff's name.
    /// </summary>
    private static Node Party(string number, Tone tone, string role) => Skin($"img_name_bg{number}", "capsule", 212, 52).With(
        Tag("role", tone, role).At(-60, 0),
        Label($"text_name_{number}", "", Theme.Light(30), 112).At(36, 0));
}
