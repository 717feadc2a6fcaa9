namespace Inkgrid.Framework.State;

/// <summary>Arithmetic on texts of decimal digits, done as on paper. Callers pass digits only.</summary>
public static class BigInt
{
    /// <summary>1, 0 or -1 as <paramref name="a"/> is greater than, equal to or less than <paramref name="b"/>.</summary>
    public static int CompareTwoStringNum(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        a = a.TrimStart('0');
        b = b.TrimStart('0');
        return Math.Sign(a.Length != b.Length ? a.Length - b.Length : a.SequenceCompareTo(b));
    }

    /// <summary>The sum. It keeps the leading zeros of the longer operand.</summary>
    public static string Add(ReadOnlySpan<char> a, ReadOnlySpan<char> b) => a.Length > b.Length ? _add(a, b) : _add(b, a);

    /// <summary>The sum, for an <paramref name="a"/> at least as long as <paramref name="b"/>.</summary>
    public static string _add(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        var sum = new char[a.Length + 1];
        var carry = 0;
        for (var place = 1; place <= a.Length; place++)
        {
            (carry, var digit) = Math.DivRem(DigitAt(a, place) + DigitAt(b, place) + carry, 10);
            sum[^place] = ToChar(digit);
        }

        sum[0] = ToChar(carry);
        return new string(sum.AsSpan(1 - carry));
    }

    /// <summary>The magnitude of the difference, and its sign.</summary>
    public static string Sub(ReadOnlySpan<char> a, ReadOnlySpan<char> b, out bool isnegative)
    {
        var order = CompareTwoStringNum(a, b);
        isnegative = order < 0;
        return order switch
        {
            0 => "0",
            > 0 => Sub(a, b),
            _ => Sub(b, a),
        };
    }

    /// <summary>The difference, for an <paramref name="a"/> not below <paramref name="b"/>. Zero is the empty text.</summary>
    public static string Sub(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        var difference = new char[a.Length];
        var borrow = 0;
        for (var place = 1; place <= a.Length; place++)
        {
            var digit = DigitAt(a, place) - DigitAt(b, place) - borrow;
            borrow = digit < 0 ? 1 : 0;
            difference[^place] = ToChar(digit + 10 * borrow);
        }

        return new string(difference.AsSpan().TrimStart('0'));
    }

    /// <summary>The product.</summary>
    public static string Mut(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        var cells = new int[a.Length + b.Length];
        for (var i = a.Length - 1; i >= 0; i--)
        {
            for (var k = b.Length - 1; k >= 0; k--)
            {
                var partial = cells[i + k + 1] + (a[i] - '0') * (b[k] - '0');
                cells[i + k] += partial / 10;
                cells[i + k + 1] = partial % 10;
            }
        }

        return WithoutLeadingZeros(Array.ConvertAll(cells, ToChar));
    }

    /// <summary>The quotient, rounded down. Dividing by zero is logged and gives zero.</summary>
    public static string Div(ReadOnlySpan<char> a, ReadOnlySpan<char> b)
    {
        if (CompareTwoStringNum(b, "0") == 0)
        {
            Log.Error("除数不能为0");
            return "0";
        }

        var quotient = new char[a.Length];
        var remainder = "";
        for (var i = 0; i < a.Length; i++)
        {
            remainder += a[i];
            var times = 0;
            for (; CompareTwoStringNum(remainder, b) >= 0; times++)
            {
                remainder = Sub(remainder, b);
            }

            quotient[i] = ToChar(times);
        }

        return WithoutLeadingZeros(quotient);
    }

    internal static string WithoutLeadingZeros(ReadOnlySpan<char> digits) =>
        digits.TrimStart('0') is { IsEmpty: false } significant ? new string(significant) : "0";

    /// <summary>The digit at a place counted from the right, the units being place 1.</summary>
    private static int DigitAt(ReadOnlySpan<char> digits, int place) => place <= digits.Length ? digits[^place] - '0' : 0;

    private static char ToChar(int digit) => (char)('0' + digit);
}
