namespace Inkgrid.Framework.Widgets;

/// <summary>A wrapping text at the largest size, from its style's down to a minimum, at which all of it shows.</summary>
public sealed class ShrinkText(string value, TextStyle style, float minSize)
    : Text(value, style with { Wraps = true, ShrinksTo = minSize / style.Size });
