using System.Text.Json.Nodes;

namespace Inkgrid.Tests.Framework;

/// <summary>A record that is damaged, missing or cannot be written: the player's progress is kept, and the player told.</summary>
public sealed class LostSaveTests : IDisposable
{
    private const string SetAsideKey = "PlayerData.damaged-20270310-120000";

    /// <summary>On stage 40 with 777 coins, the two heroes of rank 9 and the save before it the same.</summary>
    private readonly Playthrough game = Playthrough.Start(Setup.OnStage(40, player =>
    {
        (player.nOwnMoney, player.iOwnDiamond) = (777, 6);
        player.curItemGunId[4] = player.curItemGunId[5] = 9;
    }) with
    {
        ExpectedLog = ["cannot be read", "could not be read or written"],
    });

    public LostSaveTests() => game.Restart();

    private string Notice => game.TextOf("UISaveNotice/Image/message");

    private (string Money, int Stage, int Heroes) Progress =>
        ($"{game.Player.nOwnMoney}", game.Player.iUnlockStage, game.Player.curItemGunId.Count(rank => rank == 9));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_damaged_save_on_a_full_disk_costs_nothing_and_the_previous_one_is_never_written_over()
    {
        var sound = game.Store.PreviousTexts[PlayerStore.Key];
        Damage(record => record["nOwnMoney"]!["Value"] = "12abc");
        game.Store.IsFull = true;

        game.KillAndRestart();
        Assert.Contains("已恢复", Notice);
        game.Click("UISaveNotice/Image/okbutton");

        // The close cannot save either, and the record is missing: the previous one is taken again.
        game.Restart();
        Assert.Contains("不见了", Notice);
        Assert.Equal(("777", 40, 2), Progress);
        game.Click("UISaveNotice/Image/okbutton");

        // With space again, the record is saved where it belongs, and the previous one is still beside it.
        game.Store.IsFull = false;
        game.Restart();
        Assert.False(game.IsOpen<UISaveNotice>());
        Assert.Equal(("777", 40, 2), Progress);
        Assert.Equal(sound, game.Store.PreviousTexts[PlayerStore.Key]);
    }

    [Fact]
    public void A_folder_with_only_the_previous_save_starts_from_it()
    {
        game.Store.Texts.Remove(PlayerStore.Key);

        game.KillAndRestart();
        Assert.Contains("不见了", Notice);
        game.Click("UISaveNotice/Image/okbutton");
        game.Restart();

        Assert.Equal(("777", 40, 2), Progress);
        Assert.False(game.IsOpen<UISaveNotice>());
        Assert.Equal(40, SaveFormat.Read(game.Store.PreviousTexts[PlayerStore.Key])!.iUnlockStage);
    }

    /// <summary>Every save has every member, so one that lacks a member is damaged, whatever that member's default.</summary>
    [Theory]
    [InlineData("curItemGunId")]
    [InlineData("nOwnMoney")]
    [InlineData("iPassStage")]
    [InlineData("iUnlockStage")]
    [InlineData("_LastOffLineTime")]
    public void A_save_without_a_member_is_set_aside_and_the_previous_one_taken(string member)
    {
        var damaged = Damage(record => record.Remove(member));

        game.KillAndRestart();
        Assert.Contains("已恢复", Notice);
        Assert.Equal(("777", 40, 2), Progress);
        Assert.Equal(damaged, game.Store.Texts[SetAsideKey]);
    }

    [Fact]
    public void Without_a_sound_previous_save_a_save_without_a_member_keeps_the_rest_and_the_player_is_told()
    {
        Damage(record => record.Remove("nOwnMoney"));
        game.Store.PreviousTexts.Remove(PlayerStore.Key);

        game.KillAndRestart();
        Assert.Contains("缺损", Notice);
        Assert.Equal((40, 2), (Progress.Stage, Progress.Heroes));
    }

    /// <summary>Far past what play can make; the longer would run out of memory once copied and repaired.</summary>
    [Theory]
    [InlineData(1_000_000)]
    [InlineData(5_000_000)]
    public void A_huge_coin_text_is_damage_that_is_read_no_further(int digits)
    {
        Damage(record => record["nOwnMoney"]!["Value"] = new string('7', digits));

        game.KillAndRestart();
        Assert.Contains("已恢复", Notice);
        Assert.Equal(("777", 40, 2), Progress);
        game.Click("UISaveNotice/Image/okbutton");
        game.Restart();
        Assert.False(game.IsOpen<UISaveNotice>());
    }

    /// <summary>The program's heap is bounded, so that reading may not copy such a text: a copy or two already exhausts it.</summary>
    [Fact]
    public void A_huge_text_is_read_without_a_copy()
    {
        var text = Damage(record => record["nOwnMoney"]!["Value"] = new string('7', 5_000_000));
        SaveFormat.Read(text);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var player = SaveFormat.Read(text, out var isDamaged);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(isDamaged);
        Assert.Equal("0", $"{player!.nOwnMoney}");
        Assert.InRange(allocated, 0, text.Length * 3 / 2);
    }

    [Fact]
    public void A_byte_order_mark_before_a_sound_save_is_no_damage()
    {
        game.Store.Texts[PlayerStore.Key] = "\uFEFF" + game.Store.Texts[PlayerStore.Key];
        game.KillAndRestart();
        Assert.False(game.IsOpen<UISaveNotice>());
        Assert.Equal(("777", 40, 2), Progress);
    }

    private string Damage(Action<JsonObject> change)
    {
        var record = JsonNode.Parse(game.Store.Texts[PlayerStore.Key])!.AsObject();
        change(record);
        return game.Store.Texts[PlayerStore.Key] = record.ToJsonString();
    }
}
