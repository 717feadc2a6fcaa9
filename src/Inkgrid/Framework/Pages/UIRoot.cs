namespace Inkgrid.Framework.Pages;

/// <summary>The four layers that pages and floating prompts lie on, made on first use.</summary>
public sealed class UIRoot : Behaviour
{
    public const int CanvasW = Canvas.Width;
    public const int CanvasH = Canvas.Height;

    /// <summary>The template of a floating prompt.</summary>
    public const string PromptPath = "UIPrefab/TitleText";

    private const float PromptSeconds = 2;

    private static UIRoot? m_Instance;

    public static UIRoot Instance => m_Instance.Exists() ? m_Instance : m_Instance = InitRoot();

    public Node root => Node;

    public Node normalRoot { get; } = new Node("NormalRoot").Stretched();

    public Node fixedRoot { get; } = new Node("FixedRoot").Stretched();

    public Node popupRoot { get; } = new Node("PopupRoot").Stretched();

    public Node promptRoot { get; } = new Node("promptRoot").Stretched();

    /// <summary>Floats a line of text up from the middle of the screen: a language key, or else the text itself.</summary>
    public void CreatePromptText(string path, string langeKey)
    {
        if (Resource.Template(path)?.Instantiate(promptRoot) is not { } prompt)
        {
            return;
        }

        if (!string.IsNullOrEmpty(langeKey))
        {
            Global.SetText(prompt.GetBelow<Text>().First(), langeKey, null, true);
        }

        prompt.TweenAnchoredPosition(new Vector2(0, 100), PromptSeconds);
        prompt.Destroy(PromptSeconds);
    }

    /// <summary>Floats a prompt with the usual template.</summary>
    public static void Prompt(string langeKey) => Instance.CreatePromptText(PromptPath, langeKey);

    [Template(PromptPath)]
    internal static Node PromptTemplate() =>
        Kit.Skin("TitleText", "toast", 200, 76).Having<PromptBand>().With(Kit.Label("Text", "", Theme.Light(32), 620));

    private static UIRoot InitRoot()
    {
        var layers = new UIRoot();
        var node = new Node("UIRoot") { SurvivesSceneLoad = true };
        World.Add(node.Stretched().Having(layers).With(layers.normalRoot, layers.fixedRoot, layers.popupRoot, layers.promptRoot));
        return layers;
    }
}
