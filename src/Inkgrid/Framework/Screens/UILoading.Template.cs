using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Framework.Screens;

public sealed partial class UILoading
{
    [Template("UIPrefab/UILoading")]
    internal static Node Template() => Group(
        nameof(UILoading),
        Page(
            "bg",
            Picture("ornament", "backdrop/title").At(0, 270),
            Title("simplifiedLogo", "墨格成语"),
            Title("logo", "墨格成語"),
            Picture("pedestal", "kit/pedestal").At(0, -262),
            Picture("scholar", "man/22", 280, 336).At(0, -96)),
        Skin("track", "bar_track", 520, 28).At(0, -420),
        Skin("sliderImg", "bar_fill", 520, 28).At(0, -420),
        Label("loadingTxt", "", Theme.Ink(32)).At(0, -376)).Stretched();

    /// <summary>The game's name on four tiles of its own crossword.</summary>
    private static Node Title(string name, string title) => Group(name, title.Select(static (character, column) =>
    {
        var (tile, style) = column < 2 ? ("kit/tile_solved", Theme.Light(80)) : ("kit/tile_given", Theme.Ink(80));
        return Picture("tile", tile, 120, 123).At((column - 1.5f) * 126, 0).With(Label("Text", $"{character}", style).At(0, 7));
    })).At(0, 260);
}
