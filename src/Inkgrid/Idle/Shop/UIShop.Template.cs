/*
 * Lays out the shop: a title plaque, two tabs over a sliding highlight, and two lists that share
 * one place. Both lists and the token balance are built together, and ShowTab later decides which
 * of them are seen. The node names are the paths that Awake and ShowTab look up.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class UIShop
{
    /// <summary>The width of a row of either list.</summary>
    internal const float RowWidth = 528;

    private const string TemplatePath = "UIPrefab/UIShop";
    private const float TabWidth = 220;
    private const float ListWidth = RowWidth + 16;
    private const float ListHeight = 808;
    private const float RowSpacing = 8;

    /// <summary>The rows that the hero list shows at its top, the last in part.</summary>
    private const int RowsInSight = (int)(ListHeight / (ShopItem.Height + RowSpacing)) + 1;

    /// <summary>
    /// The buff list is 78 shorter than the hero list and sits 39 lower, so their bottom edges meet
    /// at -470 and the space gained at the top holds the token balance.
    /// </summary>
    [Template(TemplatePath)]
    internal static Node Template() => Popup(
        nameof(UIShop),
        BareScroll("Image", 990, width: 636).At(0, -22),
        Skin("plaque", "plaque", 316, 80).At(0, 489),
        Label("Text", Say("shoptitle"), Theme.On(Tone.Cinnabar, 42)).At(0, 492),
        CloseButton("btnClose").Anchored(0.5f, 0.5f).At(268, 489),
        Skin("tabbg", "well", (2 * TabWidth) + 6, 72).At(0, 388).With(
            Skin("SelectImg", "button_jade", TabWidth, 68).Pivoted(0, 0.5f),
            Tab("GunsText", "角色").At(-TabWidth / 2, 3),
            Tab("OtherText", "加成").At(TabWidth / 2, 3)),
        ListWell(ListWidth, ListHeight).At(0, -66),
        ScrollList("GunsScrollView", ListWidth, ListHeight, ShopItem.Template, RowSpacing).At(0, -66),
        UICoinExchange.TokenBalance().At(0, 296),
        ScrollList("OtherScrollView", ListWidth, 730, CoinItem.Template, 8).At(0, -105));

    private static Node Tab(string name, string text) =>
        Label(name, text, TabStyle(isChosen: false), TabWidth, 68).Having<Button>();

    /// <summary>
    /// ShowTab restyles the captions through this too.
    /// </summary>
    private static TextStyle TabStyle(bool isChosen) => Theme.On(isChosen ? Tone.Jade : Tone.Paper, 32);
}
