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

        var underline = new Text("_", text.Style with { ShrinksTo = 1 });
        var (width, unit) = (text.PreferredWidth, underline.PreferredWidth);
        var count = (int)MathF.Round(width / unit);
        Log.Info($"Link text {width} wide, underscore {unit}: {count}");
        underline.Value = new string('_', Math.Max(count, 1));
        text.Node.With(new Node("Underline").Stretched().Having(underline));
        text.Node.Add<Button>().Clicked += onClick;
    }

    public void SetButtonCallback(Action cb) => _btnCb = cb;

    public void onButtonClick() => _btnCb?.Invoke();

    protected override void OnCreate() => linkText = Node.Find("Text")?.Get<Text>();

    protected override void OnStart() => CreateLink(linkText, onButtonClick);
}
