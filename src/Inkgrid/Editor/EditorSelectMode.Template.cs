/*
 * Builds the editor's first page: a tile for each character of the name, a plaque and two buttons.
 * registerCompents finds the buttons by the names btn_tpl and btn_stage, so these must match
 * there.
 */
using static Inkgrid.Framework.Styling.Kit;

namespace Inkgrid.Editor;

public sealed partial class EditorSelectMode
{
    [Template(Templates + nameof(EditorSelectMode))]
    internal static Node Template() => Page(
        nameof(EditorSelectMode),
        Row("name", 8, Say("墨格成语", "墨格成語").Select(TitleTile)).At(0, 330),
        Plaque("title", Say("关卡编辑器", "關卡編輯器"), 420, 90).At(0, 185),
        IconButton("btn_tpl", Tone.Gold, "icons/brush", Say("布局模板", "佈局模板"), 420, 112).At(0, -40),
        IconButton("btn_stage", Tone.Jade, "icons/book", Say("关卡列表", "關卡列表"), 420, 112).At(0, -190));

    private static Node TitleTile(char word) =>
        Skin("tile", "tile_given", 120, 123).With(Label("Text", word.ToString(), Theme.Ink(80)).At(0, 7));
}
