using SkiaSharp;

namespace Inkgrid.Engine.Drawing;

/// <summary>A typeface installed on this machine.</summary>
public sealed class Font
{
    private const float MeasuringSize = 256;

    /// <summary>Japanese fonts lack the first, and some that are meant as a fallback only lack the digits.</summary>
    private const string Sample = "语語1";

    // Tried before all others, because the system's own fallback picks Japanese forms of the characters.
    private static readonly string[] ChineseFamilies =
    [
        "LXGW WenKai", "KaiTi", "Kaiti SC", "Microsoft YaHei", "PingFang SC", "Noto Sans CJK SC", "Noto Serif CJK SC",
        "Source Han Sans SC", "WenQuanYi Micro Hei", "WenQuanYi Zen Hei",
    ];

    private static readonly Lazy<Font?> Chinese = new(static () =>
        ChineseFamilies.Concat(SKFontManager.Default.FontFamilies).Select(Find)
            .FirstOrDefault(static font => font is not null && Sample.All(font.HasGlyph))?.ReadAsNeeded());

    /// <remarks>Under <see cref="measuring"/>, as texts are also laid out ahead on another thread.</remarks>
    private readonly Dictionary<char, float> advances = [];
    private readonly Lock measuring = new();
    private readonly SKFont font;

    private Font(SKTypeface face) => font = Sized(face, MeasuringSize);

    /// <summary>Whether the machine has a Chinese font; without one, no text can be shown.</summary>
    public static bool IsAvailable => Chinese.Value is not null;

    public static Font Default => Chinese.Value ?? throw new InvalidOperationException("No Chinese font is installed.");

    public static Font? Find(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Normal) is { } face ? new Font(face) : null;

    public bool HasGlyph(char character) => font.ContainsGlyph(character);

    /// <summary>The width of a text on one line. On any thread.</summary>
    public float Measure(ReadOnlySpan<char> text, float size)
    {
        var width = 0f;
        lock (measuring)
        {
            foreach (var character in text)
            {
                if (!advances.TryGetValue(character, out var advance))
                {
                    advance = char.IsSurrogate(character) ? 0.5f : font.MeasureText([character]) / MeasuringSize;
                    advances[character] = advance;
                }

                width += advance;
            }
        }

        return width * size;
    }

    internal SKFont At(float size) => Sized(font.Typeface, size);

    /// <summary>
    /// The same typeface, read from its file a glyph at a time. Mapped into memory, as it comes, every page of a Chinese
    /// font that the game has drawn from stays counted against the game: more with every new character, up to the whole
    /// file of 10 MB or more.
    /// </summary>
    private Font ReadAsNeeded()
    {
        var face = font.Typeface;
        return FontFile.Of(face.FamilyName) is var (path, index)
            && SKTypeface.FromStream(new SKFileStream(path), index) is { } read
            && read.GlyphCount == face.GlyphCount && read.FamilyName == face.FamilyName
            ? new Font(read)
            : this;
    }

    private static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}
