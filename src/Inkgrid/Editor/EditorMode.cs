namespace Inkgrid.Editor;

/// <summary>What is being edited.</summary>
public enum EditorMode
{
    None,
    LayoutTpl,
    Stage,
}
