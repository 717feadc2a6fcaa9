namespace Inkgrid.Framework.Pages;

/// <summary>The layer that a page lies on.</summary>
public enum UIType
{
    Normal,
    Fixed,
    PopUp,

    /// <summary>The page stays where it was made.</summary>
    None,
}
