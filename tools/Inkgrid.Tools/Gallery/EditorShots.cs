/*
 * Lists the pictures of the stage editor, which start from the shared editor setup. The selection
 * page needs no input, the two manager pages are one click away, and the main page is reached by
 * choosing a template to edit.
 */
using Inkgrid.Harness;

namespace Inkgrid.Tools.Gallery;

/// <summary>The stage editor's pages.</summary>
internal sealed class EditorShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("EditorSelectMode", Setup.Editor, static _ => { }),
        new("EditorStageManager", Setup.Editor, static game => game.Click("btn_stage")),
        new("EditorTplManager", Setup.Editor, static game => game.Click("btn_tpl")),
        new("EditorUIMain", Setup.Editor, static game =>
        {
            // The start word is typed before generating, and cells are clicked only afterwards.
            game.EditTemplate(2);
            game.Type("input_start_word", "一");
            game.Click("btn_generate");
            game.Click(game.EditorCell(3, 6));
            game.Click(game.EditorCell(5, 2));
            game.Click(game.EditorCell(7, 1));
        }),
        new("EditorUIMain-incomplete", Setup.Editor, static game =>
        {
            game.EditTemplate(1);
            game.Click("btn_save");
        }),
        new("EditorUIMain-random", Setup.Editor, static game =>
        {
            game.EditTemplate(0);
            game.Click("node_stage/toggle1");
            game.Click(game.EditorCell(4, 3));
        }),
    ];
}
