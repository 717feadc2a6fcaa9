/*
 * Lists the pictures of the main menu and of the page reached by dragging a hero to the trash
 * button. The shared setups differ in heroes, money and running bonuses. Waits then pick the
 * moment of the animation to capture.
 */
using Inkgrid.Harness;
using GameEvents;
using Inkgrid.Idle;

namespace Inkgrid.Tools.Gallery;

/// <summary>The main menu and its board.</summary>
internal sealed class BoardShots : IShotList
{
    private static readonly Setup Emperor = Playthrough.WithHeroes([34, 23, 14, 14, 5, 5, 0, 1, 1], player =>
        (player.nOwnMoney, player.iOwnDiamond, player.physical) = ((MoneyData)"1286000", 260, 8));

    private static readonly Setup Busy = Playthrough.WithHeroes([26, 20, 20, 12, 0, 9, 8], player =>
    {
        (player.iOwnSpeedBuffTime, player.iOwnSpeedBuffTime5, player.UFOBonusTime) = (750, 60, 0);
        // Overwrites the whole purchase-count array, so no hero keeps a lower count.
        Array.Fill(player.buyGunsNum, 60);
    });

    /// <summary>
    /// Range takes a start and a count, giving 2 to 12 once each, so no two heroes on the board
    /// match.
    /// </summary>
    private static readonly Setup Stuck = Playthrough.WithHeroes([.. Enumerable.Range(2, 11)], player => player.iPassStage = 20);

    public IEnumerable<Shot> Shots =>
    [
        new("UIMainMenu", Emperor, game => game.Wait(20.5)),
        new("UIMainMenu-busy", Busy, game => game.Wait(3.75)),
        new("UIMainMenu-idle", Playthrough.WithHeroes([3]), game => game.Wait(7)),
        new("UIMainMenu-drawer", Emperor, game => game.Click("btn_expand")),
        new("UIMainMenu-stuck", Stuck, game => game.Wait(23.85)),
        new("UIMainMenu-flyer", Playthrough.WithHeroes([12], player => player.UFOBonusTime = 0), game => game.Wait(3.4)),
        new("UIDelectGun", Emperor, game => game.DragHero(4, UIMainMenu.TrashBtn)),
        new("UIDelectGun-gold-rain", Busy, game =>
        {
            // The rain gets two seconds to run before the drag.
            uiEvent.GlodRinEffect?.Invoke(true);
            game.Wait(2);
            game.DragHero(5, UIMainMenu.TrashBtn);
        }),
    ];
}
