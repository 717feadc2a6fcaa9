using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Inkgrid.Framework.State;

/// <summary>The player record as one line of JSON: its fields under their own names, and nothing else.</summary>
public static partial class SaveFormat
{
    /// <summary>Far longer than any record that play makes, so that reading what is longer cannot exhaust the memory.</summary>
    internal const int LongestRecord = 8 << 20;

    /// <summary>Far longer than any text that a record holds: the longest is a balance, of fewer than a hundred digits.</summary>
    internal const int LongestText = 4 << 10;

    private static readonly RecordContext Json = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new BoundedText() },
    });

    /// <summary>The members that every save has: those of a new record, made on first use, since it reads the tables.</summary>
    private static string[]? memberNames;

    /// <summary>Set by the reading of a text that was too long, on the thread that reads.</summary>
    [ThreadStatic]
    private static bool hasCutText;

    public static string Write(PlayerData player) => JsonSerializer.Serialize(player, Json.PlayerData);

    /// <summary>The record that a text holds, brought into range; null when the text is not a record.</summary>
    public static PlayerData? Read(string text) => Read(text, out _);

    /// <param name="isDamaged">
    /// Whether it lacked a member, held a text too long or had a balance changed to bring it into range: all of which only
    /// damage can do, since every save has every member, and in range.
    /// </param>
    internal static PlayerData? Read(string text, out bool isDamaged)
    {
        isDamaged = false;
        if (Parse(text) is not ({ } player, var isIncomplete))
        {
            return null;
        }

        var isBalanceChanged = RecordRepair.Apply(player);
        isDamaged = isIncomplete || isBalanceChanged;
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
        if (stored is null || Parse(stored, isQuiet: true) is not ({ } player, _))
        {
            return null;
        }

        RecordRepair.Apply(player);
        return player;
    }

    /// <returns>The record as it stands, and whether a member was missing or a text cut; no record when there is none.</returns>
    private static (PlayerData? Player, bool IsIncomplete) Parse(string text, bool isQuiet = false)
    {
        try
        {
            if (text.Length > LongestRecord)
            {
                throw new JsonException($"It is {text.Length} characters long.");
            }

            // A byte-order mark is no part of the text, but some editors put one in front of what they save.
            var bytes = Encoding.UTF8.GetBytes(text.TrimStart('\uFEFF'));
            hasCutText = false;
            var player = JsonSerializer.Deserialize(bytes, Json.PlayerData);
            var isIncomplete = hasCutText || (player is not null && IsIncomplete(bytes));
            if (isIncomplete && !isQuiet)
            {
                Log.Warning("A stored player record cannot be read as it stands: it lacks a member, or holds a text too long.");
            }

            return (player, isIncomplete);
        }
        catch (JsonException problem)
        {
            if (!isQuiet)
            {
                Log.Warning($"A stored player record cannot be read: {problem.Message}");
            }

            return (null, false);
        }
    }

    /// <summary>
    /// Whether the object, which is known to be a record, lacks one of the record's members, or holds a text too long
    /// anywhere: under a member that no record has too, or as a member's name.
    /// </summary>
    private static bool IsIncomplete(ReadOnlySpan<byte> record)
    {
        var reader = new Utf8JsonReader(record);
        var found = new HashSet<string>(StringComparer.Ordinal);
        while (reader.Read())
        {
            if (reader.ValueSpan.Length > LongestText)
            {
                return true;
            }

            if (reader.TokenType == JsonTokenType.PropertyName && reader.CurrentDepth == 1)
            {
                found.Add(reader.GetString()!);
            }
        }

        if (memberNames is null)
        {
            using var fresh = JsonDocument.Parse(Write(new PlayerData()));
            memberNames = [.. fresh.RootElement.EnumerateObject().Select(static member => member.Name)];
        }

        return !Array.TrueForAll(memberNames, found.Contains);
    }

    [JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
    [JsonSerializable(typeof(PlayerData))]
    private sealed partial class RecordContext : JsonSerializerContext;

    /// <summary>Writes an unset text as "", and reads one that is too long as "" without holding it.</summary>
    private sealed class BoundedText : JsonConverter<string>
    {
        public override bool HandleNull => true;

        public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var length = reader.HasValueSequence ? reader.ValueSequence.Length : reader.ValueSpan.Length;
            if (length > LongestText)
            {
                hasCutText = true;
                return "";
            }

            return reader.GetString() ?? "";
        }

        public override void Write(Utf8JsonWriter writer, string? value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value ?? "");
    }
}
