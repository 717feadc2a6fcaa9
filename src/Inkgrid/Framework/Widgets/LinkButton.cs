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

        var underline = new Text("_", text.Style with { ShrinksTo = 1 });
        var count = Underscores(text, underline);
        Log.Info($"Link text {text.PreferredWidth} wide, underscore {underline.PreferredWidth}: {count}");
        underline.Value = new string('_', count);
        text.Node.With(new Node("Underline").Stretched().Having(underline));
        text.Node.Add<Button>().Clicked += onClick;
        return underline;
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
