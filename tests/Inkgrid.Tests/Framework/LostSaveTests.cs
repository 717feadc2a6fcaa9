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

    /// <summary>
    /// Neither file is sound, or only the previous one stands and it is not: each that is damaged or cannot be read is kept,
    /// byte for byte, however many saves come after, and the player is told. Of two damaged records the later stands.
    /// </summary>
    [Theory]
    [InlineData("missing", "cut", "从头开始", 0)]
    [InlineData("cut", "cut", "从头开始", 0)]
    [InlineData("lacking", "lacking", "缺损", 2)]
    [InlineData("missing", "lacking", "缺损", 2)]
    [InlineData("cut", "lacking", "缺损", 2)]
    [InlineData("lacking", "cut", "缺损", 2)]
    public void Every_damaged_file_is_kept_before_anything_is_written_over_it(
        string main, string previous, string told, int heroes)
    {
        var sound = game.Store.Texts[PlayerStore.Key];
        var (later, earlier) = (Spoil(sound, main, "iOwnCoin"), Spoil(sound, previous, "iOwnDiamond"));
        Put(game.Store.Texts, later);
        Put(game.Store.PreviousTexts, earlier);

        game.KillAndRestart();
        Assert.Contains(told, Notice);
        game.Click("UISaveNotice/Image/okbutton");
        Assert.Equal(heroes, Progress.Heroes);
        game.Restart();
        game.Restart();

        var kept = game.Store.Texts.Where(pair => pair.Key.StartsWith("PlayerData.damaged-")).Select(pair => pair.Value);
        Assert.Equal(new[] { later, earlier }.OfType<string>().Order(), kept.Order());
        Assert.False(game.IsOpen<UISaveNotice>());
        Assert.Equal(heroes, Progress.Heroes);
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

    /// <summary>Far past what play can make, wherever it stands; the longest would exhaust the memory once copied.</summary>
    [Theory]
    [InlineData("coins", 1_000_000)]
    [InlineData("coins", 5_000_000)]
    [InlineData("a member that no record has", 7_000_000)]
    [InlineData("a member within the coins that they do not have", 5_000)]
    [InlineData("the name of a member", 5_000)]
    [InlineData("a number under a member that no record has", 5_000)]
    public void A_huge_text_is_damage_that_is_read_no_further(string where, int length)
    {
        var huge = new string('7', length);
        var damaged = Damage(where switch
        {
            "coins" => record => record["nOwnMoney"]!["Value"] = huge,
            "a member that no record has" => record => record["notes"] = huge,
            "a member within the coins that they do not have" => record => record["nOwnMoney"]!["note"] = huge,
            "the name of a member" => record => record[huge] = 1,
            _ => record => record["notes"] = JsonNode.Parse(huge),
        });

        game.KillAndRestart();
        Assert.Contains("已恢复", Notice);
        Assert.Equal(("777", 40, 2), Progress);
        Assert.Equal(damaged, game.Store.Texts[SetAsideKey]);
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

    /// <returns>A sound text cut in half, lacking a member, or null for no file at all.</returns>
    private static string? Spoil(string sound, string how, string member) => how switch
    {
        "cut" => sound[..(sound.Length / 2)],
        "lacking" => Without(JsonNode.Parse(sound)!.AsObject(), member),
        _ => null,
    };

    private static string Without(JsonObject record, string member)
    {
        record.Remove(member);
        return record.ToJsonString();
    }

    private static void Put(Dictionary<string, string> texts, string? text)
    {
        texts.Remove(PlayerStore.Key);
        if (text is not null)
        {
            texts[PlayerStore.Key] = text;
        }
    }

    private string Damage(Action<JsonObject> change)
    {
        var record = JsonNode.Parse(game.Store.Texts[PlayerStore.Key])!.AsObject();
        change(record);
        return game.Store.Texts[PlayerStore.Key] = record.ToJsonString();
    }
}
