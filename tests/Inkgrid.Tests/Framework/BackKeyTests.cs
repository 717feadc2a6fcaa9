/*
 * Plays the game through its pages and checks what each press of the back key closes. Every test
 * opens pages on top of one another, calls Back, and asks which are still open. Back presses the
 * key and lets the game settle, so the checks see the finished result.
 */
using Inkgrid.Editor;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Framework;

/// <summary>The key that backs out presses the close button of the topmost page, and nothing where there is none.</summary>
public sealed class BackKeyTests
{
    [Fact]
    public void It_leaves_a_field_being_edited_and_then_closes_one_page_at_a_time_as_its_close_button_would()
    {
        using var game = Playthrough.PastTutorial(player => player.nOwnMoney = 25000);
        game.Click("btn_shop");
        game.Open<UICoinExchange>();
        game.Click("InputField");
        Assert.NotNull(Keyboard.Focus);

        Back(game);
        // The first press only takes the focus from the field; the page stays.
        Assert.Equal((null, true), (Keyboard.Focus, game.IsOpen<UICoinExchange>()));

        // Cleared so that the list holds just the sound of the next press, which must be the one a
        // button makes.
        game.Sounds.Clear();
        Back(game);
        Assert.Equal((false, true), (game.IsOpen<UICoinExchange>(), game.IsOpen<UIShop>()));
        Assert.Equal(["button"], game.Sounds);

        Back(game);
        Assert.False(game.IsOpen<UIShop>());

        // The main menu has no close button.
        Back(game);
        Assert.Equal((true, 25000), (game.IsOpen<UIMainMenu>(), int.Parse(game.Player.nOwnMoney.ToString())));
    }

    [Fact]
    public void A_close_button_that_a_page_without_one_covers_is_out_of_its_reach()
    {
        using var game = Playthrough.PastTutorial();
        game.Click("btn_shop");
        game.Open<UIPlayerLvUp>();

        // The shop's close button lies beneath a page that has none, so the key does nothing.
        Back(game);

        Assert.Equal((true, true), (game.IsOpen<UIShop>(), game.IsOpen<UIPlayerLvUp>()));
    }

    [Fact]
    public void Over_the_stage_clear_page_it_closes_the_explanation_and_the_video_card_but_not_the_page_itself()
    {
        using var game = Playthrough.Start(Setup.OnStage(2));
        game.Click("btn_startGame");
        game.Solve();
        // Read after solving, so that a difference at the end could only come from the clicks and
        // back presses that follow.
        var before = game.Player.nOwnMoney;

        game.Click(game.Find("idiomScrollView").Require<VerticalScrollMove>().Cells.First().gameObject);
        Back(game);
        Assert.Equal((false, true), (game.IsOpen<UIExplainIdiom>(), game.IsOpen<UILevelClear>()));

        game.Click("base/buttons/videobutton");
        Assert.True(game.IsOpen<UIIdiomCard>());
        Back(game);
        // The first press closed the card. This one meets the stage clear page, which must stay
        // open, with money and passed stages unchanged.
        Back(game);

        Assert.Equal((false, true), (game.IsOpen<UIIdiomCard>(), game.IsOpen<UILevelClear>()));
        Assert.Equal((before, 1), (game.Player.nOwnMoney, game.Player.iPassStage));
    }

    [Fact]
    public void In_the_editor_it_goes_back_from_the_layout_to_the_list_and_to_the_first_page()
    {
        using var game = Playthrough.Start(Setup.Editor);
        game.EditTemplate(0);

        Back(game);
        Assert.Equal((false, true), (game.IsOpen<EditorUIMain>(), game.IsOpen<EditorTplManager>()));
        // Two more presses end on the mode selection, which stays open.
        Back(game);
        Back(game);
        Assert.Equal((false, true), (game.IsOpen<EditorTplManager>(), game.IsOpen<EditorSelectMode>()));
    }

    private static void Back(Playthrough game)
    {
        Keyboard.Back();
        game.Settle();
    }
}
