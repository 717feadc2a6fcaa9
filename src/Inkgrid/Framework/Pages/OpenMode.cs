namespace Inkgrid.Framework.Pages;

/// <summary>Whether the main menu is hidden while a page is shown.</summary>
public enum OpenMode
{
    DoNothing,
    CloseGameMain,
}
