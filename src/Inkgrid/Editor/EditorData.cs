using Inkgrid.Editor.Layouts;

namespace Inkgrid.Editor;

/// <summary>What the editor's main page is opened on.</summary>
/// <param name="data">The slots, which the page edits in place; a stage has none.</param>
public sealed record EditorData(EditorMode mode = EditorMode.None, List<LayoutIdiomItem>? data = null);
