/*
 * Checks the gallery's shots against the page classes, then opens each shot in both Chinese
 * scripts. The theory takes its cases from Shot.All, so a new shot is tested without a change
 * here.
 */
using Inkgrid.Tools.Gallery;

namespace Inkgrid.Tests.Tools;

public sealed class GalleryTests
{
    public static TheoryData<string> ShotNames => [.. Shot.All.Select(static shot => shot.Name)];

    [Fact]
    public void Every_page_has_a_shot() => Assert.Empty(typeof(UIPage).Assembly.GetTypes()
        .Where(static type => type.IsSubclassOf(typeof(UIPage)) && !type.IsAbstract)
        .Select(static type => type.Name)
        .Except(Shot.All.Select(static shot => shot.Name)));

    // A missing picture, clip, template or child is logged, and the harness fails on that.
    [Theory]
    [MemberData(nameof(ShotNames))]
    public void A_page_opens_and_draws_without_a_flaw_in_both_scripts(string name)
    {
        foreach (var language in new[] { SystemLanguage.ChineseSimplified, SystemLanguage.ChineseTraditional })
        {
            using var game = Shot.All.Single(shot => shot.Name == name).Play(language);
            game.Screen.Resize(360, 640);
            game.Render();

            // A shot's name is a page's type name, optionally followed by a hyphen and a suffix;
            // only the part before the first hyphen is matched against the open pages.
            Assert.Contains(PageMgr.allPages.Values, page => page.GetType().Name == name.Split('-')[0] && page.isActive());
            Assert.Empty(Proofreader.Flaws());
        }
    }
}
