namespace Inkgrid.Framework.Widgets;

/// <summary>Sets every text below its node in a plain trial font, to see how a page takes it.</summary>
public sealed class UITest : Behaviour
{
    /// <summary>No font ships with the game, so this names a family to install; without it the usual one stays.</summary>
    private const string TrialFont = "enFonts";

    protected override void OnStart()
    {
        var font = Font.Find(TrialFont);
        foreach (var text in Node.GetBelow<Text>(includeInactive: true))
        {
            text.Style = text.Style with { Font = font, Weight = 0, Color = text.Color };
        }

        Remove();
    }
}
