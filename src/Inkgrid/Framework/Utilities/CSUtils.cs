using System.Globalization;

namespace Inkgrid.Framework.Utilities;

/// <summary>Small tools that the whole game shares.</summary>
public static class CSUtils
{
    /// <summary>A whole number from min to max. Each end comes half as often as a number between them.</summary>
    public static int randomInt(int min, int max) => (int)Math.Round(randomFloat(min, max), MidpointRounding.ToEven);

    public static double randomFloat(double min, double max) => (max - min) * Rng.Value + min;

    /// <summary>Up to <paramref name="count"/> items, none picked twice, in the order picked.</summary>
    public static List<T> randomArrayItems<T>(IEnumerable<T>? items, int count)
    {
        List<T> left = [.. items ?? []];
        List<T> picked = [];
        while (picked.Count < count && left.Count > 0)
        {
            var index = randomInt(0, left.Count - 1);
            picked.Add(left[index]);
            left.RemoveAt(index);
        }

        return picked;
    }

    /// <summary>One of the items at random; the default when there are none.</summary>
    public static T? PickOne<T>(IEnumerable<T>? items) => randomArrayItems(items, 1).FirstOrDefault();

    /// <summary>The first key under which a map holds a value, such as the key of a table's row.</summary>
    public static TKey? getFirstIdWithValue<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? map, TValue value) =>
        getAllIdsWithValue(map, value) is [var first, ..] ? first : default;

    /// <summary>Every key under which a map holds a value. Rows with equal columns are still different rows.</summary>
    public static List<TKey>? getAllIdsWithValue<TKey, TValue>(IEnumerable<KeyValuePair<TKey, TValue>>? map, TValue value)
    {
        if (map is null)
        {
            return null;
        }

        // A loop, as a query over a map's pairs is compiled at run time, as the court opens.
        var keys = new List<TKey>();
        foreach (var (key, held) in map)
        {
            if (value is ValueType or string ? value.Equals(held) : ReferenceEquals(value, held))
            {
                keys.Add(key);
            }
        }

        return keys;
    }

    /// <summary>Milliseconds since 1970 UTC.</summary>
    public static long GetTimestamp() => Clock.UtcNow.ToUnixTimeMilliseconds();

    /// <summary>Seconds as mm:ss.</summary>
    public static string ChageSecondsToMinutes(int seconds) => $"{seconds / 60:D2}:{seconds % 60:D2}";

    /// <summary>Seconds as hh:mm:ss.</summary>
    public static string ChageSecondsbyMinutes(int seconds) => $"{seconds / 3600:D2}:{ChageSecondsToMinutes(seconds % 3600)}";

    /// <summary>The numbers between the delimiters; an empty part is 0.</summary>
    public static List<int> Str2IntList(string text, char delimiter)
    {
        // A loop, as a query from text to numbers is compiled at run time, when the first stage opens.
        var numbers = new List<int>();
        foreach (var part in text.Split(delimiter))
        {
            numbers.Add(Str2Int(part));
        }

        return numbers;
    }

    /// <summary>Each character of a text as a text of its own, one beyond the basic plane included.</summary>
    public static List<string> Characters(string text)
    {
        // A loop, as a query over the characters is compiled at run time, as a page that spells an idiom opens.
        var characters = new List<string>(text.Length);
        foreach (var character in text.EnumerateRunes())
        {
            characters.Add(character.ToString());
        }

        return characters;
    }

    /// <summary>As <see cref="Str2IntList"/>, but the empty text holds no number.</summary>
    public static int[] Str2IntArray(string text, char delimiter) => text.Length == 0 ? [] : [.. Str2IntList(text, delimiter)];

    public static int Str2Int(string? text) => string.IsNullOrEmpty(text) ? 0 : int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Destroys every child of a node.</summary>
    public static void ClearAllChild(Node? parent)
    {
        // They count as absent at once, but would stay in the list of children until the end of the frame.
        var bin = new Node("cleared");
        foreach (var child in parent?.Children.ToArray() ?? [])
        {
            child.SetParent(bin);
        }

        bin.Destroy();
    }

    /// <summary>Whether the screen has a notch to keep clear of. No device is taken to have one.</summary>
    public static bool IsIphoneXFamily() => false;

    public static bool IsIphoneXR() => false;
}
