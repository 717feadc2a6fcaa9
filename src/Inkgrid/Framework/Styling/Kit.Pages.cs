namespace Inkgrid.Framework.Styling;

public static partial class Kit
{
    /// <summary>The width of the paper inside a <see cref="Scroll"/> that content may use.</summary>
    public const float PaperWidth = 520;

    /// <summary>A whole screen on the ink landscape.</summary>
    public static Node Page(string name, params IEnumerable<Node> children) =>
        Picture(name, "backdrop/landscape").Stretched().Hittable().With(children);

    /// <summary>A page over another, which it dims and shields from the pointer.</summary>
    public static Node Popup(string name, params IEnumerable<Node> children) =>
        new Node(name).Stretched().Having(new Backdrop(Theme.Dim)).With(children);

    /// <summary>An unseen button behind a pop-up's scroll, for closing it with a click beside the scroll.</summary>
    public static Node Outside(string name) => new Node(name).Stretched().Having<Button>();

    /// <summary>
    /// The hanging scroll that a pop-up is written on, with its title on the top rod. The paper ends 46 inside each
    /// edge; under a title, content starts 70 below the top.
    /// </summary>
    public static Node Scroll(string name, float height, string? title = null, float width = 612) =>
        BareScroll(name, height, title, width)
            .With(Skin("hills", "scroll_hills", width - 72, 130).Anchored(0.5f, 0).At(0, 101))
            .With(Fret(0, 1, 0), Fret(0, 0, 90), Fret(1, 0, 180), Fret(1, 1, 270));

    /// <summary>A <see cref="Scroll"/> with no hills or frets painted on it, for content that fills the paper.</summary>
    public static Node BareScroll(string name, float height, string? title = null, float width = 612)
    {
        var scroll = Skin(name, "scroll_mount", width, height).With(
            Skin("topRod", "scroll_rod", width + 96, 46).Anchored(0.5f, 1).At(0, 18),
            Picture("tassel", "kit/scroll_tassel").Anchored(1, 0).At(35, -82),
            Skin("bottomRod", "scroll_rod", width + 96, 46).Anchored(0.5f, 0).At(0, -20));
        return title is null
            ? scroll
            : scroll.With(Plaque("title", title, Math.Max(316, 140 + (44 * title.Length))).Anchored(0.5f, 1).At(0, 16));
    }

    /// <summary>A framed sheet of paper with its title on the frame. It looks better over a scroll than a second one.</summary>
    public static Node Panel(string name, float width, float height, string title) =>
        Skin(name, "panel_paper", width, height).With(Plaque("title", title, 360).Anchored(0.5f, 1));

    /// <summary>The round button on the upper right corner of a scroll. The key that backs out presses it.</summary>
    public static Node CloseButton(string name = "closebutton") =>
        RoundButton(name, Tone.Cinnabar, "icons/close", 76).Anchored(1, 1).At(-50, 16).BacksOut();

    /// <summary>Has the key that backs out press this button, which closes the page that it lies on.</summary>
    public static Node BacksOut(this Node button) => button.Set(static node => node.Require<Button>().AnswersBack = true);

    /// <summary>The same on the corner of a <see cref="Panel"/>.</summary>
    public static Node PanelCloseButton(string name = "closebutton") => CloseButton(name).At(-24, -14);

    public static Node Divider(float width = 460) => Picture("divider", "kit/divider", width, 24);

    /// <summary>A sunburst to put behind a prize.</summary>
    public static Node Rays(float size = 420) => Icon("rays", "kit/rays", size);

    /// <summary>The hollow behind a <see cref="ScrollList"/> of this size, at whose rim the rows go out of sight.</summary>
    public static Node ListWell(float width, float height) => Skin("listWell", "well", width + 8, height + 4);

    /// <summary>A recycling list of rows; its node carries the <see cref="VerticalScrollMove"/>.</summary>
    public static Node ScrollList(string name, float width, float height, Func<Node> cell, float spacing = 10, int columns = 1)
    {
        var view = new ScrollView(new Node("content").Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(width, 0));
        var thumb = new Node("thumb").Anchored(1, 1).Pivoted(1, 1).Having(new Fill(Theme.SoftInk.WithAlpha(0.55f)));
        return Group(name, view.Content, thumb.Having(new ScrollThumb(view))).Sized(width, height)
            .Having(view)
            .Having(new VerticalScrollMove(view, new Template(cell), new Vector2(spacing), columns));
    }

    private static Node Fret(float x, float y, float degrees) =>
        Picture("fret", "kit/scroll_fret").Anchored(x, y).At(60 - (120 * x), 60 - (120 * y)).Turned(degrees);
}
