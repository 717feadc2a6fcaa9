/*
 * Starts the real program under conditions in which it cannot run, and checks that it gives up
 * with one helpful line. Each test spoils one thing, and AssertRefuses starts the program as a
 * child process and examines its exit code and error output. The last test calls into the program
 * directly instead, with a task that has already failed.
 */
using Inkgrid.Desktop;
using Inkgrid.Desktop.Storage;

namespace Inkgrid.Tests.Desktop;

/// <summary>What the real program says when it cannot start.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder folder = new();
    /// <summary>
    /// No test here offers a display, so the complaints about fonts and the data folder must come
    /// without one, and in place of the one about the display.
    /// </summary>
    private readonly Dictionary<string, string?> environment = new() { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Without_a_display()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Other systems always have a display.");
        AssertRefuses(folder.Path, "set DISPLAY");
    }

    [Fact]
    public void Without_a_Chinese_font()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Hides the fonts through fontconfig.");
        File.WriteAllText(folder["fonts.conf"], "<fontconfig/>");
        environment["FONTCONFIG_FILE"] = folder["fonts.conf"];
        AssertRefuses(folder.Path, "Install LXGW WenKai");
    }

    [Fact]
    public void With_a_data_folder_that_cannot_be_written()
    {
        // A file stands where the folder should be, so nothing can be created inside it.
        File.WriteAllText(folder["file"], "");
        AssertRefuses(folder["file"], "Cannot write to");
    }

    [Fact]
    public void While_another_copy_holds_the_data_folder()
    {
        // The claim is held by this process until the test ends, so the program meets it as it
        // would another copy's.
        using var other = DataFolder.Claim(folder.Path);
        AssertRefuses(folder.Path, "already running");
    }

    [Fact]
    public void When_the_editor_cannot_read_what_it_needs()
    {
        var reading = Task.FromException(new InvalidDataException("The table of idioms is damaged."));
        var refusal = Assert.Throws<StartupException>(() => Inkgrid.Desktop.Program.AwaitFirstUses(reading));
        Assert.Equal("The game's data could not be read: The table of idioms is damaged.", refusal.Message);
    }

    private void AssertRefuses(string dataFolder, string advice)
    {
        using var game = ChildProcess.Game(["--data-dir", dataFolder], environment);
        var (exitCode, errors) = game.Finish();
        Assert.Equal(1, exitCode);
        // Single makes a second line, such as a stack trace, fail the test as surely as a missing
        // one.
        Assert.Contains(advice, Assert.Single(errors.TrimEnd().Split('\n')));
    }
}
