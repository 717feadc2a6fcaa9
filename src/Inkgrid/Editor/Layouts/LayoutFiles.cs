using System.Text.Encodings.Web;
using System.Text.Json;

namespace Inkgrid.Editor.Layouts;

/// <summary>Keeps finished layouts as numbered JSON files in the data folder.</summary>
public static class LayoutFiles
{
    private static readonly JsonSerializerOptions Format = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Folder => Path.Combine(Device.DataFolder, "layouts");

    /// <summary>Writes a layout to a file of its own; false, with a warning in the log, when it cannot.</summary>
    public static bool TrySave(IEnumerable<LayoutIdiomItem> layout)
    {
        var slots = layout.Select(static slot => new
        {
            slot.idiom,
            x = (int)slot.startPos.X,
            y = (int)slot.startPos.Y,
            direction = slot.orient == LayoutIdiomItem.Vertical ? "vertical" : "horizontal",
            blanks = slot.wordsZone.Order(),
        });

        try
        {
            // Written aside first, so that no layout's name is ever given to half a file.
            Directory.CreateDirectory(Folder);
            var draft = Path.Combine(Folder, "layout.tmp");
            using (var file = File.Create(draft))
            {
                JsonSerializer.Serialize(file, new { slots }, Format);
                file.Flush(flushToDisk: true);
            }

            File.Move(draft, FirstFreePath(), overwrite: false);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The layout cannot be saved in {Folder}: {error.Message}");
            return false;
        }
    }

    private static string FirstFreePath() => Enumerable.InfiniteSequence(1, 1)
        .Select(static number => Path.Combine(Folder, $"layout-{number:D3}.json"))
        .First(static path => !Path.Exists(path));
}
