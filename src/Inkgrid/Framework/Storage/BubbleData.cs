using System.Globalization;

namespace Inkgrid.Framework.Storage;

/// <summary>The text table of bubbles: a picture and a score for each.</summary>
public sealed class BubbleData : IData
{
    private const string dataName = "Data/BubbleData";

    private static BubbleData? _instance;

    private BubbleData() => Refresh();

    public static BubbleData Instance => _instance ??= new BubbleData();

    public void Refresh() => InitData(dataName);

    public string GetSpriteName(int id) => GetProperty("SpriteName", id);

    /// <exception cref="FormatException">The table has no score for the bubble.</exception>
    public int GetSingleScore(int id) => int.Parse(GetProperty("SingleScore", id), CultureInfo.InvariantCulture);
}
