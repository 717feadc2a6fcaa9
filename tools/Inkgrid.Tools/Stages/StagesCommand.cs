/*
 * Defines the stages command and runs it. Create declares the options and passes their values to
 * Run, whose result becomes the exit code. Run builds the solver, has StageGenerator make the rows
 * from the seed, and splits the lines into tables of GameDefine.StageNumPerCfg rows. A stage's
 * number is its place in the generated sequence, from 1, and runs on from one table to the next.
 */
using System.CommandLine;
using Config;

namespace Inkgrid.Tools.Stages;

/// <summary>The <c>stages</c> command, which rewrites the seven stage tables.</summary>
internal static class StagesCommand
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "Decides every choice.", DefaultValueFactory = _ => 1 };
        var lexicon = new Option<FileInfo>("--lexicon")
        {
            Description = "More idioms, one to a line, that must not offer a second solution.",
        }.AcceptExistingOnly();
        var output = new Option<DirectoryInfo>("--output")
        {
            Description = "Where the tables go.",
            DefaultValueFactory = _ => new("src/Inkgrid/Tables/Content"),
        };

        var command = new Command("stages", "Lays out the crossword's stages and proves that each has one solution.")
        {
            seed, lexicon, output,
        };
        command.SetAction(options => Run(options.GetValue(seed), options.GetValue(lexicon), options.GetRequiredValue(output)));
        return command;
    }

    private static int Run(int seed, FileInfo? lexicon, DirectoryInfo output)
    {
        // The default output is a relative path, so it resolves only from the right working
        // directory. Testing it first avoids generating stages that could not be written.
        if (!output.Exists)
        {
            Console.Error.WriteLine($"There is no folder {output}. Run this from the repository's root, or give --output.");
            return 1;
        }

        var solver = new Solver(lexicon is null ? [] : File.ReadLines(lexicon.FullName).Select(line => line.Trim()));

        // Every row is made before any is written, so that a failure leaves the old tables whole.
        var lines = StageGenerator.Generate(seed, solver).Select((row, index) => row.ToLine(index + 1)).ToList();
        // The names must stand in the order in which ToLine writes its values, stage number first.
        var header = string.Join('\t', ["key", .. StageCell.Columns]);
        foreach (var (index, table) in lines.Chunk(GameDefine.StageNumPerCfg).Index())
        {
            var path = Path.Combine(output.FullName, $"stages-{index + 1:D2}.tsv");
            // The empty last element makes the join end the file with a newline.
            File.WriteAllText(path, string.Join('\n', [header, .. table, ""]));
        }

        Console.WriteLine($"Wrote {lines.Count} stages to {output}.");
        return 0;
    }
}
