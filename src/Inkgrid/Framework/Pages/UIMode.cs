namespace Inkgrid.Framework.Pages;

/// <summary>How a page comes and goes.</summary>
public enum UIMode
{
    DoNothing,

    /// <summary>It pops in and out.</summary>
    DoAnimate,
}
