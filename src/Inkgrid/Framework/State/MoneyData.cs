using System.Globalization;

namespace Inkgrid.Framework.State;

/// <summary>An amount of coins. Coins outgrow every machine integer, so it is a sign and a text of digits.</summary>
public struct MoneyData
{
    /// <summary>A float factor is held to this many decimal places.</summary>
    private const int FactorPlaces = 6;

    /// <summary>The digits of the magnitude; null in an amount that was never assigned.</summary>
    public string Value;

    public bool isnegative;

    private MoneyData(string digits, bool negative)
    {
        if (!IsDigits(digits))
        {
            Log.Error($"Error,数字不合法{digits}");
            digits = "0";
        }

        Value = digits;
        isnegative = negative;
    }

    /// <summary>Reads digits, optionally after "-". Anything else is logged and counts as zero.</summary>
    /// <remarks>Explicit, because an implicit conversion would turn <c>"+" + amount</c> into a sum.</remarks>
    public static explicit operator MoneyData(string? text) =>
        text is ['-', .. var digits] ? new(digits, true) : new(text ?? "", false);

    public static implicit operator MoneyData(int amount) => (MoneyData)amount.ToString(CultureInfo.InvariantCulture);

    public static MoneyData operator +(MoneyData a, MoneyData b) => Sum(a, b.Value, b.isnegative);

    public static MoneyData operator -(MoneyData a, MoneyData b) => Sum(a, b.Value, !b.isnegative);

    public static MoneyData operator *(MoneyData a, MoneyData b) =>
        new(BigInt.Mut(a.Value, b.Value), a.isnegative != b.isnegative);

    public static MoneyData operator *(MoneyData a, int factor) => a * (MoneyData)factor;

    /// <summary>The product with a factor held to six decimal places and seven digits, truncated toward zero.</summary>
    public static MoneyData operator *(MoneyData a, float factor)
    {
        var millionths = a * (MoneyData)WholePartOf(factor * 1_000_000f);
        var wholeDigits = millionths.Value.Length - FactorPlaces;
        return new(wholeDigits > 0 ? millionths.Value[..wholeDigits] : "0", millionths.isnegative);
    }

    public static MoneyData operator *(float factor, MoneyData a) => a * factor;

    public static MoneyData operator /(MoneyData a, MoneyData b) =>
        new(BigInt.Div(a.Value, b.Value), a.isnegative != b.isnegative);

    public static bool operator >(MoneyData a, MoneyData b) => Compare(a, b) > 0;

    public static bool operator <(MoneyData a, MoneyData b) => Compare(a, b) < 0;

    public static bool operator >=(MoneyData a, MoneyData b) => a.Value is not null && b.Value is not null && Compare(a, b) >= 0;

    public static bool operator <=(MoneyData a, MoneyData b) => Compare(a, b) <= 0;

    /// <summary>The short label of a text of digits: 999, 1,000, 123,456, 1,234K. Nothing is rounded.</summary>
    public static string bigInteger2UnitFormat(string? digits)
    {
        if (digits is not { Length: > 3 })
        {
            return string.IsNullOrEmpty(digits) ? "0" : digits;
        }

        var units = unitsConfig.getInstace();
        var groups = (digits.Length - 1) / 3;
        if (units.getCell(groups - 1) is not { } row)
        {
            return $"999,999{units.getCell(units.RowNum - 1)!.unit}+";
        }

        var lead = digits.Length - 3 * groups;
        return $"{digits.AsSpan(0, lead)},{digits.AsSpan(lead, 3)}{row.unit}";
    }

    /// <summary>The short label of this amount, without its sign.</summary>
    public readonly string getShowLabel() => bigInteger2UnitFormat(Value);

    public override readonly string ToString() => isnegative ? $"-{Value}" : Value ?? "";

    internal static bool IsDigits(ReadOnlySpan<char> text) => !text.IsEmpty && !text.ContainsAnyExceptInRange('0', '9');

    private static MoneyData Sum(MoneyData a, string digits, bool negative)
    {
        if (a.isnegative == negative)
        {
            return new(BigInt.Add(a.Value, digits), negative);
        }

        var (gain, loss) = negative ? (a.Value, digits) : (digits, a.Value);
        return new(BigInt.Sub(gain, loss, out var isLoss), isLoss);
    }

    private static int Compare(MoneyData a, MoneyData b)
    {
        var order = a.isnegative == b.isnegative ? BigInt.CompareTwoStringNum(a.Value, b.Value) : 1;
        return a.isnegative ? -order : order;
    }

    /// <summary>The digits before the point, after rounding half away from zero to seven digits and then to tenths.</summary>
    private static string WholePartOf(float number)
    {
        if (!float.IsFinite(number))
        {
            return number.ToString(CultureInfo.InvariantCulture);
        }

        // With this many digits the text is exact where it matters, so the rounding below is the only one.
        var exact = MathF.Abs(number).ToString("E40", CultureInfo.InvariantCulture);
        var eightDigits = long.Parse(exact[0] + exact[2..9], CultureInfo.InvariantCulture);
        var sevenDigits = (eightDigits + 5) / 10;
        var exponent = int.Parse(exact.AsSpan(exact.IndexOf('E') + 1), CultureInfo.InvariantCulture) - 6;
        var sign = number < 0 ? "-" : "";
        if (exponent >= 0)
        {
            return $"{sign}{sevenDigits}{new string('0', exponent)}";
        }

        var scale = (long)Math.Pow(10, Math.Min(-exponent, 18));
        var tenths = (sevenDigits * 10 + scale / 2) / scale;
        return $"{sign}{tenths / 10}";
    }
}
