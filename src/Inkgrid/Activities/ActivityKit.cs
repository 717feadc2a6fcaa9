using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Activities;

/// <summary>The pieces that the templates of the side activities share.</summary>
internal static class ActivityKit
{
    public const int AnswerCount = 3;

    /// <summary>How far below the middle of a <see cref="Room"/> the middle of a standing figure is.</summary>
    public const float FigureY = -62;

    /// <summary>A pop-up with a framed sheet of paper, wide enough for a <see cref="Room"/>.</summary>
    public static Node Framed(string name, string title, float height, params IEnumerable<Node> children) =>
        Popup(name, Panel("frame", 710, height, title))
            .Anchored(0.5f, 0.5f).Sized(710, height)
            .With(children)
            .With(PanelCloseButton("btn_close"));

    /// <summary>A pop-up with a hanging scroll, whose children lie directly below the page.</summary>
    public static Node Scrolled(string name, string? title, float height, params IEnumerable<Node> children) =>
        Popup(name, Scroll("scroll", height, title)).Anchored(0.5f, 0.5f).Sized(612, height).With(children);

    /// <summary>A room, paled so that the figures in it stand out.</summary>
    public static Node Room(string name, string room, params IEnumerable<Node> figures) =>
        Group(name, Picture("room", $"backdrop/{room}", 648, 432).Faded(0.72f)).With(figures);

    /// <summary>What someone in the <see cref="Room"/> below says, as the child "text_question".</summary>
    public static Node Speech(string text, float speakerX = 0) =>
        Skin("img_dlg_bg", "bubble", 648, 120).At(0, 282).With(
            Picture("tail", "kit/bubble_tail").Anchored(0.5f, 0).At(speakerX, -4),
            Label("text_question", text, Theme.Message, 612, 96).At(0, 2));

    /// <summary>A column of answer buttons, each with the child "text".</summary>
    public static Node Answers(string name, params string[] texts) => Group(name, texts.Select((text, index) =>
        TextButton($"btn_answer_{index}", Tone.Wood, text, 600, label: "text").At(0, 96 * (1 - index))));

    /// <summary>The choice under a new member of the family: to keep them, or to draw again.</summary>
    public static Node KeepOrRedraw(string whom, string keep, string redraw) => Group(
        "img_bottom_bg",
        TextButton($"btn_accept_{whom}", Tone.Cinnabar, keep, 380, 92).At(0, 52),
        IconButton($"btn_reselect_{whom}", Tone.Paper, "icons/dice", redraw, 380).At(0, -52));

    public static Node Light() => Icon("img_bg_light", "kit/rays", 480);

    /// <summary>Shows a picture at its own size.</summary>
    public static void Show(this Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }
}
