/*
 * Runs the real run script in a temporary copy of the repository's layout and reads from a log
 * whether it published before playing. The constructor lays out the scripts, a few sources and a
 * shell script named dotnet, which RunScript puts first on the PATH. Each case publishes once,
 * makes one entry of Changes and runs again; Run returns the log of a single run and deletes it.
 * Write, Rewrite and Touch control a file's text and time separately, so that either can be the
 * only thing that changed.
 */
using Inkgrid.Tools.Bench;

namespace Inkgrid.Tests.Desktop;

/// <summary>
/// ./run publishes the game only when something that it is built from has changed. It runs here in a copy of the
/// repository's scripts beside a few sources, with a stand-in for dotnet that notes what it was asked to do.
/// </summary>
public sealed class RunScriptTests : IDisposable
{
    private const string Source = "src/Inkgrid/Framework/Login.cs";
    private const string Picture = "src/Inkgrid/Assets/UIAtlas/kit/panel.svg";
    private const string Packages = "Directory.Packages.props";
    private const string Program = "artifacts/game/Inkgrid.Desktop.dll";

    /// <summary>What is changed after a publish, and whether the next run must publish again.</summary>
    private static readonly Dictionary<string, (Action<RunScriptTests> Make, bool Publishes)> Changes = new()
    {
        ["nothing"] = (static _ => { }, false),
        ["a test's log"] = (static run => run.Write("artifacts/test.log", "passed"), false),
        ["a test"] = (static run => run.Write("tests/Inkgrid.Tests/LoginTests.cs", "class LoginTests { }"), false),
        ["a document"] = (static run => run.Write("README.md", "# Inkgrid"), false),
        ["an editor's setting"] = (static run => run.Write(".vscode/settings.json", "{}"), false),
        ["a source's text, kept at its old time"] = (static run => run.Rewrite(Source, "class Login { int x; }"), true),
        ["a source, saved again as it was"] = (static run => run.Touch(Source), true),
        ["a picture, saved again as it was"] = (static run => run.Touch(Picture), true),
        ["a package's version"] = (static run => run.Rewrite(Packages, "<Project><!-- 2 --></Project>"), true),
        ["a new source"] = (static run => run.Write("src/Inkgrid/Framework/Logout.cs", "class Logout { }"), true),
        ["a removed source"] = (static run => File.Delete(run.folder[Source]), true),
        ["a renamed source"] = (static run => File.Move(run.folder[Source], run.folder["src/Inkgrid/Entry.cs"]), true),
        ["the program, written over"] = (static run => run.Touch(Program), true),
        ["the program, removed"] = (static run => File.Delete(run.folder[Program]), true),
    };

    private readonly TemporaryFolder folder = new();

    public RunScriptTests()
    {
        Directory.CreateDirectory(folder["scripts"]);
        foreach (var script in new[] { "run", "scripts/prerequisites.sh" })
        {
            File.Copy(Path.Combine(BenchCommand.Root, script), folder[script]);
        }

        Write(Source, "class Login { }");
        Write(Picture, "<svg/>");
        Write(Packages, "<Project><!-- 1 --></Project>");
        // The sixth argument of a publish is taken as the output folder, so the order of arguments
        // in the run script matters here. The log line comes last in the chain: a publish that
        // cannot write its program logs nothing and returns an error. Any other command counts as
        // playing.
        Write("bin/dotnet", """
            #!/bin/sh
            if [ "$1" = publish ]; then
                mkdir -p "$6" && echo built >"$6/Inkgrid.Desktop.dll" && echo publish >>"$0.log"
            else
                echo play >>"$0.log"
            fi
            """);
        if (!OperatingSystem.IsWindows())
        {
            // A newly written file is not executable, and the shell would pass over it when it
            // looks for dotnet on the PATH.
            File.SetUnixFileMode(folder["bin/dotnet"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }

    /// <summary>
    /// Only the names go to the theory, which looks up the action again; a failing case is then
    /// reported by a readable name.
    /// </summary>
    public static TheoryData<string> Cases => [.. Changes.Keys];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Cases))]
    public void It_publishes_again_after_a_change_to_what_the_game_is_built_from(string change)
    {
        var (make, publishes) = Changes[change];
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Runs the script with the machine's own shell tools.");
        Assert.Equal(["publish", "play"], Run());
        // A second run without a change must not publish, or the result after the change would
        // prove nothing.
        Assert.Equal(["play"], Run());

        make(this);
        Assert.Equal(publishes ? ["publish", "play"] : ["play"], Run());
        // The publish must also have recorded the new state, or the game would be published at
        // every start from here on.
        Assert.Equal(["play"], Run());
    }

    [Fact]
    public void A_failed_publish_is_tried_again()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Runs the script with the machine's own shell tools.");
        Write("artifacts/game", "a file where the program's folder should be");
        Assert.NotEqual(0, RunScript().ExitCode);

        File.Delete(folder["artifacts/game"]);
        // No source has changed since the failure, so this publishes only if the failed attempt
        // was not recorded as done.
        Assert.Equal(["publish", "play"], Run());
    }

    /// <returns>"publish" for each publish, and "play" for each start of the game.</returns>
    private List<string> Run()
    {
        var (exitCode, errors) = RunScript();
        Assert.True(exitCode == 0, errors);
        var log = File.ReadAllLines(folder["bin/dotnet.log"]);
        File.Delete(folder["bin/dotnet.log"]);
        return [.. log];
    }

    private (int ExitCode, string Errors) RunScript()
    {
        var path = $"{folder["bin"]}:{Environment.GetEnvironmentVariable("PATH")}";
        using var script = new ChildProcess(folder["run"], ["--version"], new() { ["PATH"] = path });
        return script.Finish();
    }

    private void Write(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(folder[file])!);
        File.WriteAllText(folder[file], text.ReplaceLineEndings("\n") + "\n");
    }

    /// <summary>Gives a file a new text and its old time.</summary>
    private void Rewrite(string file, string text)
    {
        // Must be read before the write, which sets a new time. With the old one restored, only
        // the content gives the change away.
        var time = File.GetLastWriteTimeUtc(folder[file]);
        Write(file, text);
        File.SetLastWriteTimeUtc(folder[file], time);
    }

    /// <summary>Saves a file as it was, a moment after the last publish, as an editor would.</summary>
    private void Touch(string file) =>
        File.SetLastWriteTimeUtc(folder[file], File.GetLastWriteTimeUtc(folder["artifacts/game.sources"]).AddMilliseconds(10));
}
