/*
 * Lays out the editing page: a title bar, the grid, a panel of six settings and two buttons at the
 * bottom. The node names make up paths such as node_settings/node_num/slider_num, by which
 * registerCompents finds the controls, so a name changed here must change there too.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Editor;

public sealed partial class EditorUIMain
{
    private const float GridY = 236;

    [Template(Templates + nameof(EditorUIMain))]
    internal static Node Template() => Page(
        nameof(EditorUIMain),
        RoundButton("btn_close", Tone.Wood, "icons/back").At(-313, 612).BacksOut(),
        Skin("plaque", "plaque", 316, 80).At(0, 612),
        Label("text_title", "", Theme.On(Tone.Cinnabar, 42), 212).At(0, 615),
        EditorMatrix.Paper(EditorMatrix.Pitch).At(0, GridY),
        EditorMatrix.Template("matrix").At(0, GridY),
        Skin("node_settings", "panel_paper", 700, 456).At(0, -324).With(
            Setting("node_stage", 0, Say("布局来源", "佈局來源"), Either(Say("模板", "模板"), Say("随机", "隨機"))).Having<ToggleGroup>(),
            Setting("node_start_word", 1, Say("起始字符", "起始字元"), StartWordField()),
            Setting("node_direction", 2, Say("起始方向", "起始方向"), Either(Say("横向", "橫向"), Say("纵向", "縱向"))).Having<ToggleGroup>(),
            Setting("node_start_pos", 3, Say("起始位置", "起始位置"), StartPosition()),
            Setting("node_num", 4, Say("成语数量", "成語數量"), Count("num", min: 3, max: 12, start: 6)),
            Setting("node_retry", 5, Say("尝试次数", "嘗試次數"), Count("retry", min: 1, max: 100, start: 50))),
        Group(
            "bottom_btns",
            IconButton("btn_generate", Tone.Cinnabar, "icons/dice", Say("生成", "生成"), 280).At(-160, 0),
            IconButton("btn_save", Tone.Gold, "icons/save", Say("保存", "儲存"), 280).At(160, 0)).At(0, -610));

    private static Node Setting(string name, int line, string caption, params IEnumerable<Node> controls) =>
        Group(name, Label("caption", caption, Theme.Soft(30).Left(), 140).At(-230, 0)).With(controls).At(0, 168 - (66 * line));

    /// <summary>
    /// OnLayoutToggleClick and GetOrient tell the two choices apart by these names. The first
    /// starts on, which agrees with the Config source that Awake sets.
    /// </summary>
    private static Node[] Either(string first, string second) =>
        [Choice("toggle0", first, isOn: true).At(-55, 0), Choice("toggle1", second, isOn: false).At(145, 0)];

    private static Node StartWordField() =>
        TextField("input_start_word", 440, Say("可留空，最多四个字", "可留空，最多四個字")).At(80, 0);

    /// <summary>
    /// Must name the same cell as the first value of _startPos, since the text is rewritten only
    /// when the focus changes.
    /// </summary>
    private static Node StartPosition() => Label("text_start_pos", "(2,6)", Theme.Ink(32).Left(), 440).At(80, 0);

    /// <summary>
    /// The field is given the slider's first number here, because the slider writes to it only on a
    /// change. Generate reads the field, not the slider.
    /// </summary>
    private static Node[] Count(string name, int min, int max, int start) =>
    [
        NumberSlider($"slider_{name}", 316, min, max, start).At(18, 0),
        TextField($"input_{name}", 104).Sized(104, 58).At(248, 0).Set(field => field.Require<InputField>().Value = $"{start}"),
    ];
}
