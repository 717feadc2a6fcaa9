/*
 * Plays the board of twelve slots with a pointer: heroes are dragged to merge, swap, move or go to
 * the bin, gifts drop and open, and earnings come in. A test gives the starting ranks to Start,
 * where 0 is an empty slot, then drags or waits and compares game.Board with the ranks padded to
 * twelve. Board changes count at the moment of the drop, while pictures and labels follow over
 * later frames, so a test calls Settle where it checks what is shown. Restarts show that the saved
 * board is the same one.
 */
using GameEvents;
using Inkgrid.Idle;

namespace Inkgrid.Tests.Idle;

public sealed class BoardTests
{
    /// <summary>
    /// Two heroes of one rank become one of the next rank in the target slot. Rank 35 is the last,
    /// so two of those stay as they are.
    /// </summary>
    [Theory]
    [InlineData("merge", new[] { 1, 1 }, 0, 1, new[] { 0, 2 })]
    [InlineData("swap", new[] { 1, 2 }, 0, 1, new[] { 2, 1 })]
    [InlineData("move", new[] { 1 }, 0, 6, new[] { 0, 0, 0, 0, 0, 0, 1 })]
    [InlineData("the last rank", new[] { 35, 35 }, 0, 1, new[] { 35, 35 })]
    [InlineData("an empty slot", new[] { 0, 2 }, 0, 1, new[] { 0, 2 })]
    public void A_drop_is_shown_and_saved(string what, int[] before, int from, int to, int[] after)
    {
        using var game = Start(before);
        game.DragHero(from, to);
        Assert.True(Padded(after).SequenceEqual(game.Board), what);
        game.Restart();
        Assert.Equal(Padded(after), game.Board);
    }

    [Theory]
    [InlineData(new[] { 2, 0, 0, 1, 1 }, 0.3f, new[] { 2, 0, 0, 0, 2 })] // a merge beats a nearer swap
    [InlineData(new[] { 1, 0, 0, 1, 1 }, 0.7f, new[] { 1, 0, 0, 0, 2 })] // the nearer of two partners
    [InlineData(new[] { 2, 0, 0, 1, 3 }, 0.51f, new[] { 1, 0, 0, 2, 3 })] // on the line between them, the first slot
    public void A_drop_between_two_rows_prefers_a_merge(int[] before, float towardsLower, int[] after)
    {
        using var game = Start(before);
        // The last number is the way from the centre of slot 0 to that of slot 4. At 0.51 the
        // point is a hair nearer to slot 4 but still counts as a tie, so the dragged 1 swaps with
        // slot 0.
        game.Drag(Centre(game, 3), Vector2.Lerp(Centre(game, 0), Centre(game, 4), towardsLower));
        Assert.Equal(Padded(after), game.Board);
    }

    /// <summary>
    /// Offsets from the cell's centre in parts of its size, where 0.5 would be the edge.
    /// </summary>
    [Theory]
    [InlineData(0, 0.45f)]
    [InlineData(0, -0.45f)]
    [InlineData(0.45f, 0.45f)]
    [InlineData(-0.45f, 0)]
    public void A_drop_inside_a_cell_is_meant_for_that_cell(float acrossCell, float upCell)
    {
        using var game = Start([0, 0, 0, 1, 0, 2, 0, 2]);
        Drop(3, 6);
        // A drop on its own slot changes nothing, even close to an edge where a neighbour is near.
        Drop(6, 6);
        Assert.Equal(Padded([0, 0, 0, 0, 0, 2, 1, 2]), game.Board);
        Drop(6, 7);
        // The swap before has put a 2 into slot 6, so this drop merges it with the 2 in slot 5.
        Drop(6, 5);
        Assert.Equal(Padded([0, 0, 0, 0, 0, 3, 0, 1]), game.Board);

        // A gift box takes no hero, nor passes one on to its neighbour.
        game.Slot(6).CreateGuns(1, CreateGunType.ShopBuy);
        Drop(7, 6);
        Assert.Equal(Padded([0, 0, 0, 0, 0, 3, 1, 1]), game.Board);

        void Drop(int from, int to)
        {
            var cell = game.Slot(to).gameObject;
            game.Drag(Centre(game, from), cell.ToWorld(cell.Size * new Vector2(acrossCell, upCell)));
            game.Settle();
        }
    }

