/*
 * Create ties the output folder option to Run, which renders the scores one after another and
 * writes each to a WAV file named after it.
 */
using System.CommandLine;

namespace Inkgrid.Tools.Sounds;

/// <summary>The <c>sounds</c> command, which rewrites the game's clips.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        // The default is a relative path, so it depends on the directory that the tool is run
        // from.
        var folder = new Option<DirectoryInfo>("--output")
        {
            Description = "Where the clips go.",
            DefaultValueFactory = _ => new("src/Inkgrid/Assets/Audio"),
        }.AcceptExistingOnly();

        var command = new Command("sounds", "Synthesises the game's sound effects.") { folder };
        command.SetAction(options => Run(options.GetRequiredValue(folder)));
        return command;
    }

    private static void Run(DirectoryInfo folder)
    {
        foreach (var score in Scores.All)
        {
            WaveFile.Write(Path.Combine(folder.FullName, $"{score.Name}.wav"), score.Render());
        }

        Console.WriteLine($"Wrote {Scores.All.Count} clips to {folder}.");
    }
}
