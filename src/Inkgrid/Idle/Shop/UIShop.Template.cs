using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UIShop
{
    /// <summary>The width of a row of either list.</summary>
    internal const float RowWidth = 528;

    private const string TemplatePath = "UIPrefab/UIShop";
    private const float TabWidth = 260;
    private const float ListWidth = RowWidth + 22;

    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UIShop),
        Scroll("Image", 1020, width: 636).At(0, -42),
        Skin("plaque", "plaque", 316, 80).At(0, 484),
        Label("Text", Say("shoptitle"), Theme.On(Tone.Cinnabar, 42)).At(0, 487),
        CloseButton("btnClose").Anchored(0.5f, 0.5f).At(288, 484),
        Skin("tabbg", "well", RowWidth, 72).At(0, 378).With(
            Skin("SelectImg", "button_jade", TabWidth, 68).Pivoted(0, 0.5f),
            Tab("GunsText", "角色").At(-TabWidth / 2, 3),
            Tab("OtherText", "加成").At(TabWidth / 2, 3)),
        ScrollList("GunsScrollView", ListWidth, 836, ShopItem.Template, 8).At(0, -88),
        UICoinExchange.TokenBalance().At(0, 298),
        ScrollList("OtherScrollView", ListWidth, 764, CoinItem.Template, 8).At(0, -124));

    private static Node Tab(string name, string text) => Label(name, text, TabStyle(isChosen: false), TabWidth, 68).Having<Button>();

    private static TextStyle TabStyle(bool isChosen) => Theme.On(isChosen ? Tone.Jade : Tone.Paper, 32);
}
