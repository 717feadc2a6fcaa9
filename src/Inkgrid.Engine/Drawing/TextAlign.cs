namespace Inkgrid.Engine.Drawing;

/// <summary>Where lines stand in their box, along one axis.</summary>
public enum TextAlign
{
    Centre,

    /// <summary>Left, or top.</summary>
    Start,

    /// <summary>Right, or bottom.</summary>
    End,
}
