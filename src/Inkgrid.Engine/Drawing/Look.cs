namespace Inkgrid.Engine.Drawing;

/// <summary>How a control, with everything on it, is shaded.</summary>
public enum Look
{
    Normal,

    /// <summary>A little brighter.</summary>
    Hovered,

    /// <summary>A little darker, and pushed down.</summary>
    Pressed,

    /// <summary>Drained of colour.</summary>
    Disabled,
}
