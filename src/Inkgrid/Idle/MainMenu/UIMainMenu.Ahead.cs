using static Inkgrid.Engine.Drawing.PicturesAhead;

namespace Inkgrid.Idle;

// What the main menu bakes while the loading page runs, so that its first frame only has to copy it.
public sealed partial class UIMainMenu
{
    /// <summary>
    /// Bakes the largest pictures of the main menu that opens on a stored record, on other threads: the hero on the
    /// pedestal and his rays, the board and the heroes on it, and the heroes that the buy button may offer. For any other
    /// record they are baked in vain, never wrongly.
    /// </summary>
    internal static Task BakeAhead(PlayerData player)
    {
        if (player.isNewPlayer() || player.isRewardOwed())
        {
            return Task.CompletedTask;
        }

        var (rays, board, pedestal) = (Kit.Art("kit/rays"), Kit.Art("kit/panel_board"), Kit.Art("kit/pedestal"));
        var heroes = player.curItemGunId.Where(static rank => rank > 0).Distinct().Select(Heroes.Picture)
            .Select(static hero => Ahead(hero, GunItem.HeroSize, BoardScale));

        // The offer is the best buy among the five highest ranks on sale.
        var onSale = Heroes.Row(player.iMaxLockedGunId).locklv;
        var offers = Enumerable.Range(Math.Max(onSale - 4, 1), Math.Min(onSale, 5)).Select(Heroes.Picture)
            .Select(static hero => Ahead(hero, new(OfferWidth, OfferHeight), 1));
        return Bake(
            new[]
            {
                Ahead(Heroes.Picture(player.iMaxLockedGunId), new(HeroWidth, HeroHeight), HeroZoom),
                Ahead(rays, new(RaysSize), 1),
                pedestal is null ? null : new Picture(pedestal, pedestal.Size),
                board is null ? null : new Picture(board, new(BoardWidth, BoardHeight)),
            }.Concat(heroes).Concat(offers).OfType<Picture>());
    }

    /// <summary>As <see cref="Kit.Picture(string, string?, float, float)"/> shows it, fitted into its box.</summary>
    private static Picture? Ahead(Sprite? sprite, Vector2 box, float zoom) =>
        sprite is null ? null : new Picture(sprite, box, zoom, PreserveAspect: true);
}
