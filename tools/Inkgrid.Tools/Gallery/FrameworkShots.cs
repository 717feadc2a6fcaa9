/*
 * Lists the pictures of loading, settings, debug, shop, advert, money and save-error pages. Most
 * start from one menu setup, adjusted with copies where a shot needs debug mode or expects a
 * logged error. The loading shot turns off WaitsForLoading, since otherwise the play would begin
 * after the page it is meant to show.
 */
using Inkgrid.Harness;

namespace Inkgrid.Tools.Gallery;

/// <summary>The framework's own pages.</summary>
internal sealed class FrameworkShots : IShotList
{
    private static readonly Setup Menu = Playthrough.WithHeroes([14, 5, 5, 1], static player =>
        (player.nOwnMoney, player.iOwnDiamond, player.physical, player.isShake) = (128_600_000, 260, 7, false));

    public IEnumerable<Shot> Shots =>
    [
        new("UILoading", new Setup(), static game => game.Wait(1.3)) { WaitsForLoading = false },
        new("UISettings", Menu, static game => game.Open<UISettings>()),
        new("UISettings-silent", Menu, static game =>
        {
            game.Open<UISettings>();
            game.Click("Image/PlaySoundBox/CtrlBg");
            game.Settle();
        }),
        new("UIDebugMode", Menu with { Options = new(Debug: true) }, static game => game.Open<UIDebugMode>()),
        new("UIDiamondShop", Menu, OpenStockedShop),
        new("UIMask", Menu, static game => game.Open<UIMask>()),
        new("UIWaitAd", Menu, static game => game.Open<UIWaitAd>()),
        new("UIIdiomCard", Menu, static game =>
        {
            ThirdPartMgr.ShowRewardedAd(static _ => { });
            game.Wait(2.1);
        }),
        new("UIMoneyEffect", Menu, static game =>
        {
            // Changing the money starts the effect, and the wait picks the moment within it.
            game.Player.ChangeMoney(5000);
            game.Wait(0.82);
        }),
        new("UISaveNotice", new Setup { SavedText = "{", ExpectedLog = ["cannot be read"] }, static game => game.Wait(1)),
        new("UISaveFailed", Menu with { ExpectedLog = ["could not be read or written"] }, static game =>
        {
            // The store has to be full before the quit request, so that saving fails and the
            // expected log entry appears.
            game.Store.IsFull = true;
            game.Loop.AskToQuit();
            game.Wait(1);
        }),
    ];

    private static void OpenStockedShop(Playthrough game)
    {
        var packs = Enum.GetValues<PayItemType>();
        // Supplies a product for each pack before the shop opens. The division is between
        // integers, so a pack value of 30 is priced ¥6 and 12 would become ¥2.
        GameRoot.Inst.GetProduct(packs.ToDictionary(static pack => pack, static pack => new Product($"¥{(int)pack / 5}")));
        game.Open<UIDiamondShop>();
    }
}
