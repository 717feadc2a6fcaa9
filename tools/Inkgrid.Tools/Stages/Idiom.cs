using Game;

namespace Inkgrid.Tools.Stages;

/// <summary>An idiom in both scripts, with its dictionary key.</summary>
internal sealed record Idiom(string Text, string Traditional, int Key)
{
    public const int Length = MatrixCtrl.IDIOM_WORD_NUM;
    public const int NoKey = -999;

    /// <summary>Whether only stages know this idiom, and the dictionary does not.</summary>
    public bool IsFurther => Key == NoKey;

    public Glyph this[int place] => new(Text[place], Traditional[place]);
}
