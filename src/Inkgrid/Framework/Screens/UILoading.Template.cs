/*
 * Lays out the title page: a backdrop with the game's name and three figures, and a loading bar
 * with its caption below. Both spellings of the name are built at the same spot, and the page's
 * Awake leaves only one of them active.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

public sealed partial class UILoading
{
    /// <summary>
    /// The track and sliderImg share one place and size, so the fill covers the track exactly when
    /// full.
    /// </summary>
    [Template("UIPrefab/UILoading")]
    internal static Node Template() => Group(
        nameof(UILoading),
        Page(
            "bg",
            Picture("ornament", "backdrop/title").At(0, 270),
            Title("simplifiedLogo", "墨格成语"),
            Title("logo", "墨格成語"),
            Picture("pedestal", "kit/pedestal", 640, 128).At(0, -196),
            Picture("beggar", "man/01", 180, 216).At(-150, -72),
            Picture("magistrate", "man/23", 180, 216).At(150, -72),
            Picture("emperor", "man/34", 250, 300).At(0, -56)),
        Skin("track", "bar_track", 440, 28).At(0, -596),
        Skin("sliderImg", "bar_fill", 440, 28).At(0, -596),
        Label("loadingTxt", "", Theme.Ink(32)).At(0, -552)).Stretched();

    /// <summary>The game's name on four tiles of its own crossword.</summary>
    private static Node Title(string name, string title) => Group(name, title.Select(static (character, column) =>
    {
        // The first two tiles look solved and the last two given. Centred on 1.5, the four columns
        // stand at -189, -63, 63 and 189, which leaves 6 between tiles 120 wide.
        var (tile, style) = column < 2 ? ("kit/tile_solved", Theme.Light(80)) : ("kit/tile_given", Theme.Ink(80));
        return Picture("tile", tile, 120, 123).At((column - 1.5f) * 126, 0).With(Label("Text", $"{character}", style).At(0, 7));
    })).At(0, 260);
}
