namespace Config;

/// <summary>Reads the large tables' embedded files: tab-separated, unquoted, with a header line.</summary>
internal static class ContentFile
{
    /// <summary>Gives each row as its key followed by the named columns, which must be the file's own.</summary>
    public static List<string[]> Read(string fileName, params string[] columns)
    {
        using var stream = typeof(ContentFile).Assembly.GetManifestResourceStream("Content/" + fileName)
            ?? throw new FileNotFoundException($"{fileName} is not part of this build.");
        using var reader = new StreamReader(stream);
        var rows = Parse(reader, fileName, columns);
        EmbeddedFile.LetGo(stream);
        return rows;
    }

    public static List<string[]> Parse(TextReader reader, string fileName, params string[] columns)
    {
        if (reader.ReadLine() != string.Join('\t', ["key", .. columns]))
        {
            throw new InvalidDataException($"{fileName} must have the columns key, {string.Join(", ", columns)}.");
        }

        var rows = new List<string[]>();
        while (reader.ReadLine() is { } line)
        {
            var row = line.Split('\t');
            if (row.Length != columns.Length + 1)
            {
                throw new InvalidDataException($"Line {rows.Count + 2} of {fileName} has {row.Length} columns.");
            }

            rows.Add(row);
        }

        return rows;
    }
}
