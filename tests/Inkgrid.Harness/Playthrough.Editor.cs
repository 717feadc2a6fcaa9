using Inkgrid.Editor;

namespace Inkgrid.Harness;

public sealed partial class Playthrough
{
    /// <summary>The rows of the editor's list that is showing.</summary>
    public List<Node> EditorRows =>
        [.. Find("scrollview").Require<VerticalScrollMove>().Cells.Select(static row => row.gameObject)];

    /// <summary>Opens a built-in template, from the editor's first page or from its list of templates.</summary>
    public void EditTemplate(int index)
    {
        if (!IsOpen<EditorTplManager>())
        {
            Click("btn_tpl");
        }

        Click(EditorRows[index]);
        Click("btnEdit");
    }

    /// <summary>A cell of the editor's grid, by its column from the left and its row from the bottom.</summary>
    public Node EditorCell(int x, int y) => EditorMatrix.Inst.getCellUnit(x, y)!.Node;
}
