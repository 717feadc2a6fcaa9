/*
 * Turns the argument array into an Options record for Main. Parse declares the options, lets the
 * library read them, then leaves in one of three ways: a StartupException built by Refusal, null
 * once help or version text is written, or the record. The data folder is only named here;
 * DataFolder.Claim creates it later.
 */
using System.CommandLine;
using Inkgrid.Engine.Platform;

namespace Inkgrid.Desktop;

/// <summary>What the command line asks for. Without a language, the system's is taken.</summary>
internal sealed record Options(SystemLanguage? Language, string DataFolder, bool Editor, bool Debug)
{
    /// <summary>
    /// DoNotVerify gives the path even where that folder does not exist yet.
    /// </summary>
    private static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Inkgrid");

    /// <summary>The options; null when the command line only asked for the help or the version, which has been printed.</summary>
    public static Options? Parse(string[] args, TextWriter output)
    {
        var language = new Option<string>("--lang") { Description = "The script to play in. [default: the system's language]" };
        language.AcceptOnlyFromAmong("zh-Hans", "zh-Hant");
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder that holds the saved game.",
            HelpName = "DIR",
            DefaultValueFactory = _ => DefaultDataFolder,
        };
        var editor = new Option<bool>("--editor") { Description = "Open the stage editor instead of the game." };
        var debug = new Option<bool>("--debug") { Description = "Show the debug buttons and the info log." };
        var command = new RootCommand("Inkgrid (墨格成语): a Chinese idiom crossword.") { language, dataFolder, editor, debug };
        command.Directives.Clear();

        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Errors is [var error, ..])
        {
            // Runs of whitespace, line breaks included, become single spaces, so the message stays
            // one line.
            throw Refusal(string.Join(' ', error.Message.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries)));
        }

        // The root command is given no action of its own, so one found here belongs to help or
        // version.
        if (result.Action is not null)
        {
            result.Invoke(new InvocationConfiguration { Output = output });
            return null;
        }

        // The parser would take the option after a forgotten folder for the folder's name.
        var folder = result.GetRequiredValue(dataFolder);
        // Only the start is tested, so a folder given as ./--saves is still accepted.
        if (string.IsNullOrWhiteSpace(folder) || folder.StartsWith("--", StringComparison.Ordinal))
        {
            throw Refusal("--data-dir needs the name of a folder");
        }

        return new Options(
            result.GetValue(language) is { } name ? LocaleName.ToLanguage(name) : null,
            Path.GetFullPath(folder),
            result.GetValue(editor),
            result.GetValue(debug));
    }

    private static StartupException Refusal(string reason) => new($"{reason.TrimEnd('.')}. Run with --help to see the options.");
}
