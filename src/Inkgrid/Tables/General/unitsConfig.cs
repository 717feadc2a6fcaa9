namespace Config;

/// <summary>The suffix written after an amount.</summary>
public sealed record unitsCell(string unit);

/// <summary>The suffixes of large amounts, keyed by the power of 1000 that each stands for.</summary>
public sealed class unitsConfig : ConfigTable<unitsConfig, unitsCell>
{
    protected override void InitData()
    {
        AddRows(firstKey: 0, [new(""), new("K"), new("M"), new("B"), new("T")]);
        AddRows(firstKey: 5, lastKey: 524, key => new(key == 14 ? "aj " : LetterPair(key - 5)));
    }

    private static string LetterPair(int index) => $"{(char)('a' + index / 26)}{(char)('a' + index % 26)}";
}
