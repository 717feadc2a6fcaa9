namespace Inkgrid.Puzzle;

/// <summary>An idiom's pinyin, meaning and source, on a scroll as long as they need. The page data is the idiom.</summary>
public sealed partial class UIExplainIdiom : UIPage
{
    private Node scroll = null!;
    private Node _idiomText = null!;
    private Node _idiomPinyin = null!;
    private Text _idiomDesc = null!;
    private Text _idiomStory = null!;
    private Node unknownNote = null!;

    public UIExplainIdiom()
        : base(UIType.Fixed, UIMode.DoAnimate, UICollider.None) => uiPath = "UIPrefab/UIExplainIdiom";

    /// <summary>The dictionary's row for an idiom written in the player's script, or null.</summary>
    public static idiomDictCell? getIdiomData(string? idiom) =>
        idiom is null ? null : idiomDictConfig.getInstace().Find(idiom, Global.IsTraditional);

    public override void Awake(Node go)
    {
        base.Awake(go);
        RegistBtnAndClick("bgImage", onBtnClose, isScaleAnim: false);
        RegistBtnAndClick("Image/closebutton", onBtnClose);
        scroll = RegistCompent<Node>("Image");
        _idiomText = RegistCompent<Node>("Image/title");
        _idiomPinyin = RegistCompent<Node>("Image/pinyin");
        _idiomDesc = RegistCompent<Text>("Image/desc02");
        _idiomStory = RegistCompent<Text>("Image/desc01");
        unknownNote = RegistCompent<Node>("Image/unknown");
    }

    public override void Refresh()
    {
        base.Refresh();
        InitUI();
    }

    /// <summary>Writes the two passages, and unrolls the scroll as far as they need.</summary>
    public void ShowPassages(string meaning, string source)
    {
        var bottom = Write(_idiomStory, source, Write(_idiomDesc, meaning, HeadHeight));
        scroll.Size = scroll.Size with { Y = Math.Max(bottom + FootHeight, LeastHeight) };
    }

    private static void onBtnClose() => PageMgr.ClosePage<UIExplainIdiom>();

    /// <summary>Gives each of a row's labels its piece, or nothing.</summary>
    private static void Deal(Node row, IEnumerable<string> pieces)
    {
        foreach (var (index, label) in row.GetBelow<Text>().Index())
        {
            label.Value = pieces.ElementAtOrDefault(index) ?? "";
        }
    }

    /// <summary>Writes a passage so far below the scroll's top, and returns where the next may start.</summary>
    private static float Write(Text passage, string text, float top)
    {
        passage.Value = text;
        passage.Node.SetActive(text.Length > 0);
        passage.Node.AnchoredPosition = passage.Node.AnchoredPosition with { Y = -top };
        return text.Length > 0 ? top + passage.Layout.Size.Y + PassageGap : top;
    }

    private void InitUI()
    {
        var idiom = m_data as string ?? "";
        var row = getIdiomData(idiom);
        Deal(_idiomText, CSUtils.Characters(idiom));
        Deal(_idiomPinyin, row?.phonogram.Split(' ') ?? []);
        unknownNote.SetActive(row is null);
        ShowPassages(Global.InScript(row?.desc ?? "", row?.desc_t ?? ""), Global.InScript(row?.story ?? "", row?.story_t ?? ""));
    }
}
