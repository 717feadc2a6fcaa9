namespace Inkgrid.Framework.Widgets;

/// <summary>Underlines the child "Text" and makes it a button.</summary>
public sealed class LinkButton : Behaviour
{
    private Text? linkText;
    private Action? _btnCb;

    public static void CreateLink(Text? text, Action onClick)
    {
        if (text is null)
        {
            return;
        }

        var (underline, width, unit) = Underline(text);
        Log.Info($"Link text {width} wide, underscore {unit}: {underline.Value.Length}");
        text.Node.With(new Node("Underline").Stretched().Having(underline));
        text.Node.Add<Button>().Clicked += onClick;
    }

    /// <summary>Underscores in the text's style, as many as make its width.</summary>
    public static (Text Line, float Width, float Unit) Underline(Text text)
    {
        var underline = new Text("_", text.Style with { ShrinksTo = 1 });
        var (width, unit) = (text.PreferredWidth, underline.PreferredWidth);
        underline.Value = new string('_', Math.Max((int)MathF.Round(width / unit), 1));
        return (underline, width, unit);
    }

    public void SetButtonCallback(Action cb) => _btnCb = cb;

    public void onButtonClick() => _btnCb?.Invoke();

    protected override void OnCreate() => linkText = Node.Find("Text")?.Get<Text>();

    protected override void OnStart() => CreateLink(linkText, onButtonClick);
}
