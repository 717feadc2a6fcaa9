using Game;
using Inkgrid.Activities;
using Inkgrid.Puzzle;
using static Inkgrid.Engine.Drawing.PicturesAhead;

namespace Inkgrid.Idle;

// What the main menu bakes while the loading page runs, so that its first frame only has to copy it.
public sealed partial class UIMainMenu
{
    /// <summary>After the main menu has shown, so that its first frame does not lay the characters out.</summary>
    private const float ForeseeStageAfterSeconds = 0.1f;

    private int _foreseenStage;
    private bool _arePagesForeseen;

    /// <summary>
    /// Bakes, from the game's thread, the largest pictures of the main menu that opens on a stored record, on other threads:
    /// the hero on the pedestal and his rays, the board and the heroes on it, the heroes that the buy button may offer, and
    /// the tutorial's step over it, if any; and over the loading page's frames, most of its texts and those of the page that
    /// a merge to the next rank opens. For any other record they are baked in vain, never wrongly. A record that opens on the
    /// crossword page has the characters of its stage baked instead, on any thread, by <see cref="MatrixCtrl.ForeseeStage"/>.
    /// </summary>
    /// <returns>
    /// A step for each frame of the loading page, each of which builds one tree or hands the pictures over: done once
    /// what it handed over is baked.
    /// </returns>
    internal static IEnumerable<Task> BakeAhead(PlayerData player)
    {
        if (OpensOnStage(player))
        {
            yield break;
        }

        var (rays, board, pedestal) = (Kit.Art("kit/rays"), Kit.Art("kit/panel_board"), Kit.Art("kit/pedestal"));
        var heroes = player.curItemGunId.Where(static rank => rank > 0).Distinct().Select(Heroes.Picture)
            .Select(static hero => Ahead(hero, GunItem.HeroSize, BoardScale));

        // The offer is the best buy among the five highest ranks on sale.
        var onSale = Heroes.Row(player.iMaxLockedGunId).locklv;
        var offers = Enumerable.Range(Math.Max(onSale - 4, 1), Math.Min(onSale, 5)).Select(Heroes.Picture)
            .Select(static hero => Ahead(hero, new(OfferWidth, OfferHeight), 1));
        yield return Bake(
            new[]
            {
                Ahead(Heroes.Picture(player.iMaxLockedGunId), new(HeroWidth, HeroHeight), HeroZoom),
                Ahead(rays, new(RaysSize), 1),
                pedestal is null ? null : new Picture(pedestal, pedestal.Size),
                board is null ? null : new Picture(board, new(BoardWidth, BoardHeight)),
            }.Concat(heroes).Concat(offers).OfType<Picture>());
        if (player.getIsGuide())
        {
            yield return UIGuide.BakeAhead(player.guideStep);
        }

        // The tree in one frame, and the layout of its texts, at the end of the next.
        var page = Template();
        ShowHighestRank(page, player.iMaxLockedGunId);
        yield return Task.CompletedTask;

        TextsAhead.Bake(page);
        yield return Task.CompletedTask;

        BakeBalancesAndRanksAhead(player);
        yield return Task.CompletedTask;

        UILevelUp.ForeseeFirstOpening(player.iMaxLockedGunId + 1);
    }

    /// <summary>Whether the game opens on the crossword page for this record rather than on the main menu.</summary>
    internal static bool OpensOnStage(PlayerData player) => player.isNewPlayer() || player.isRewardOwed();

    /// <summary>Bakes the balances and the ranks on the heroes of the board as the main menu's first frame shows them.</summary>
    private static void BakeBalancesAndRanksAhead(PlayerData player)
    {
        // The balances as they were stored; the energy may have grown since.
        var balances = UIMoneyGroup.Template();
        balances.Child<Text>("moneybg/Text").Value = player.nOwnMoney.getShowLabel();
        balances.Child<Text>("physicbg/Text").Value = $"{player.physical}";
        balances.Child<Text>("gembg/Text").Value = $"{player.iOwnDiamond}";
        TextsAhead.Bake(balances);
        foreach (var rank in player.curItemGunId.Where(static rank => rank > 0))
        {
            var hero = GunItem.Template();
            hero.Child<Text>("imgLvBg/lv_text").Value = $"{rank}";
            TextsAhead.Bake(hero, BoardScale);
        }
    }

    /// <summary>
    /// While the main menu is up, bakes the texts of the crossword page as its start button first opens it, and the first
    /// time, a moment before, those of the birth page, the shop and the court, unless the page has been opened already.
    /// </summary>
    private void ForeseeStage()
    {
        if (!_arePagesForeseen)
        {
            // Laying out each page's tree takes a frame a millisecond or more, and the crossword page's three.
            _arePagesForeseen = true;
            Tween.Wait(gameObject, ForeseeStageAfterSeconds, ForeseeStage);
            if (PageMgr.GetPage<UIBirthLayer>() is null)
            {
                UIBirthLayer.ForeseeFirstOpening();
            }

            if (PageMgr.GetPage<UIShop>() is null)
            {
                UIShop.ForeseeFirstOpening();
            }

            if (PageMgr.GetPage<UIJudgeLayer>() is null)
            {
                UIJudgeLayer.ForeseeFirstOpening();
            }

            return;
        }

        var stage = Player.iPassStage == Player.iUnlockStage ? Player.iUnlockStage + 1 : Player.iUnlockStage;
        if (PageMgr.GetPage<UIGameLayer>() is null && MatrixCtrl.IsStage(stage) && stage != _foreseenStage)
        {
            _foreseenStage = stage;
            UIGameLayer.ForeseeFirstOpening(stage);
        }
    }

    /// <summary>As <see cref="Kit.Picture(string, string?, float, float)"/> shows it, fitted into its box.</summary>
    private static Picture? Ahead(Sprite? sprite, Vector2 box, float zoom) =>
        sprite is null ? null : new Picture(sprite, box, zoom, PreserveAspect: true);
}