    [Fact]
    public void The_hero_stays_under_the_pointer_and_an_interrupted_drag_drops_on_nothing()
    {
        using var game = Start([1, 1]);
        var (picture, partner) = (game.Slot(0).gunIcon.Node, game.Slot(1).gameObject);
        var rest = picture.AnchoredPosition;
        Pointer.Move(Centre(game, 0));
        // Pointing at a hero lifts its picture by 10, and leaving puts it back.
        Assert.Equal(rest.Y + 10, picture.AnchoredPosition.Y);
        Pointer.Leave();
        Assert.Equal(rest, picture.AnchoredPosition);

        foreach (var target in new[] { Centre(game, 1), UIMainMenu.TrashBtn.WorldPosition })
        {
            // Held and not released, once over the partner and once over the bin. Minimising must
            // then end the drag without the merge or the bin's question that a release would
            // bring.
            game.Drag(Centre(game, 0), target, release: false);
            game.Settle();
            Assert.InRange(Vector2.Distance(target, game.Find("DragIcon").WorldPosition), 0, 0.01);
            Assert.True(partner.Scale.X > 1);
            game.MinimiseFor(TimeSpan.FromSeconds(1));
            Assert.Equal(Padded([1, 1]), game.Board);
            Assert.False(game.Shows("DragIcon") || game.IsOpen<UIDelectGun>());
            // Both the pulsing partner and the bin are back at their normal size, with no
            // animation left running.
            Assert.Equal((Vector2.One, Vector2.One), (partner.Scale, UIMainMenu.TrashBtn.Scale));
        }
    }

    [Theory]
    [InlineData(34, true)]
    [InlineData(35, false)]
    public void A_dragged_hero_makes_only_a_partner_that_it_could_merge_with_pulse(int rank, bool pulses)
    {
        using var game = Start([rank, rank]);
        // Held over an empty slot, so the pulse comes from the drag itself and not from being near
        // the partner.
        game.Drag(Centre(game, 0), Centre(game, 2), release: false);
        game.Settle();
        Assert.Equal(pulses, game.Slot(1).gameObject.Scale.X > 1);
    }

    [Fact]
    public void A_merge_lands_with_sound_and_effect_and_only_a_rank_above_three_is_celebrated()
    {
        using var game = Start([2, 2, 3], player => player.iMaxLockedGunId = 2);
        game.DragHero(0, 1);
        Assert.Contains("merge_gun", game.Sounds);
        Assert.True(game.Shows("gunItem1/gun_compose"));
        // Rank 3 is a new highest here and is recorded as such, yet it opens no page. The next
        // merge makes a 4, the first rank that does.
        Assert.Equal((3, 1), (game.Player.iMaxLockedGunId, game.Devices.Vibrations));
        Assert.False(game.IsOpen<UILevelUp>());

        game.DragHero(1, 2);
        Assert.True(game.IsOpen<UILevelUp>());
        Assert.Equal(Heroes.Name(4), game.TextOf("topNode/name/Text"));
    }

    [Fact]
    public void A_save_in_the_middle_of_a_merge_holds_all_of_it()
    {
        using var game = Start([5, 5]);
        game.Drag(Centre(game, 0), Centre(game, 1));
        // The picture still shows the old rank while the merge plays. The restart must find the
        // new one, with neither hero lost nor doubled.
        Assert.Equal("5", game.TextOf("gunItem1/imgLvBg"));
        game.Restart();
        Assert.Equal(Padded([0, 6]), game.Board);
        Assert.Equal(6, game.Player.iMaxLockedGunId);
    }

    [Fact]
    public void A_merging_slot_is_left_alone_while_another_merge_may_begin()
    {
        using var game = Start([1, 1, 1, 2, 2]);
        // With frames this short the first merge is still playing during the drags that follow.
        game.FrameSeconds = 0.001;
        game.Drag(Centre(game, 0), Centre(game, 1));
        // Slot 1 is busy, so it takes no third hero, and on the next line it cannot be dragged
        // away either.
        game.Drag(Centre(game, 2), Centre(game, 1));
        game.Drag(Centre(game, 1), Centre(game, 9));
        game.DragHero(3, 4);
        Assert.Equal(Padded([0, 2, 1, 0, 3]), game.Board);
        Assert.Equal(("2", "3"), (game.TextOf("gunItem1/imgLvBg"), game.TextOf("gunItem4/imgLvBg")));
    }

    [Fact]
    public void A_free_upgrade_stops_at_the_last_rank_and_shows_in_the_earnings()
    {
        using var game = Start([34]);
        var label = "";
        uiEvent.RefreshEarningsText += text => label = text;
        // Three ranks up from 34 would be 37, so the rise ends at 35.
        game.Slot(0).upgradeGuns(3);
        Assert.Equal((35, 35), (game.Board[0], game.Player.iMaxLockedGunId));
        Assert.Equal(PowerUpMgr.getGunEarings(35).getShowLabel(), label);
    }

