using System.Text.Json;

namespace Inkgrid.Framework.Services;

/// <summary>The outside services' keys and identifiers, from services.json beside the program. Never log them.</summary>
public static class ServiceSettings
{
    private static readonly Dictionary<string, string> Values = Load(Path.Combine(AppContext.BaseDirectory, "services.json"));

    /// <summary>The value of a setting; empty when it was not supplied.</summary>
    public static string Get(string name) => Values.GetValueOrDefault(name, "");

    internal static Dictionary<string, string> Load(string path)
    {
        try
        {
            using var file = JsonDocument.Parse(File.ReadAllText(path));
            return file.RootElement.EnumerateObject()
                .DistinctBy(setting => setting.Name)
                .ToDictionary(setting => setting.Name, setting => setting.Value.ToString());
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            // The game plays just as well without its services.
            return [];
        }
    }
}
