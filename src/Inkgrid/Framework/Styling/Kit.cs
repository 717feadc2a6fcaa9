namespace Inkgrid.Framework.Styling;

/// <summary>The pieces that every template is put together from. Pictures are named from "UIAtlas/" on.</summary>
public static partial class Kit
{
    public const string Coin = "main/cy_jinbi";
    public const string Diamond = "main/cy_yuanbao";
    public const string Energy = "main/cy_energy";
    public const string Token = "icons/token";
    public const string Video = "icons/video";

    /// <summary>A text of the language table, in the player's script.</summary>
    public static string Say(string key) => Global.GetLanguageText(key);

    /// <summary>A text that the language table does not hold, in the player's script.</summary>
    public static string Say(string simplified, string traditional) => Global.InScript(simplified, traditional);

    public static Sprite? Art(string picture) => Resource.Sprite($"UIAtlas/{picture}");

    /// <summary>A node that only holds others.</summary>
    public static Node Group(string name, params IEnumerable<Node> children) => new Node(name).With(children);

    /// <summary>Icons and texts side by side, centred whatever the texts say.</summary>
    public static Node Row(string name, float spacing, params IEnumerable<Node> children) =>
        Group(name, children).Having(new RowLayout(spacing));

    /// <summary>A picture at its own size.</summary>
    public static Node Picture(string name, string picture) =>
        new Node(name).Set(node => node.Add(new Image(Art(picture))).SetNativeSize());

    /// <summary>A picture fitted into a box; without one, a place for a picture that the page sets.</summary>
    public static Node Picture(string name, string? picture, float width, float height) =>
        new Node(name).Sized(width, height).Having(new Image(picture is null ? null : Art(picture)) { PreserveAspect = true });

    public static Node Icon(string name, string picture, float size = 48) => Picture(name, picture, size, size);

    /// <summary>One of the stretchable pictures of "UIAtlas/kit/": card, well, capsule, panel_board, bubble and so on.</summary>
    public static Node Skin(string name, string skin, float width, float height) =>
        Picture(name, $"kit/{skin}").Sized(width, height);

    public static Node Tinted(this Node node, Color color) => node.Set(it => it.Graphic!.Color = color);

    /// <summary>A text that shrinks to stay within its width and height; 0 sets no limit.</summary>
    public static Node Label(string name, string text, TextStyle style, float width = 0, float height = 0) =>
        new Node(name).Sized(width, height).Having(new Text(text, style));

    /// <summary>A title on red lacquer, as the child "Text".</summary>
    public static Node Plaque(string name, string text, float width = 316, float height = 80, string label = "Text") =>
        Skin(name, "plaque", width, height)
            .With(Label(label, text, Theme.On(Tone.Cinnabar, height * 0.52f), width - (height * 1.3f)).At(0, 3));

    /// <summary>A word on a small cinnabar, jade or gold label, as the child "Text".</summary>
    public static Node Tag(string name, Tone tone, string text, float width = 72, float height = 38) =>
        Skin(name, SkinOf("tag", tone), width, height)
            .With(Label("Text", text, tone == Tone.Gold ? Theme.Ink(height * 0.66f) : Theme.Light(height * 0.66f), width - 12));

    /// <summary>A number in a gold ring.</summary>
    public static Node Badge(string name, string text = "", string label = "Text", float size = 40) =>
        Skin(name, "badge_cinnabar", size, size).With(Label(label, text, Theme.Light(size / 2), size * 0.7f));

    /// <summary>The ring for a hero's rank: rosewood for commoners, jade for officers, cinnabar for the court.</summary>
    public static Sprite? RankBadge(int rank) =>
        Art(rank <= 13 ? "kit/badge_rosewood" : rank <= 30 ? "kit/badge_jade" : "kit/badge_cinnabar");

    /// <summary>The red dot that says that something is waiting.</summary>
    public static Node Dot(string name) => Picture(name, "kit/dot");

    /// <summary>An amount, as the child "Text", in a dark capsule with its currency over the left end, as "icon".</summary>
    public static Node Amount(string name, string icon, float width, float height = 52, string label = "Text") =>
        Skin(name, "capsule", width, height).With(
            Icon("icon", icon, height * 1.15f).At((height - width) / 2, 0),
            Label(label, "", Theme.Light(height * 0.6f), width - (height * 1.5f)).At(height * 0.36f, 0));

    /// <summary>A progress bar whose child image "fill" shows the share.</summary>
    public static Node Bar(string name, float width, float height = 28, string fill = "fill") =>
        Skin(name, "bar_track", width, height).With(Skin(fill, "bar_fill", width, height));

    /// <summary>Where the tip of the pointing finger lies in its picture.</summary>
    public static Vector2 FingerTip => new(0.2f, 0.94f);

    /// <summary>How far a pointing finger moves when it taps: little enough that its tip stays on what it points at.</summary>
    public const float FingerReach = 30;

    /// <summary>A pointing finger, placed by its tip.</summary>
    public static Node Finger(string name) => Picture(name, "icons/finger").Pivoted(FingerTip.X, FingerTip.Y);

    // The tone is named before it goes into the text: an enum formatted in place is compiled at run time, as the main
    // menu is built.
    private static string SkinOf(string shape, Tone tone) => shape + "_" + tone.ToString();
}
