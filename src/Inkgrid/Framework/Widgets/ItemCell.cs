namespace Inkgrid.Framework.Widgets;

/// <summary>A cell of a <see cref="VerticalScrollMove"/>. It shows one item after another as the list moves.</summary>
public class ItemCell
{
    public int CurIndex { get; private set; }

    public int index => CurIndex;

    public Node gameObject { get; private set; } = null!;

    public bool selected { get; private set; }

    public virtual void Init(Node go) => gameObject = go;

    public virtual void updateItem(int index) => CurIndex = index;

    public virtual void setSelect(bool selected) => this.selected = selected;
}
