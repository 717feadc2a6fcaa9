namespace Inkgrid.Harness;

/// <summary>Looks over what is showing for the flaws that need no eye.</summary>
public static class Proofreader
{
    /// <summary>A line for each empty picture, and each text that overflows, leaves the canvas or lacks a glyph.</summary>
    public static IEnumerable<string> Flaws()
    {
        foreach (var node in World.Root.Subtree())
        {
            if (node.Graphic is Image { Sprite: null })
            {
                yield return $"{node} has no picture";
            }

            // What is typed into a field is the player's own, and slides out of sight when it is too long.
            if (node.Graphic is Text { Value.Length: > 0 } text && node.GetAbove<InputField>() is null && Flaw(text) is { } flaw)
            {
                yield return $"{node} {flaw}: {text.Value}";
            }
        }
    }

    private static string? Flaw(Text text)
    {
        var lines = text.Layout.Within(text.Node.Rect);
        var isInSight = Canvas.Rect.Contains(text.Node.ToWorld(lines.Centre));
        if (isInSight && new[] { lines.Min, lines.Max }.Any(corner => Math.Abs(text.Node.ToWorld(corner).X) > Canvas.Width / 2))
        {
            return "runs off the canvas";
        }

        return !text.Layout.Fits ? "overflows its box"
            : text.Value.Any(static character => character != '\n' && !Font.Default.HasGlyph(character)) ? "lacks a glyph"
            : null;
    }
}
