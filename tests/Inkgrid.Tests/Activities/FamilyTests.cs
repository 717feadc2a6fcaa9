/*
 * Plays the marriage and birth pages through their buttons and checks what the player record
 * keeps. xUnit builds a new instance for each test case, so each case has its own playthrough,
 * with 18 stages cleared, and Dispose ends it. Wives and children are recognised by their
 * pictures: RowShown finds an image by its path and RowOf turns its sprite's file number into a
 * table id. The last theory leaves the pages aside and calls the rules for marriages, births and
 * trials directly.
 */
using Inkgrid.Activities;

namespace Inkgrid.Tests.Activities;

public sealed class FamilyTests : IDisposable
{
    private readonly Playthrough game = Playthrough.PastTutorial(static player => player.iPassStage = player.iUnlockStage = 18);

    /// <summary>
    /// Worked out anew at each use, so the count falls as brides are ruled out.
    /// </summary>
    private List<Node> Veiled => [.. game.Find("mask_wife").GetBelow<Button>().Select(static button => button.Node)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The second case leaves both result pages by their close buttons, and expects the wife and
    /// the child to be kept just as when they are accepted.
    /// </summary>
    [Theory]
    [InlineData("btn_accept_wife", "btn_accept_child")]
    [InlineData("UIMarryResult/btn_close", "UIBirthResult/btn_close")]
    public void A_wife_is_taken_and_bears_a_child_and_both_are_kept(string takeWife, string takeChild)
    {
        game.Open<UIMarryLayer>();
        game.DoubleClick("btn_bride_1");
        // The id has to be read while the result page is up, since taking the wife closes it.
        var wife = RowShown("UIMarryResult/img_wife");
        Assert.Equal(MarryUtils.getWifeData(wife)!.name, game.TextOf("text_name"));
        // The second click of the pair must not take her again, hence the count of 1 expected
        // below.
        game.DoubleClick(takeWife);

        game.Open<UIBirthLayer>();
        Assert.Equal(wife, RowShown("node_question/img_wife"));
        game.Click("btn_answer_0");
        var child = RowShown("img_child_head");
        game.DoubleClick(takeChild);
        Assert.False(game.IsOpen<UIMarryLayer>() || game.IsOpen<UIBirthLayer>());
        // What is compared from here on has been through a restart, so it was stored and not
        // merely held in memory.
        game.Restart();

        Assert.Equal([(wife, 1)], game.Player.wife.Select(static taken => (taken.id, taken.count)));
        Assert.Equal([(child, 1)], game.Player.children.Select(static taken => (taken.id, taken.count)));
        Assert.Equal((101, 101), (game.Player.triggerMarryId, game.Player.triggerBirthId));
    }

    [Fact]
    public void The_birth_page_opens_on_the_captions_that_the_main_menu_baked_for_it()
    {
        game.Settle();
        game.Render();
        var ahead = TextsAhead.Bytes;
        game.Open<UIBirthLayer>();
        game.Render();
        // The count has to drop once the page is drawn, which shows that texts prepared ahead were
        // used. If the menu had prepared none, the range would end at -1 and the check would fail
        // too.
        Assert.InRange(TextsAhead.Bytes, 0, ahead - 1);
    }

    /// <summary>
    /// The ranges lie around 150 and 225 beauties in 300 draws, a half and three quarters. With two
    /// brides ruled out, chance plays no part and each draw must give a beauty.
    /// </summary>
    [Theory]
    [InlineData(0, 115, 185)]
    [InlineData(1, 195, 255)]
    [InlineData(2, 300, 300)]
    public void Each_ugly_bride_ruled_out_makes_a_beauty_likelier(int ruledOut, int fewest, int most)
    {
        game.FrameSeconds = 0.2;
        game.Open<UIMarryLayer>();
        var beauties = 0;
        for (var draw = 0; draw < 300; draw++)
        {
            for (var i = 0; i < ruledOut; i++)
            {
                game.Click("btn_remove_one_ugly");
            }

            Assert.Equal(3 - ruledOut, Veiled.Count);
            // Ids 100 to 102 are the ugly brides, so only those may be unveiled by ruling out. A
            // drawn id above 102 counts as a beauty.
            Assert.All(game.Find("unmask_wife").GetBelow<Image>(), bride => Assert.InRange(RowOf(bride), 100, 102));
            game.Click(Veiled[0]);
            beauties += RowShown("UIMarryResult/img_wife") > 102 ? 1 : 0;
            // Choosing again gives the drawn bride up, which is why the player still has no wife
            // after 300 draws.
            game.Click("btn_reselect_wife");
        }

        Assert.InRange(beauties, fewest, most);
        Assert.Empty(game.Player.wife);
    }

    [Fact]
    public void The_last_bride_cannot_be_ruled_out()
    {
        game.Open<UIMarryLayer>();
        // The first two clicks rule out a bride each; the third meets the last one and brings the
        // prompt instead.
        for (var i = 0; i < 3; i++)
        {
            game.Click("btn_remove_one_ugly");
        }

        Assert.Equal(["没有丑妻了！"], game.Prompts);
        Assert.Single(Veiled);
    }

    [Fact]
    public void Only_the_obliging_answer_brings_a_beautiful_child_and_the_favourite_wife_asks_most()
    {
        // Wife 105 is added four times and wife 100 once, which makes 105 the favourite.
        Array.ForEach([100, 105, 105, 105, 105], game.Player.addWife);
        game.FrameSeconds = 0.2;
        game.Open<UIBirthLayer>();
        List<int> askers = [];
        for (var round = 0; round < 60; round++)
        {
            askers.Add(RowShown("node_question/img_wife"));
            // Single also demands that no two questions share a text, or the row could not be told
            // from what is shown.
            var question = questionConfig.getInstace().AllData.Values.Single(row => row.text == game.TextOf("text_question"));
            Assert.Equal(question.answer01, game.TextOf("btn_answer_0"));
            Assert.Empty(Proofreader.Flaws());

            // The rounds take the three answers in turn, so answer 0 is given in rounds 0, 3, 6
            // and so on, and only then may child 100, 104 or 106 appear.
            game.Click($"btn_answer_{round % 3}");
            Assert.Equal(round % 3 == 0, RowShown("img_child_head") is 100 or 104 or 106);
            game.Click("btn_reselect_child");
        }

        // The upper bound of 59 makes the other wife ask at least once in the 60 rounds.
        Assert.InRange(askers.Count(static wife => wife == 105), 42, 59);
        Assert.Empty(game.Player.children);
    }

    [Fact]
    public void With_no_wife_and_no_birth_due_a_child_is_still_born_and_no_birth_recorded()
    {
        // Seven cleared stages are one short of the first birth, as the theory below shows with
        // its rows for 7 and 8.
        game.Player.iPassStage = 7;
        game.Open<UIBirthLayer>();
        game.Click("btn_answer_1");
        game.Click("btn_accept_child");

        Assert.Equal((1, 0), (game.Player.children.Count, game.Player.triggerBirthId));
    }

    /// <summary>
    /// Marriages, births and trials fall due at different stages: 7 stages bring marriage 100 and
    /// trial 100, and the first birth needs 8. Event 140, already recorded at 13 stages, is not
    /// taken back to 101, and 3500 stages lead straight to 252 without the events between.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 0, 0)]
    [InlineData(7, 0, 100, 0, 100)]
    [InlineData(8, 0, 100, 100, 100)]
    [InlineData(13, 100, 101, 100, 101)]
    [InlineData(13, 140, 140, 140, 140)]
    [InlineData(3500, 0, 252, 252, 252)]
    public void The_newest_event_that_is_due_is_recorded(int stages, int recorded, int marriage, int birth, int trial)
    {
        var player = game.Player;
        player.iPassStage = stages;
        player.triggerMarryId = player.triggerBirthId = player.judgeLevel = recorded;

        MarryUtils.setCurMarryId(-1);
        BirthUtils.setCurBirthId(-1);
        JudgeUtils.changeJudgeLevel(JudgeUtils.isVisibleJudge());

        Assert.Equal((marriage, birth, trial), (player.triggerMarryId, player.triggerBirthId, player.judgeLevel));
        // Once the newest event is recorded, none of the three kinds may have anything left that
        // is due.
        Assert.Null(MarryUtils.getTriggerMarryItem());
        Assert.Null(BirthUtils.getTriggerBirthItem());
        Assert.Null(JudgeUtils.isVisibleJudge());
    }

    /// <summary>
    /// The last two characters of the sprite's path are its number, counted from 1, while ids start
    /// at 100: a path ending in 01 gives 100, and one ending in 06 gives 105.
    /// </summary>
    private static int RowOf(Image picture) => 99 + int.Parse(picture.Sprite!.Path[^2..]);

    private int RowShown(string path) => RowOf(game.Find(path).Require<Image>());
}
