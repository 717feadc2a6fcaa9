using System.Globalization;

namespace Game;

/// <summary>Short texts for amounts that fit a decimal, and layer changes.</summary>
public static class GameTool
{
    /// <summary>The suffixes of the powers of 1000, from the first.</summary>
    private static readonly string[] Suffixes = ["k", "m", "b", "t", "aa", "ab", "ac", "ad", "ae"];

    /// <summary>A whole number below 1000; else so many decimals and a suffix, as in 1.23m.</summary>
    public static string FormatCoin(decimal coin, int fixNum)
    {
        var power = 0;
        for (; coin >= 1000 && power < Suffixes.Length; power++)
        {
            coin /= 1000;
        }

        var decimals = power == 0 ? "" : new string('0', Math.Max(fixNum, 0));
        return coin.ToString($"0.{decimals}", CultureInfo.InvariantCulture) + Suffixes.ElementAtOrDefault(power - 1);
    }

    /// <inheritdoc cref="ExtendTool.ChangeLayer"/>
    public static void ChangeLayer(Node node, int layer) => node.ChangeLayer(layer);
}
