namespace Inkgrid.Engine.Drawing;

/// <summary>Breaks Chinese text into lines: anywhere, but for punctuation that must not dangle, and Latin words.</summary>
public static class LineBreaker
{
    private const string NeverFirst = "，。、；：？！）》〉」』】”’…—·%,.;:?!) ";
    private const string NeverLast = "（《〈「『【“‘(";
    private const string ClauseEnds = "，。；：？！";

    /// <summary>A line of so many characters can spare one, to keep a lone one on the last line company.</summary>
    private const int LeastLineToLend = 6;

    /// <summary>The lines of a text, none wider than <paramref name="width"/> unless a single character is.</summary>
    /// <param name="byClause">Starts the last line at a clause where one fits, which suits a centred sentence.</param>
    public static List<string> Break(string text, float width, Func<char, float> widthOf, bool byClause = false)
    {
        List<string> lines = [];
        foreach (var paragraph in text.Split('\n'))
        {
            var (start, used) = (0, 0f);
            for (var i = 0; i < paragraph.Length; i++)
            {
                used += widthOf(paragraph[i]);
                if (used > width && i > start && paragraph[i] != ' ')
                {
                    var end = LastBreak(paragraph, start, i);
                    var clause = AfterLastClause(paragraph, start, end);
                    if (byClause && clause > start && WidthOf(paragraph.AsSpan(clause), widthOf) <= width)
                    {
                        end = LastBreak(paragraph, start, clause);
                    }
                    else if (IsStranded(paragraph.AsSpan(end)) && end - start >= LeastLineToLend)
                    {
                        end = LastBreak(paragraph, start, end - 1);
                    }

                    lines.Add(paragraph[start..end].TrimEnd(' '));
                    (start, used, i) = (end, 0, end - 1);
                }
            }

            lines.Add(paragraph[start..]);
        }

        return lines;
    }

    /// <summary>Added up in double precision, as a sum over the characters would be; a loop is compiled ahead.</summary>
    private static float WidthOf(ReadOnlySpan<char> text, Func<char, float> widthOf)
    {
        var sum = 0.0;
        foreach (var character in text)
        {
            sum += widthOf(character);
        }

        return (float)sum;
    }

    /// <summary>Where the text goes on after the last clause that ends between two places; the first place if none does.</summary>
    /// <remarks>A loop: a search for any of six characters is compiled at run time, as a page first breaks a long text.</remarks>
    private static int AfterLastClause(string text, int start, int end)
    {
        for (var i = end - 1; i >= start; i--)
        {
            if (ClauseEnds.Contains(text[i]))
            {
                return i + 1;
            }
        }

        return start;
    }

    private static int LastBreak(string text, int start, int overflow)
    {
        for (var i = overflow; i > start; i--)
        {
            var (before, after) = (text[i - 1], text[i]);
            var splitsWord = (IsLatin(before) && IsLatin(after)) || char.IsLowSurrogate(after);
            if (!splitsWord && !NeverFirst.Contains(after) && !NeverLast.Contains(before))
            {
                return i;
            }
        }

        return overflow;
    }

    private static bool IsStranded(ReadOnlySpan<char> rest) => rest.TrimEnd(NeverFirst).Length == 1;

    private static bool IsLatin(char character) => character < '\u0250' && char.IsLetterOrDigit(character);
}
