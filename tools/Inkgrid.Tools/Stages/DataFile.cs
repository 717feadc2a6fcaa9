using Config;

namespace Inkgrid.Tools.Stages;

/// <summary>Reads the generator's embedded inputs, which have the form of the game's content files.</summary>
internal static class DataFile
{
    public static List<string[]> Read(string fileName, params string[] columns)
    {
        using var stream = typeof(DataFile).Assembly.GetManifestResourceStream("Data/" + fileName)!;
        using var reader = new StreamReader(stream);
        return ContentFile.Parse(reader, fileName, columns);
    }
}
