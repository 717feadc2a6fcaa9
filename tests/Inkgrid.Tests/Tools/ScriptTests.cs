using Inkgrid.Tools.Gallery;

namespace Inkgrid.Tests.Tools;

/// <summary>Every page, in every state that the gallery shows, reads in the player's script and speaks of this game.</summary>
public sealed class ScriptTests
{
    /// <summary>Words of the shooting game whose tables this one grew from: its heroes are people, not guns.</summary>
    private static readonly string[] Misfits = ["枪", "槍", "火力", "弹药", "彈藥", "Profit", "Discount"];

    public static TheoryData<string> ShotNames => GalleryTests.ShotNames;

    [Theory]
    [MemberData(nameof(ShotNames))]
    public void A_page_shows_one_script_at_a_time_and_no_word_of_guns(string name)
    {
        foreach (var language in new[] { SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional })
        {
            using var game = Shot.All.Single(shot => shot.Name == name).Play(language);
            var texts = World.Root.Subtree().Select(static node => node.Graphic).OfType<Text>().Select(static text => text.Value);

            Assert.DoesNotContain(texts, text => Misfits.Any(text.Contains));
            var flaws = language == SystemLanguage.ChineseTraditional ? SimplifiedScript.Flaws().ToList() : [];
            Assert.True(flaws.Count == 0, string.Join('\n', flaws));
        }
    }

    [Theory]
    [InlineData("恭喜中奖啦！", "恭喜中獎啦！")]
    [InlineData("點“山”字", "點「山」字")] // Taiwan's quotation marks.
    [InlineData("點「‘山’」字", "點「『山』」字")]
    public void The_check_catches_a_planted_Simplified_prompt_and_lets_its_Traditional_twin_pass(string planted, string twin)
    {
        using var game = Playthrough.Start(Setup.PastTutorial() with { Language = SystemLanguage.ChineseTraditional });
        Assert.Empty(SimplifiedScript.Flaws());

        UIRoot.Prompt(planted);
        Assert.EndsWith($"TitleText/Text: {planted}", Assert.Single(SimplifiedScript.Flaws()));

        game.Wait(3);
        UIRoot.Prompt(twin);
        Assert.Empty(SimplifiedScript.Flaws());
    }
}
