/*
 * Builds many damaged copies of one record, each with a single member replaced by a junk value,
 * and plays a stage with each that can still be read. Tamperings makes the texts, the test drops
 * those that SaveFormat.Read refuses, and Play starts the game on each remaining one in turn. One
 * playthrough serves them all, so Play must bring it to the same starting point each time.
 */
using System.Text.Json.Nodes;
using Inkgrid.Idle;
using Inkgrid.Puzzle;

namespace Inkgrid.Tests.Framework;

/// <summary>One member of a record in mid-stage is changed at a time. Whatever still reads must still play.</summary>
public sealed class TamperedSaveTests : IDisposable
{
    /// <summary>
    /// Raw JSON, spliced in as text, since some entries, such as the lone surrogate and 1e999, have
    /// no plain value to assign. The large numbers are the ends of int and long.
    /// </summary>
    private static readonly string[] Junk =
    [
        "null", "true", "[]", "{}", "[null]", "[{}]", "\"\"", "\"错\"", "\"\\ud800\"",
        "-1", "0", "1", "2", "3", "4", "2147483647", "9223372036854775807", "-9223372036854775808", "1e999",
    ];

    private readonly Playthrough game = Playthrough.Start(Setup.OnStage(30) with { ExpectedLog = ["cannot be read"] });

    public void Dispose() => game.Dispose();

    [Fact]
    public void No_single_value_keeps_the_player_from_clearing_a_stage()
    {
        game.Open<UIGameLayer>();
        // A wrong answer is placed first, so that the record holds a word in that state too.
        game.TapTile($"{game.Tray.First(tile => $"{tile}" != game.Answer)}");
        var record = JsonNode.Parse(SaveFormat.Write(game.Player))!;
        var stage = record["curStage"]!;
        Assert.NotNull(SaveFormat.Read(record.ToJsonString())!.curStage);
        // One word for each state stands for all words like it, which keeps the number of
        // playthroughs down.
        var oneWordOfEachState = stage["wordArr"]!.AsArray().DistinctBy(word => (int)word!["state"]!).Select(word => word!);

        var readable = oneWordOfEachState.Concat([record, stage, record["nOwnMoney"]!])
            .SelectMany(Tamperings)
            .Where(tampering => SaveFormat.Read(tampering.Text) is not null)
            .ToList();

        // Without this, a reader that refused all the texts would pass.
        Assert.NotEmpty(readable);
        Assert.All(readable, tampering => Play(tampering.Text));
    }

    private static IEnumerable<(string Change, string Text)> Tamperings(JsonNode owner)
    {
        // Copied to a list, because the loop body assigns to the object it goes through.
        foreach (var (name, sound) in owner.AsObject().ToList())
        {
            // Marks the place with a text that is later replaced by the junk. The sound value goes
            // back before anything is yielded, so each text differs from the record in one member.
            owner[name] = "@";
            var text = owner.Root.ToJsonString();
            owner[name] = sound;
            foreach (var junk in Junk)
            {
                yield return ($"{owner.GetPath()}.{name} = {junk}", text.Replace("\"@\"", junk));
            }
        }
    }

    private void Play(string text)
    {
        game.Store.Texts[PlayerStore.Key] = text;
        // A kill and not a restart, which would save the running player over the text just stored.
        game.KillAndRestart();
        game.FrameSeconds = 0.5;
        game.Wait(2);
        if (game.IsOpen<UISaveNotice>())
        {
            game.Click("UISaveNotice/Image/okbutton");
        }

        if (game.IsOpen<UIOffline>())
        {
            game.Click("UIOffline/Image/closebutton");
        }

        game.Open<UIGameLayer>();
        game.Solve();
        // Saving what came out of the tampered record must work as well.
        game.Loop.Quit();
    }
}
