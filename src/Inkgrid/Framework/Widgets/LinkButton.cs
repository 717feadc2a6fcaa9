namespace Inkgrid.Framework.Widgets;

/// <summary>Underlines the child "Text" and makes it a button.</summary>
public sealed class LinkButton : Behaviour
{
    private Text? linkText;
    private Text? underline;
    private Action? _btnCb;

    public static Text? CreateLink(Text? text, Action onClick)
    {
        if (text is null)
        {
            return null;
        }

        var (underline, width, unit) = Underline(text);
        Log.Info($"Link text {width} wide, underscore {unit}: {underline.Value.Length}");
        text.Node.With(new Node("Underline").Stretched().Having(underline));
        text.Node.Add<Button>().Clicked += onClick;
        return underline;
    }

    /// <summary>Underscores in the text's style, as many as make its width.</summary>
    public static (Text Line, float Width, float Unit) Underline(Text text)
    {
        var underline = new Text("_", text.Style with { ShrinksTo = 1 });
        var (width, unit) = (text.PreferredWidth, underline.PreferredWidth);
        underline.Value = new string('_', Underscores(text, underline));
        return (underline, width, unit);
    }

    public void SetButtonCallback(Action cb) => _btnCb = cb;

    public void onButtonClick() => _btnCb?.Invoke();

    /// <summary>Fits the underline to the text as it is now; an underline as long as before is kept as it is baked.</summary>
    public void Refit()
    {
        if (linkText is not null && underline is not null && underline.Value.Length != Underscores(linkText, underline))
        {
            underline.Value = new string('_', Underscores(linkText, underline));
        }
    }

    protected override void OnCreate() => linkText = Node.Find("Text")?.Get<Text>();

    protected override void OnStart() => underline = CreateLink(linkText, onButtonClick);

    /// <summary>As many underscores as span the text.</summary>
    private static int Underscores(Text text, Text underline) =>
        Math.Max((int)MathF.Round(text.PreferredWidth / underline.WidthOf("_")), 1);
}
