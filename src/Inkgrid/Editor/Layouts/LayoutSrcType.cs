namespace Inkgrid.Editor.Layouts;

/// <summary>Where the slots of a layout come from.</summary>
public enum LayoutSrcType
{
    None,

    /// <summary>A built-in template.</summary>
    Config,

    Random,
}
