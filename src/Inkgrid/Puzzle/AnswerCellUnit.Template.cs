using static Inkgrid.Framework.Styling.Kit;

namespace Game;

public sealed partial class AnswerCellUnit
{
    /// <summary>A wooden tile as it lies in the tray, and as it flies.</summary>
    internal static Node Face(string name, string label) => Skin(name, "tile_wood", 79, 77).With(CellUnit.Character(label));

    [Template($"{ResourceMgr.cfg_WordCellBasePath}/{nameof(AnswerCellUnit)}")]
    internal static Node Template() => Picture(nameof(AnswerCellUnit), "kit/tray_gap")
        .With(Face("bgImg", "wordTxt").At(0, -1).Having<Button>())
        .Having<AnswerCellUnit>();
}