    /// <summary>
    /// The buffs shorten the time between payments and not their size. Twofold and fivefold add up,
    /// so both together divide the period by 7 and not by 10.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 5.98)]
    [InlineData(100, 0, 5.98 / 2)]
    [InlineData(100, 100, 5.98 / 7)]
    public void A_beggar_pays_23_each_period(float twoFold, float fiveFold, double period)
    {
        using var game = Start([1], player => (player.iOwnSpeedBuffTime, player.iOwnSpeedBuffTime5) = (twoFold, fiveFold));
        // Waits for the first payment, so that the period is measured from one payment to the next
        // and not from the start of the game.
        game.WaitUntil(() => game.Player.nOwnMoney > 20000);
        Assert.Equal("+ 23", game.TextOf("earningsLabel"));
        game.Wait(period - 0.02);
        Assert.Equal("20023", game.Player.nOwnMoney.ToString());
        // The two waits span 0.02 seconds either side of the period.
        game.Wait(0.04);
        Assert.Equal("20046", game.Player.nOwnMoney.ToString());
    }

    [Fact]
    public void An_earnings_buff_reaches_a_hero_when_it_is_placed_again()
    {
        using var game = Start([1]);
        game.Player.ActiveTokenBuffs.Add(2);
        game.WaitUntil(() => game.Player.nOwnMoney > 20000);
        // The hero was placed before the buff and still pays 23. After being moved it pays 25,
        // which makes 20048.
        Assert.Equal("20023", game.Player.nOwnMoney.ToString());

        game.DragHero(0, 1);
        game.WaitUntil(() => game.Player.nOwnMoney > 20023);
        Assert.Equal("20048", game.Player.nOwnMoney.ToString());
    }

    [Fact]
    public void A_gift_drops_every_twenty_seconds_and_opens_once_when_tapped_or_left()
    {
        using var game = Start([]);
        game.Wait(20);
        var first = Array.IndexOf(game.Board, 1);
        // A closed box cannot be dragged, so it must still be in its slot afterwards.
        game.DragHero(first, (first + 1) % 12);
        Assert.True(game.Slot(first).IsBOXState);

        game.DoubleClick(game.Slot(first).gameObject);
        Assert.False(game.Slot(first).IsBOXState);
        game.Settle();
        // A second opening by the double click would have added another of these nodes.
        Assert.Single(game.Slot(first).gameObject.Children, child => child.Name == "gun_baoxiang");
        for (var frame = 0; frame < 180; frame++)
        {
            // Checked frame by frame, since a second opening that comes late would show in the
            // picture's size only for a moment.
            game.Frame();
            Assert.Equal(Vector2.One, game.Slot(first).gunIcon.Node.Scale);
        }

        game.WaitUntil(() => game.Board.Sum() == 2, 20);
        var second = Enumerable.Range(0, 12).Select(game.Slot).Single(slot => slot.IsBOXState);
        // This box is left untouched. It is still closed after ten seconds and opens by itself
        // soon after.
        game.Wait(10);
        Assert.True(second.IsBOXState);
        game.Settle();
        Assert.False(second.IsBOXState);
    }

    [Fact]
    public void The_bin_asks_first_and_pays_nothing_back()
    {
        using var game = Start([3, 1]);
        game.DragHero(0, UIMainMenu.TrashBtn);
        Assert.Equal((Heroes.Name(3), "LV 3"), (game.TextOf("gunname"), game.TextOf("gunlv")));
        game.Click("nobutton");
        Assert.Equal(Padded([3, 1]), game.Board);

        game.ExileHero(0);
        Assert.Equal(Padded([0, 1]), game.Board);
        // Only the hero of rank 1 is left, and the earnings no longer count the exiled one.
        Assert.Contains("4/s", game.Find("UIMoneyGroup").GetBelow<Text>().Select(text => text.Value));
    }

    [Fact]
    public void Owed_heroes_come_one_for_each_merge_or_exile()
    {
        using var game = Start([.. Enumerable.Repeat(1, 12)], player => player.iMaxLockedGunId = 9);
        // All twelve slots are taken, so the three heroes are owed and counted until there is
        // room.
        for (var gift = 0; gift < 3; gift++)
        {
            uiEvent.RefreshFreeGetGun!(7);
        }

        // The merge empties slot 0, and one owed hero of rank 7 fills it, leaving two.
        game.DragHero(0, 1);
        Assert.Equal((7, 2), (game.Board[0], game.Player.iUFOFreeGuns));
        game.DragHero(2, UIMainMenu.TrashBtn);
        // A double click must exile one hero and bring one owed hero, so the count drops from 2 to
        // 1.
        game.DoubleClick("yesbutton");
        Assert.Equal((7, 1), (game.Board[2], game.Player.iUFOFreeGuns));
    }

    private static Playthrough Start(int[] ranks, Action<PlayerData>? shape = null) =>
        Playthrough.Start(Playthrough.WithHeroes(ranks, shape));

    private static Vector2 Centre(Playthrough game, int slot) => game.Slot(slot).gameObject.WorldPosition;

    /// <summary>
    /// Fills the ranks up with empty slots to the twelve of the board. More than twelve would ask
    /// for an array of negative length and throw.
    /// </summary>
    private static int[] Padded(int[] ranks) => [.. ranks, .. new int[12 - ranks.Length]];
}
