using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Idle;

public sealed partial class GunItem
{
    internal const string TemplatePath = "UIPrefab/MergeItem";
    internal const string NamePrefix = "gunItem";

    /// <summary>The hero's box, in the board's units.</summary>
    internal static readonly Vector2 HeroSize = new(170, 204);

    /// <summary>A slot, in the board's own units.</summary>
    [Template(TemplatePath)]
    internal static Node Template() => Skin("MergeItem", "board_cell", 246, 210).Hittable().With(
        Icon("disc", "kit/disc", 176).At(2, 2),
        Picture("imgMan", null, HeroSize.X, HeroSize.Y).At(2, -2),
        new Node("imgBox").At(2, 14),
        Badge("imgLvBg", label: "lv_text", size: 60).At(-90, -72));
}
