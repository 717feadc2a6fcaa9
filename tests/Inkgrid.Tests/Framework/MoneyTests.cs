/*
 * Checks money held as decimal text by running the same sums through it and through BigInteger, on
 * generated pairs of up to 45 digits. The tests after that pin what BigInteger can't judge: float
 * factors, rejected text, odd operands, unit labels and table amounts. Sums and differences must
 * match to the character, while products and quotients go through a helper that compares by value.
 */
using System.Numerics;
using CsCheck;
using Inkgrid.Framework.State;
using Inkgrid.Idle;

namespace Inkgrid.Tests.Framework;

public sealed class MoneyTests
{
    // Runs of nines and zeros are where carries and borrows go wrong.
    private static readonly Gen<BigInteger> Amounts = Gen.Select(
        Gen.Bool,
        Gen.OneOf(Gen.String[Gen.Char["0123456789"], 1, 45], Gen.String[Gen.Char["09"], 1, 12]),
        (negative, digits) => BigInteger.Parse(digits) * (negative ? -1 : 1));

    [Fact]
    public void Arithmetic_agrees_with_BigInteger() => Gen.Select(Amounts, Amounts).Sample((x, y) =>
    {
        // Text is the only way in and out, so "0" is expected when x + y cancels out; "-0" or a
        // leading zero would fail.
        var (a, b) = ((MoneyData)x.ToString(), (MoneyData)y.ToString());
        Assert.Equal($"{x + y}", $"{a + b}");
        Assert.Equal($"{x - y}", $"{a - b}");
        Assert.Equal((x < y, x <= y, x > y, x >= y), (a < b, a <= b, a > b, a >= b));
        AssertSameNumber(x * y, a * b);
        // BigInteger throws on a zero divisor, so that case is left to the quirks test, where 7 /
        // 0 gives 0.
        if (!y.IsZero)
        {
            AssertSameNumber(x / y, a / b);
        }
    }, iter: 5000, threads: 1);

    /// <summary>
    /// The factor is rounded first and the product then cut toward zero: 0.00000096 becomes
    /// 0.000001 and gives 1 from a million, 0.0000004 becomes 0, and 3 * 0.5 is cut to 1.
    /// </summary>
    [Theory]
    [InlineData(1234, 1.5f, "1851")]
    [InlineData(1, 0.5f, "0")]
    [InlineData(3, 0.5f, "1")]
    [InlineData(100, 1.15f, "115")]
    [InlineData(100, -1.07f, "-107")]
    [InlineData(1000000, 123.456789f, "123456800")]
    [InlineData(1000000000, 0.0000004f, "0")]
    [InlineData(1000000, 0.00000096f, "1")]
    [InlineData(5, float.NaN, "0")]
    public void A_float_factor_is_held_to_six_places_and_seven_digits(int amount, float factor, string product) =>
        Assert.Equal(product, ((MoneyData)amount * factor).ToString());

    [Theory]
    [InlineData("-123", "-123")]
    [InlineData("007", "007")]
    [InlineData("12a", "0")]
    [InlineData("１２", "0")]
    [InlineData("12\n", "0")]
    [InlineData("-x", "-0")]
    [InlineData("", "0")]
    public void Only_plain_digits_are_an_amount(string text, string amount) => Assert.Equal(amount, ((MoneyData)text).ToString());

    [Fact]
    public void Odd_operands_keep_their_quirks()
    {
        // Leading zeros survive a sum, and a quotient cut to zero keeps its minus sign.
        Assert.Equal("012", ((MoneyData)"007" + 5).ToString());
        Assert.Equal("-0", ((MoneyData)(-5) / 10).ToString());
        Assert.Equal("0", ((MoneyData)7 / 0).ToString());
        Assert.False(default(MoneyData) >= -1);
    }

    /// <summary>
    /// The number is how many zeros follow the digits. A 1 with 1577 zeros is 100,000tz; one zero
    /// more would need a seventh digit before the unit, so the label stops at its cap.
    /// </summary>
    [Theory]
    [InlineData("", 0, "0")]
    [InlineData("999", 0, "999")]
    [InlineData("1", 3, "1,000")]
    [InlineData("123456", 0, "123,456")]
    [InlineData("1234999", 0, "1,234K")]
    [InlineData("1234567890", 0, "1,234M")]
    [InlineData("1", 1577, "100,000tz")]
    [InlineData("1", 1578, "999,999tz+")]
    public void Labels_truncate(string digits, int zeros, string label) =>
        Assert.Equal(label, MoneyData.bigInteger2UnitFormat(digits + new string('0', zeros)));

    /// <summary>
    /// Each unit step multiplies by a thousand, so 1.374 at unit 2 is 1374000. 144810.97 has eight
    /// digits and rounds to 144811 as text, while 15519.66 is cut to 15519.
    /// </summary>
    [Theory]
    [InlineData(4.31f, 0, "4")]
    [InlineData(144810.97f, 0, "144811")]
    [InlineData(15519.664f, 0, "15519")]
    [InlineData(1.374f, 2, "1374000")]
    [InlineData(1.3f, 3, "1300000000")]
    public void Table_amounts_go_by_their_seven_digit_text(float mantissa, int unit, string coins) =>
        Assert.Equal(coins, PowerUpMgr.getMoneydata(mantissa, unit).ToString());

    /// <summary>Products and quotients may be a negative zero, so the sign is compared by value.</summary>
    private static void AssertSameNumber(BigInteger expected, MoneyData actual)
    {
        // Value holds the digits without a sign, so the sign is checked apart, through a parse
        // that reads "-0" as zero.
        Assert.Equal(BigInteger.Abs(expected).ToString(), actual.Value);
        Assert.Equal(expected, BigInteger.Parse(actual.ToString()));
    }
}
