namespace Inkgrid.Framework.Styling;

public static partial class Kit
{
    /// <summary>Four practice squares for the characters of an idiom, each with a child "Text".</summary>
    public static Node PracticeSquares(string name) =>
        IdiomColumns(name, static () => Picture("square", "kit/practice_square").With(Label("Text", "", Theme.Ink(82))));

    /// <summary>Four labels for an idiom's pinyin, to stand over its <see cref="PracticeSquares"/>.</summary>
    public static Node Syllables(string name) => IdiomColumns(name, static () => Label("syllable", "", Theme.Soft(30), 114));

    private static Node IdiomColumns(string name, Func<Node> piece) =>
        Group(name, Enumerable.Range(0, 4).Select(column => piece().At((column - 1.5f) * 118, 0)));
}
