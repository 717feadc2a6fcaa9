/*
 * Describes the screenshots of the sign-in, slot, judge, marriage, birth, house and officer pages,
 * plus one of family cards on the main menu. Nothing is played when the list is built: an entry
 * pairs a player setup with an action, and Shot.Play starts a game from the setup before running
 * that action. Of covers the common case of opening a page on a save with a given stage count,
 * then optionally driving it further. The slot and judge helpers loop until the page's random
 * outcome is the one wanted.
 */
using Game;
using GameEvents;
using Inkgrid.Activities;
using Inkgrid.Harness;

namespace Inkgrid.Tools.Gallery;

/// <summary>The sign-in, the slot machine and the side activities.</summary>
internal sealed class ActivityShots : IShotList
{
    /// <summary>
    /// Names become file names in the gallery, so two entries with the same name would overwrite
    /// each other's picture.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("UISignIn", Setup.PastTutorial(static player => player.signInDays = 3), static game => game.Open<UISignIn>()),
        new(
            "UISignIn-week-done",
            Setup.PastTutorial(static player => (player.signInDays, player.signInTimeDay) = (8, Clock.Now.Day)),
            static game => game.Open<UISignIn>()),
        Of<UISlotLayer>(1),
        Of<UISlotLayer>(1, "spinning", static game => Spin(game, 1)),
        Of<UISlotLayer>(1, "won", static game => Spin(game, GameDefine.SlotActionTime)),
        Of<UISlotLayer>(1, "lost", SpinUntilBlank),
        Of<UISlotLayer>(1, "no-diamonds", static game => game.Click("btn_coin_slot")),
        Of<UIJudgeLayer>(5),
        Of<UIJudgeLayer>(10, "livestock"),
        Of<UIJudgeLayer>(15, "theft"),
        Of<UIJudgeLayer>(10, "livestock-as-named", static game => RehearUntilShown(game, "img_animal", JudgeUtils.getLiveStockName(2))),
        Of<UIJudgeLayer>(15, "theft-as-named", static game => RehearUntilShown(game, "img_item", JudgeUtils.getPropertyName(2))),
        Of<UIJudgeLayer>(1, "no-case"),
        new("UIJudgeResult", Cleared(5), static game => game.Open<UIJudgeResult>(true)),
        new("UIJudgeResult-wrong", Cleared(5), static game => game.Open<UIJudgeResult>(false)),
        Of<UIMarryLayer>(3),
        Of<UIMarryLayer>(3, "one-ruled-out", static game => game.Click("btn_remove_one_ugly")),
        Of<UIMarryLayer>(3, "none-left", static game => Array.ForEach([1, 2, 3], _ => game.Click("btn_remove_one_ugly"))),
        new("UIMarryResult", Cleared(3), static game => game.Open<UIMarryResult>(MarryUtils.getWifeData(106))),
        Of<UIBirthLayer>(8),
        new("UIBirthResult", Cleared(8), static game => game.Open<UIBirthResult>(ChildType.Beauty)),
        Of<UIHouse>(30),
        Of<UIHouse>(1100, "end", static game => game.Wheel("scrollView", -100)),
        Of<UIOfficer>(30),
        Of<UIOfficer>(600, "middle", static game => game.Wheel("scrollView", -16)),
        new("UIMainMenu-family-cards", Cleared(1), static _ => ShowFamily()),
    ];

    /// <summary>
    /// Sets the passed and the unlocked stage to the same number, so Cleared(5) leaves both at 5.
    /// </summary>
    private static Setup Cleared(int stages) => Setup.PastTutorial(player => player.iPassStage = player.iUnlockStage = stages);

    /// <summary>
    /// The name comes from the page type, so Of&lt;UIJudgeLayer&gt;(10, "livestock") is called
    /// UIJudgeLayer-livestock and starts with 10 stages passed.
    /// </summary>
    private static Shot Of<TPage>(int stages, string? variant = null, Action<Playthrough>? then = null)
        where TPage : UIPage, new() =>
        new(variant is null ? typeof(TPage).Name : $"{typeof(TPage).Name}-{variant}", Cleared(stages), game =>
        {
            // The page opens first because the follow-up action clicks or reads nodes on it.
            game.Open<TPage>();
            then?.Invoke(game);
        });

    /// <summary>
    /// Hears the case afresh until the exhibit is the second of its kind and the plea names it, so that the page shows a
    /// picture beside its own name: in half the cases the exhibit is another one, which is how the accused is cleared.
    /// </summary>
    private static void RehearUntilShown(Playthrough game, string exhibit, string name)
    {
        for (var hearing = 0; !IsShown(); hearing++)
        {
            // The condition is tested before this limit, so the 500th new hearing is still looked
            // at before giving up.
            if (hearing == 500)
            {
                throw new InvalidOperationException($"No hearing showed {name}.");
            }

            // Asks the open page for another question, then lets it settle so that the next check
            // reads the new picture and text.
            uiEvent.updateJudgeQuestion?.Invoke();
            game.Settle();
        }

        // Both halves must hold: the sprite path ends in 02, and the plea contains the name passed
        // in.
        bool IsShown() => game.Find(exhibit).Require<Image>().Sprite!.Path.EndsWith("02", StringComparison.Ordinal)
            && game.TextOf("text_question").Contains($"我的{name}！", StringComparison.Ordinal);
    }

    private static void Spin(Playthrough game, double seconds)
    {
        game.Click("btn_ad_slot");
        game.Wait(seconds);
    }

    private static void SpinUntilBlank(Playthrough game)
    {
        // Stops at the first spin that leaves the sum of physical and slotMoney unchanged.
        // Starting at -1 forces a first spin; with sums of 8, 10 and 10, the second spin ends the
        // loop.
        for (var winnings = -1; winnings != game.Player.physical + game.Player.slotMoney;)
        {
            winnings = game.Player.physical + game.Player.slotMoney;
            Spin(game, GameDefine.SlotActionTime);
        }
    }

    private static void ShowFamily()
    {
        // The cards are built directly and filled from entry 104 of each table before being placed
        // side by side in a popup.
        var (wife, child) = (ResourceMgr.CreateWifePreview()!, ResourceMgr.CreateChildPreview()!);
        wife.Init(MarryUtils.getWifeData(104)!);
        child.Init(BirthUtils.getChildData(104)!);
        UIRoot.Instance.popupRoot.With(Kit.Popup("family", Kit.Row("cards", 24, wife.Node, child.Node)));
    }
}
