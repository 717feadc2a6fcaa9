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

    /// <summary>Suits a crossword cell to a grid that is narrower, shows every cell and frames many at once.</summary>
    private static void Restyle(Node cell)
    {
        cell.Child("bgImg1").Faded(0.6f);
        cell.Child("focusImg").Sized(77, 79).At(0, 0).Require<Image>().Sprite = Art("kit/card_gold");
        cell.Child("bgImg2").MoveToFront();
        foreach (var part in cell.Children)
        {
            part.Scaled(Pitch / MatrixCtrl.CellPitch).At(part.AnchoredPosition * Pitch / MatrixCtrl.CellPitch);
        }
    }
}
