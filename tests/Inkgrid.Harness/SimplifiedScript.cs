using Inkgrid.Editor;

namespace Inkgrid.Harness;

/// <summary>Tells what only Simplified script writes, as the twin columns of our tables tell the two scripts apart.</summary>
public static class SimplifiedScript
{
    /// <summary>
    /// The characters that a Simplified column writes where its Traditional twin writes another, and that no Traditional
    /// column writes anywhere: 后 is not among them, since 皇后 keeps it, nor 干, since 干戈 does. To these come the
    /// quotation marks “” and ‘’, which Traditional texts write in Taiwan's forms, 「」 and 『』.
    /// </summary>
    public static IReadOnlySet<char> OnlyCharacters { get; } = Derive();

    /// <summary>
    /// A line for each text showing now that holds such a character. What the player typed is the player's own, and the
    /// editor's grid shows the idioms that it saves, as they are.
    /// </summary>
    public static IEnumerable<string> Flaws() =>
        from node in World.Root.Subtree()
        where node.Graphic is Text && node.GetAbove<InputField>() is null && node.GetAbove<EditorMatrix>() is null
        let text = ((Text)node.Graphic!).Value
        where text.Any(OnlyCharacters.Contains)
        select $"{node}: {text}";

    private static HashSet<char> Derive()
    {
        var twins = Twins().ToList();
        var traditional = twins.SelectMany(static twin => twin.Traditional).ToHashSet();
        return
        [
            .. from twin in twins
               where twin.Simplified.Length == twin.Traditional.Length
               from pair in twin.Simplified.Zip(twin.Traditional)
               where pair.First != pair.Second && !traditional.Contains(pair.First) && char.IsLetter(pair.First)
               select pair.First,
            .. "“”‘’",
        ];
    }

    /// <summary>The tables that came to us with both scripts, and not those whose Traditional we wrote ourselves.</summary>
    private static IEnumerable<(string Simplified, string Traditional)> Twins()
    {
        foreach (var row in idiomDictConfig.getInstace().AllData.Values)
        {
            yield return (row.idiom, row.idiom_t);
            yield return (row.story, row.story_t);
            yield return (row.desc, row.desc_t);
        }

        for (var stage = 1; stage <= GameDefine.LastStage; stage++)
        {
            var row = StageTables.Find(((stage - 1) / GameDefine.StageNumPerCfg) + 1)!.getCell(stage)!;
            yield return (row.allWords, row.allWords_t);
            yield return (row.idioms, row.idioms_t);
        }

        foreach (var row in languageConfig.getInstace().AllData.Values)
        {
            yield return (row.Chinese, row.ChineseTraditional);
        }

        foreach (var row in gunConfig.getInstace().AllData.Values)
        {
            yield return (row.name, row.name_t);
        }
    }
}
