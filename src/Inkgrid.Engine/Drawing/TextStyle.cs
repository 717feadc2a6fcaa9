namespace Inkgrid.Engine.Drawing;

/// <summary>How a text is set. Sizes are in canvas units.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    /// <summary>None means <see cref="Font.Default"/>.</summary>
    public Font? Font { get; init; }

    /// <summary>Thickens the strokes by this share of the size.</summary>
    public float Weight { get; init; } = 1f / 45;

    public Color Outline { get; init; }

    /// <summary>The width of the outline's stroke, half of which shows.</summary>
    public float OutlineWidth { get; init; }

    public TextAlign Align { get; init; }

    public TextAlign VerticalAlign { get; init; }

    /// <summary>Breaks lines at the box's width, and not only at line feeds.</summary>
    public bool Wraps { get; init; }

    /// <summary>From one line to the next, as a share of the size.</summary>
    public float LineHeight { get; init; } = 1.4f;

    /// <summary>A text too large for its box shrinks, down to this share of the size; 1 forbids it.</summary>
    public float ShrinksTo { get; init; } = 0.6f;

    // Written out, as in the structs that are compared every frame: the generated ones ask for a comparer of each
    // field's type, which is made and compiled at run time, as a page first sets a text in a new style.
    public bool Equals(TextStyle? other) =>
        ReferenceEquals(this, other)
        || (other is not null && Size.Equals(other.Size) && Color == other.Color && Font == other.Font
            && Weight.Equals(other.Weight) && Outline == other.Outline && OutlineWidth.Equals(other.OutlineWidth)
            && Align == other.Align && VerticalAlign == other.VerticalAlign && Wraps == other.Wraps
            && LineHeight.Equals(other.LineHeight) && ShrinksTo.Equals(other.ShrinksTo));

    public override int GetHashCode() =>
        HashCode.Combine(
            HashCode.Combine(Size, Color, Font, Weight, Outline, OutlineWidth),
            HashCode.Combine((int)Align, (int)VerticalAlign, Wraps, LineHeight, ShrinksTo));
}
