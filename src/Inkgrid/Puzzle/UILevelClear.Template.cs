/*
 * Builds the node tree of the page that closes a stage: reward pictures, the idiom list and four
 * buttons. The page's other methods find these nodes by path, such as base/buttons/acceptbtn, and
 * fill in the empty labels, so names and nesting must change in both places. The list's shape
 * depends on the number of idioms, and ListIdioms calls IdiomLayout and IdiomScroll again when a
 * later stage needs another shape.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

public sealed partial class UILevelClear
{
    private const float ButtonWidth = 264;
    private const float ButtonHeight = 78;
    /// <summary>
    /// Half the distance between the two columns: buttons 264 wide at -139 and 139 leave a gap of
    /// 14.
    /// </summary>
    private const float ColumnX = 139;

    [Template("UIPrefab/UILevelClear")]
    internal static Node Template() => Popup(
        nameof(UILevelClear),
        Picture("valance", "kit/valance").Anchored(0.5f, 1).At(0, -73).Having<HoldsStill>(),
        BareScroll("base", 984, Say("cy_levelclear01"), 640).At(0, -30).With(
            Rays(284).At(-ColumnX, 262),
            Label("stageText", "", Theme.Ink(34), PaperWidth).At(0, 414),
            Hero().At(-ColumnX, 268),
            Picture("coinIcon", "main/coin_pile", 240, 176).At(ColumnX, 268).With(
                Skin("capsule", "capsule", ButtonWidth, 56).At(0, -148),
                Label("bonusnum", "", Theme.Golden(36), 224).At(0, -148)),
            IdiomList(IdiomItem.Idioms.Count).At(0, -112),
            Buttons()));

    /// <summary>
    /// The picture starts empty; ShowReward sets the sprite for the reward's rank and then its
    /// native size, which replaces 200 by 240.
    /// </summary>
    private static Node Hero() => Picture("man", null, 200, 240).With(
        Skin("nameTag", "capsule", ButtonWidth, 56).At(0, -148),
        Label("txt_name_num", "", Theme.Light(32), 176).At(22, -148),
        Badge("imgLvBg", label: "lv_text", size: 60).At(-104, -148));

    private static Node IdiomList(int count) => Group(
        "explain",
        Label("caption", Say("本关成语 · 点击查看解释", "本關成語 · 點擊查看解釋"), Theme.Soft(26)).At(0, 162),
        Skin("scrollBg", "well", 542, 272).With(IdiomScroll(IdiomLayout(count))));

    /// <summary>The idioms share the well evenly, be they three or fourteen, so that none needs scrolling to.</summary>
    private static (int Columns, float Width, float Height) IdiomLayout(int count)
    {
        var columns = count <= 4 ? 1 : count <= 8 ? 2 : 3;
        // Rounds up, so a part-filled row counts: 14 idioms in 3 columns take (14 + 2) / 3 = 5
        // rows. At least 3 rows keeps cells from growing too tall.
        var rows = Math.Max((count + columns - 1) / columns, 3);
        // Whole-number division rounds down, so the rows never exceed 256: 5 rows of 51 take 255.
        // Five and six idioms both give (2, 264, 85), and so share one list.
        return (columns, 528 / columns, 256 / rows);
    }

    /// <summary>The page keeps the list's cells from one clear to the next, with their underlines baked.</summary>
    private static Node IdiomScroll((int Columns, float Width, float Height) layout)
    {
        var scroll = ScrollList("idiomScrollView", 528, 256, () => IdiomItem.Template(layout.Width, layout.Height), spacing: 0, layout.Columns);
        scroll.Get<VerticalScrollMove>()!.KeepsCells = true;
        return scroll;
    }

    /// <summary>The tutorial's finger expects the accept button at the lower left.</summary>
    private static Node Buttons() => Group(
        "buttons",
        PriceButton("diamondbutton", Say("3倍领取", "3倍領取"), Diamond, $"{DiamondCost}", ButtonWidth, ButtonHeight)
            .At(-ColumnX, -304),
        IconButton("videobutton", Tone.Jade, Video, Say("4倍领取", "4倍領取"), ButtonWidth, ButtonHeight).At(ColumnX, -304),
        TextButton("acceptbtn", Tone.Paper, Say("cy_get"), ButtonWidth, ButtonHeight).At(-ColumnX, -392),
        IconButton("nextbtn", Tone.Cinnabar, Energy, Say("cy_levelclear02"), ButtonWidth, ButtonHeight).At(ColumnX, -392));
}
