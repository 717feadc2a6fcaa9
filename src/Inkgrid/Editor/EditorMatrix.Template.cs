using Game;
using Inkgrid.Editor.Layouts;
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Editor;

public sealed partial class EditorMatrix
{
    internal static Node Template(string name) =>
        new Node(name).Sized(Pitch * EditorlUtil.GridSize, Pitch * EditorlUtil.GridSize).Having<EditorMatrix>();

    /// <summary>The crossword's ruled paper, at another pitch.</summary>
    internal static Node Paper(float pitch) =>
        Picture("paper", "kit/grid_frame").Set(paper => paper.Size *= pitch / MatrixCtrl.CellPitch);

    /// <summary>Shrinks a cell's parts, which are drawn for the crossword's wider pitch.</summary>
    private static void FitToPitch(Node cell)
    {
        foreach (var part in cell.Children)
        {
            part.Scaled(Pitch / MatrixCtrl.CellPitch).At(part.AnchoredPosition * Pitch / MatrixCtrl.CellPitch);
        }
    }
}
