namespace Inkgrid.Framework.Pages;

/// <summary>Part of a page's description; it has no effect.</summary>
public enum UICollider
{
    None,
    Normal,
    WithBg,
}
