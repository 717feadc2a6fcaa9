using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Puzzle;

public sealed partial class UILevelClear
{
    private const float ButtonWidth = 264;
    private const float ButtonHeight = 78;
    private const float ColumnX = 139;

    [Template("UIPrefab/UILevelClear")]
    internal static Node Template() => Popup(
        nameof(UILevelClear),
        Scroll("base", 1008, Say("cy_levelclear01"), 640).At(0, -24).With(
            Rays(284).At(-ColumnX, 248),
            Label("stageText", "", Theme.Ink(34), PaperWidth).At(0, 408),
            Hero().At(-ColumnX, 254),
            Picture("coinIcon", "main/coin_pile", 240, 176).At(ColumnX - 14, 262).With(
                Skin("capsule", "capsule", 250, 56).At(0, -150),
                Label("bonusnum", "", Theme.Golden(38), 220).At(0, -150)),
            IdiomList(IdiomItem.Idioms.Count).At(0, -118),
            Buttons()));

    private static Node Hero() => Picture("man", null, 200, 240).With(
        Skin("nameTag", "tag_jade", 200, 48).At(0, -142),
        Label("txt_name_num", "", Theme.Light(28), 144).At(12, -142),
        Badge("imgLvBg", label: "lv_text", size: 56).At(-92, -142));

    /// <summary>The idioms share the well evenly, be they three or fourteen, so that none needs scrolling to.</summary>
    private static Node IdiomList(int count)
    {
        var columns = count <= 4 ? 1 : count <= 8 ? 2 : 3;
        var rows = Math.Max((count + columns - 1) / columns, 3);
        var (width, height) = (510 / columns, 240 / rows);
        return Group(
            "explain",
            Label("caption", Say("本关成语 · 点击查看解释", "本關成語 · 點擊查看解釋"), Theme.Soft(24)).At(0, 156),
            Skin("scrollBg", "well", 542, 264).With(
                ScrollList("idiomScrollView", 510, 240, () => IdiomItem.Template(width, height), spacing: 0, columns)));
    }

    /// <summary>The tutorial's finger expects the accept button at the lower left.</summary>
    private static Node Buttons() => Group(
        "buttons",
        PriceButton("diamondbutton", Say("3倍领取", "3倍領取"), Diamond, $"{DiamondCost}", ButtonWidth, ButtonHeight)
            .Set(static button => button.Child("Text").Sized(130, 0)).At(-ColumnX, -304),
        IconButton("videobutton", Tone.Jade, Video, Say("4倍领取", "4倍領取"), ButtonWidth, ButtonHeight).At(ColumnX, -304),
        TextButton("acceptbtn", Tone.Paper, Say("cy_get"), ButtonWidth, ButtonHeight).At(-ColumnX, -392),
        IconButton("nextbtn", Tone.Cinnabar, Energy, Say("cy_levelclear02"), ButtonWidth, ButtonHeight).At(ColumnX, -392));
}
