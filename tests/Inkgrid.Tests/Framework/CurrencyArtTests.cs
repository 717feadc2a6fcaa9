/*
 * Draws each picture at 64 by 64 and counts clearly blue and clearly gold pixels.
 */
namespace Inkgrid.Tests.Framework;

/// <summary>The money's pictures: the diamond is a blue gem wherever it is drawn, and the coin stays gold.</summary>
public sealed class CurrencyArtTests : Driver
{
    [Theory]
    [InlineData(Kit.Diamond, true)]
    [InlineData("main/mergegun_diamond", true)]
    [InlineData("main/mergegun_diamonds", true)]
    [InlineData("shop/pack_1", true)]
    [InlineData(Kit.Coin, false)]
    public void A_diamond_is_drawn_blue_and_a_coin_gold(string picture, bool isDiamond)
    {
        var pixels = Kit.Art(picture)!.ToPixels(64, 64);
        var (blue, gold) = (0, 0);
        for (var at = 0; at < pixels.Length; at += 4)
        {
            var (b, g, r, a) = (pixels[at], pixels[at + 1], pixels[at + 2], pixels[at + 3]);
            // Half-transparent pixels, such as soft edges, are left out.
            if (a == 255)
            {
                blue += b > r + 40 ? 1 : 0;
                // Red 250, green 200, blue 60 counts as gold; white or grey counts as neither.
                gold += r > b + 60 && g > b + 30 ? 1 : 0;
            }
        }

        // The comparison is strict, so a picture with no pixel of either colour fails.
        Assert.True(isDiamond ? blue > 4 * gold : gold > 4 * blue, $"{picture}: {blue} blue pixels, {gold} gold");
    }
}
