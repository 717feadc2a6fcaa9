namespace Inkgrid.Framework.Styling;

/// <summary>Every colour and text style of the game.</summary>
public static class Theme
{
    public static Color InkColor { get; } = Color.Hex(0x3B2418);

    public static Color SoftInk { get; } = Color.Hex(0x85654A);

    public static Color Cream { get; } = Color.Hex(0xFFF9EA);

    public static Color Paper { get; } = Color.Hex(0xF6ECD4);

    public static Color Cinnabar { get; } = Color.Hex(0xC9281E);

    public static Color DeepCinnabar { get; } = Color.Hex(0x8F2820);

    public static Color Jade { get; } = Color.Hex(0x27846C);

    public static Color DeepJade { get; } = Color.Hex(0x1F6558);

    /// <summary>The green of a house or a position that has been reached.</summary>
    public static Color Unlocked { get; } = Color.Hex(0x47AA39);

    public static Color Gold { get; } = Color.Hex(0xFFE07A);

    public static Color Halo { get; } = Color.Hex(0xFFEFA8);

    /// <summary>What a pop-up lays over the page behind it.</summary>
    public static Color Dim { get; } = Color.Hex(0x1E1410).WithAlpha(0.72f);

    /// <summary>Running text on paper: wrapped, from the top left.</summary>
    public static TextStyle Body { get; } = new(28, InkColor)
    {
        Wraps = true,
        Align = TextAlign.Start,
        VerticalAlign = TextAlign.Start,
        LineHeight = 1.5f,
        Weight = 1f / 70,
    };

    /// <summary>A sentence or two in the middle of a pop-up.</summary>
    public static TextStyle Message { get; } = Ink(32) with { Wraps = true };

    /// <summary>The disc behind a gift box.</summary>
    public static Color GiftWash { get; } = Gold.WithAlpha(0.8f);

    /// <summary>The disc behind a hero, in the colour of his <see cref="Kit.RankBadge"/>.</summary>
    public static Color RankWash(int rank) =>
        rank <= 13 ? SoftInk.WithAlpha(0.14f) : rank <= 30 ? Jade.WithAlpha(0.2f) : GiftWash;

    /// <summary>Dark text on paper, wood or gold.</summary>
    public static TextStyle Ink(float size) => new(size, InkColor);

    /// <summary>Text of second rank on paper, a little thicker so that it stays clear in a small window.</summary>
    public static TextStyle Soft(float size) => new(size, SoftInk) { Weight = 1f / 34 };

    /// <summary>What matters most on paper: an amount, a warning.</summary>
    public static TextStyle Accent(float size) => new(size, Cinnabar);

    /// <summary>A gain or a bonus on paper.</summary>
    public static TextStyle Gain(float size) => new(size, DeepJade);

    /// <summary>Light text on something dark.</summary>
    public static TextStyle Light(float size) => new(size, Cream);

    /// <summary>Light text with an ink outline, which can be read on anything.</summary>
    public static TextStyle Outlined(float size) => Outlined(size, InkColor);

    /// <summary>An amount of money that floats over pictures.</summary>
    public static TextStyle Golden(float size) => Outlined(size) with { Color = Gold };

    /// <summary>The label of a button or plaque.</summary>
    public static TextStyle On(Tone tone, float size) => tone switch
    {
        Tone.Cinnabar => Outlined(size, DeepCinnabar),
        Tone.Jade => Outlined(size, DeepJade),
        _ => Ink(size),
    };

    public static TextStyle Left(this TextStyle style) => style with { Align = TextAlign.Start };

    public static TextStyle Right(this TextStyle style) => style with { Align = TextAlign.End };

    private static TextStyle Outlined(float size, Color outline) =>
        Light(size) with { Outline = outline, OutlineWidth = Math.Clamp(size / 7, 4, 7) };
}
