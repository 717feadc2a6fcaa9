namespace Inkgrid.Engine.Ui;

/// <summary>Sets its node's active children in rows, from the top left, with the block centred on the node.</summary>
public sealed class GridLayout(int columns, Vector2 pitch) : Behaviour
{
    public int Columns { get; set; } = columns;

    /// <summary>Centres a last row that is not full, instead of starting it at the left.</summary>
    public bool CentresLastRow { get; init; }

    /// <summary>Runs after every frame's updates; call it when the places are needed sooner.</summary>
    public void Arrange()
    {
        var children = Node.Children;
        var count = 0;
        for (var i = 0; i < children.Count; i++)
        {
            count += children[i].ShowsWithParent ? 1 : 0;
        }

        var rows = (count + Columns - 1) / Columns;
        for (int i = 0, placed = 0; i < children.Count; i++)
        {
            if (children[i].ShowsWithParent)
            {
                var (row, column) = Math.DivRem(placed++, Columns);
                var width = Math.Min(Columns, CentresLastRow ? count - (row * Columns) : count);
                children[i].AnchoredPosition = new Vector2(column - ((width - 1) / 2f), ((rows - 1) / 2f) - row) * pitch;
            }
        }
    }

    protected internal override void OnAfterUpdate() => Arrange();
}
