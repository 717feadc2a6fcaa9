/*
 * Checks how the program reads its command line and how names of locales map to languages.
 * Options.Parse has three outcomes: a set of options, a StartupException for a bad argument, or
 * null when it has printed what was asked for and there is nothing to play.
 */
using Inkgrid.Desktop;
using Inkgrid.Engine.Platform;

namespace Inkgrid.Tests.Desktop;

public class OptionsTests
{
    [Fact]
    public void Options_are_read_and_have_defaults()
    {
        Assert.Equal(
            new Options(SystemLanguage.ChineseTraditional, Path.GetFullPath("saves"), Editor: true, Debug: false),
            Options.Parse(["--lang", "zh-Hant", "--data-dir", "saves", "--editor"], TextWriter.Null));
        Assert.True(Options.Parse(["--debug"], TextWriter.Null) is { Language: null, Editor: false, Debug: true });
    }

    /// <summary>
    /// Splitting at spaces turns "--data-dir " into the option and an empty value. In the last case
    /// another option stands where the folder should be, and must not be taken for its name.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen")]
    [InlineData("--lang fr")]
    [InlineData("--data-dir")]
    [InlineData("--data-dir ")]
    [InlineData("--data-dir --debug")]
    public void A_bad_option_is_refused_in_one_line(string commandLine)
    {
        var refusal = Assert.Throws<StartupException>(() => Options.Parse(commandLine.Split(' '), TextWriter.Null));
        // The dot matches no line feed, so the pattern holds only for a single line that mentions
        // --help.
        Assert.Matches(@"\A.+--help.+\z", refusal.Message);
    }

    [Theory]
    [InlineData("--help", "--data-dir <DIR>")]
    [InlineData("--version", "1.")]
    public void Help_and_version_print_instead_of_playing(string option, string printed)
    {
        var output = new StringWriter();
        Assert.Null(Options.Parse([option], output));
        Assert.Contains(printed, output.ToString());
    }

    /// <summary>
    /// A named script outranks the region, as in zh-Hant-CN, and a region counts only for Chinese,
    /// as en_HK shows. The space at the end of the last case adds an empty name.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.ChineseTraditional, "zh_TW.UTF-8 zh_HK zh_MO zh-Hant zh-Hant-CN")]
    [InlineData(SystemLanguage.ChineseSimplified, "zh_CN.GB18030 zh-Hans zh-Hans-HK")]
    [InlineData(SystemLanguage.Chinese, "zh zh.UTF-8")]
    [InlineData(SystemLanguage.Other, "en_HK.UTF-8 C ")]
    public void Locales_name_their_script(SystemLanguage language, string names) =>
        Assert.All(names.Split(' '), name => Assert.Equal(language, LocaleName.ToLanguage(name)));
}
