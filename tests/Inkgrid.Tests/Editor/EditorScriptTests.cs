/*
 * Plays the editor in the Traditional script to check that typing and display are Traditional
 * while the slots keep the Simplified idioms found in the table.
 */
using Inkgrid.Editor;

namespace Inkgrid.Tests.Editor;

/// <summary>The editor under the Traditional script.</summary>
public sealed class EditorScriptTests
{
    [Fact]
    public void It_takes_shows_and_fills_Traditional_idioms_and_keeps_the_Simplified_forms_of_the_tables()
    {
        using var game = Playthrough.Start(Setup.Editor with { Language = SystemLanguage.ChineseTraditional });
        var traditional = idiomDictConfig.getInstace().AllData.Values.ToDictionary(row => row.idiom, row => row.idiom_t);
        game.EditTemplate(2);
        game.Type("input_start_word", "處心積慮");

        for (var press = 0; press < 10; press++)
        {
            game.Click("btn_generate");

            var slots = game.Page<EditorUIMain>()._layoutIdiomList!;
            Assert.Equal("处心积虑", slots[0].idiom);
            // The map leads from idiom to idiom_t, so the characters read from a slot's cells must
            // spell the Traditional form of the Simplified idiom it holds.
            Assert.All(slots, slot => Assert.Equal(
                traditional[slot.idiom],
                string.Concat(slot.Cells.Select(cell => game.EditorCell((int)cell.X, (int)cell.Y).Child<Text>("wordTxt").Value))));
        }

        Assert.Empty(game.Prompts);
    }
}
