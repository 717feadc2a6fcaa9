using static Inkgrid.Framework.Styling.Kit;

namespace Game;

public sealed partial class CellUnit
{
    /// <summary>How the grid's cells and the tray's tiles set their characters.</summary>
    internal static TextStyle CharacterStyle => Theme.Ink(48);

    /// <summary>The character on a tile, in the middle of its face.</summary>
    internal static Node Character(string name) => Label(name, "", CharacterStyle).At(0, 4);

    [Template($"{ResourceMgr.cfg_WordCellBasePath}/{nameof(CellUnit)}")]
    internal static Node Template() => Group(
        nameof(CellUnit),
        Picture("bgImg0", "kit/tile_given"),
        Picture("bgImg1", "kit/cell_blank").Having<Button>().Hidden(),
        Picture("bgImg2", "kit/tile_solved").Hidden(),
        Picture("focusImg", "kit/cell_focus").At(0, 1).Hidden(),
        Character("wordTxt")).Sized(75, 77).Having<CellUnit>();
}
