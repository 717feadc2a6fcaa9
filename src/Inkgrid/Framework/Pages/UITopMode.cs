namespace Inkgrid.Framework.Pages;

/// <summary>Whether a page carries the currency bar.</summary>
public enum UITopMode
{
    None,
    AddTop,
}
