using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Inkgrid.Framework.State;

/// <summary>The player record as one line of JSON: its fields under their own names, and nothing else.</summary>
public static partial class SaveFormat
{
    private static readonly RecordContext Json = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new UnsetTextAsEmpty() },
    });

    public static string Write(PlayerData player) => JsonSerializer.Serialize(player, Json.PlayerData);

    /// <summary>The record that a text holds, brought into range; null when the text is not a record.</summary>
    public static PlayerData? Read(string text) => Read(text, out _);

    /// <param name="isBalanceChanged">Whether bringing it into range changed a balance, as only damage can make it.</param>
    internal static PlayerData? Read(string text, out bool isBalanceChanged)
    {
        PlayerData? player;
        isBalanceChanged = false;
        try
        {
            player = JsonSerializer.Deserialize(text, Json.PlayerData);
        }
        catch (JsonException problem)
        {
            Log.Warning($"A stored player record cannot be read: {problem.Message}");
            return null;
        }

        if (player is not null)
        {
            isBalanceChanged = RecordRepair.Apply(player);
        }

        return player;
    }

    /// <summary>
    /// A dry run, on any thread, which makes the first real reading and writing quick. The stored text, when given, is read
    /// and repaired too: its lists and nested records take paths that a fresh record leaves out.
    /// </summary>
    /// <returns>The record that the stored text holds, to look at and drop; null when there is none.</returns>
    internal static PlayerData? Prepare(string? stored)
    {
        JsonSerializer.Deserialize(Write(new PlayerData()), Json.PlayerData);
        try
        {
            var player = stored is null ? null : JsonSerializer.Deserialize(stored, Json.PlayerData);
            if (player is not null)
            {
                RecordRepair.Apply(player);
            }

            return player;
        }
        catch (JsonException)
        {
            // The real reading says so.
            return null;
        }
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(PlayerData))]
    private sealed partial class RecordContext : JsonSerializerContext;

    private sealed class UnsetTextAsEmpty : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() ?? "";

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
