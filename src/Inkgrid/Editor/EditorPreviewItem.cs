namespace Inkgrid.Editor;

/// <summary>One row of the editor's list of layouts.</summary>
public sealed partial class EditorPreviewItem;
