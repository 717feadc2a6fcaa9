namespace Inkgrid.Framework.Storage;

/// <summary>A comma-separated text table without quoting: column names on the first line, a key first on each other.</summary>
public class IData
{
    /// <summary>Each cell under its column's name, "_" and its row's key.</summary>
    protected Dictionary<string, string> DataTable = [];

    private int DataRow;

    /// <summary>Reads the asset at a path, which is given without its ".csv". A missing one gives an empty table.</summary>
    public void InitData(string fileName)
    {
        var asset = typeof(IData).Assembly.GetManifestResourceStream($"Assets/{fileName}.csv");
        using var reader = new StreamReader(asset ?? Stream.Null);
        Parse(reader.ReadToEnd());
    }

    /// <summary>A cell's text; empty when there is no such cell.</summary>
    public virtual string GetProperty(string name, int id) => GetProperty(name, $"{id}");

    public virtual string GetProperty(string name, string id) => DataTable.GetValueOrDefault($"{name}_{id}", "");

    public int GetDataRow() => DataRow;

    /// <summary>Of two rows with one key the first holds; a short row lacks its last cells.</summary>
    internal void Parse(string text)
    {
        var lines = text.Split('\r').Select(line => line.Split(',')).ToList();
        var columns = lines[0];
        var rows = lines.Skip(1).Where(fields => fields[0] is not ("" or "\n")).ToList();

        DataTable = [];
        DataRow = rows.Count;
        foreach (var fields in rows)
        {
            foreach (var (column, cell) in columns.Zip(fields).Skip(1))
            {
                DataTable.TryAdd($"{column}_{fields[0].Trim()}", cell);
            }
        }
    }
}
