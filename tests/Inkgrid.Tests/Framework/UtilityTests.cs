/*
 * Covers small helpers that share no state with each other: random draws, coin texts, movement,
 * layers, singletons, the event bus, text tables, object storage and web requests. Tests that need
 * a clock, a world or a data folder start a Driver or a Playthrough first, and the others call the
 * helper directly.
 */
using Dravek.Common;
using Game;
using Inkgrid.Framework.Messaging;
using Inkgrid.Framework.Storage;
using Tools;

namespace Inkgrid.Tests.Framework;

public sealed class UtilityTests
{
    [Fact]
    public void Draws_of_one_frame_differ_and_the_ends_come_half_as_often()
    {
        using var driver = new Driver();
        // No frame passes between the draws, so a generator seeded from the frame would give 4000
        // equal numbers. The expected shares are a quarter, a half and a quarter: 1000, 2000 and
        // 1000.
        var counts = Enumerable.Range(0, 4000).CountBy(_ => CSUtils.randomInt(0, 2)).ToDictionary();
        Assert.InRange(counts[0], 900, 1100);
        Assert.InRange(counts[1], 1850, 2150);
        Assert.InRange(counts[2], 900, 1100);
        // Asking for five of three items gives each item once, in any order.
        Assert.Equal([1, 2, 3], CSUtils.randomArrayItems([1, 2, 3], 5).Order());
    }

    [Fact]
    public void A_row_is_found_as_itself_and_not_as_its_equal()
    {
        var table = freeGunsConfig.getInstace();
        // The two rows are equal by value, so a lookup by equality would stop at the first and
        // answer 1.
        Assert.Equal(table.getCell(1), table.getCell(2));
        Assert.Equal("2", CSUtils.getFirstIdWithValue(table.AllData, table.getCell(2)!));
    }

    /// <summary>
    /// Below 1000 the decimals asked for are ignored. A half is rounded up, so 2500 with no
    /// decimals gives 3k, where rounding to even would give 2k.
    /// </summary>
    [Theory]
    [InlineData(999, 2, "999")]
    [InlineData(1000, 1, "1.0k")]
    [InlineData(1_234_567, 2, "1.23m")]
    [InlineData(2500, 0, "3k")]
    [InlineData(2.5e26, 2, "250.00ad")]
    public void Coin_texts_take_the_largest_suffix(double coins, int decimals, string text) =>
        Assert.Equal(text, GameTool.FormatCoin((decimal)coins, decimals));

    [Fact]
    public void A_mover_arrives_the_shorter_way_round()
    {
        using var driver = new Driver();
        var (node, hasArrived) = (World.Add(new Node("mover").Turned(170)), false);
        // From 170 to 190 degrees is a turn of 20, one second at this speed, and the way to (30,
        // 40) is 50 long, also one second. With the delay that makes two. The long way round would
        // take far more than the 2.1 allowed.
        node.Add<MoveTool>().MoveTo(new(30, 40), 190, moveSpeed: 50, rotationSpeed: 20, delay: 1, () => hasArrived = true);
        driver.WaitUntil(() => hasArrived, atMostSeconds: 2.1);
        // Rotation reads back between -180 and 180, so 190 shows as -170.
        Assert.Equal((new Vector2(30, 40), -170), (node.LocalPosition, node.Rotation));
    }

    [Fact]
    public void A_layer_change_reaches_hidden_nodes_and_spares_the_parent()
    {
        var (parent, node, hidden, leaf) = (new Node("parent"), new Node("node"), new Node("hidden").Hidden(), new Node("leaf"));
        parent.With(node.With(hidden.With(leaf)));
        GameTool.ChangeLayer(node, 5);
        Assert.Equal((0, 5, 5, 5), (parent.Layer, node.Layer, hidden.Layer, leaf.Layer));
    }

    [Fact]
    public void A_name_belongs_to_one_singleton_until_that_is_destroyed()
    {
        using var driver = new Driver();
        Assert.Same(Lone<int>.GetInstance("lone"), Lone<int>.GetInstance("lone"));
        // Another type asks for a name in use. It must fail, and not take over the node or get a
        // second one.
        Assert.Throws<InvalidOperationException>(() => Lone<string>.GetInstance("lone"));
        Lone<int>.DestroyInstance();
        Assert.Equal("lone", Lone<string>.GetInstance("lone").Node.Name);
    }

    [Fact]
    public void The_bus_calls_handlers_of_the_same_arity_until_they_are_removed()
    {
        var heard = new List<string>();
        Action<string> hear = heard.Add;
        EventManager.Add("key", hear);
        EventManager.Add("key", () => heard.Add("no arguments"));
        // One argument reaches only the handler that takes one. The handler without arguments
        // stays registered to the end and is still not called.
        EventManager.Trigger("key", "first");
        EventManager.Remove("key", hear);
        EventManager.Trigger("key", "second");
        Assert.Equal(["first"], heard);
    }

    [Fact]
    public void A_blank_line_cuts_no_rows_off_a_text_table()
    {
        var table = new IData();
        // The first line names the columns, and rows count from 1 after it. Row 3 does not exist
        // and reads as an empty text.
        table.Parse("Id,SpriteName,SingleScore\r\n1,a.png,10\r\n\r\n\r\n2,b.png,20\r\n");
        Assert.Equal(2, table.GetDataRow());
        Assert.Equal(("b.png", ""), (table.GetProperty("SpriteName", 2), table.GetProperty("SpriteName", 3)));
    }

    [Fact]
    public void A_stored_object_survives_a_failed_save_and_stays_in_the_data_folder()
    {
        using var driver = new Driver();
        StorageTool.SaveClassToLocal(new Note("note", 1));
        // NaN cannot be written as a JSON number, so the save fails. The note stored before must
        // still be whole, which the read at the end shows by getting 1.
        Assert.ThrowsAny<Exception>(() => StorageTool.SaveClassToLocal(new Note("note", double.NaN)));
        // The name would lead out of the folder, so it is refused before anything is stored.
        Assert.Throws<ArgumentException>(() => StorageTool.SaveClassToLocal(new Note("../note", 2)));

        var note = new Note("note", 0);
        StorageTool.LoadClassFromLocal(ref note);
        Assert.Equal(1, note.Number);
    }

    [Fact]
    public void Without_a_transport_a_request_fails()
    {
        using var game = Playthrough.Start();
        var outcomes = new List<string>();
        HttpTool.GetInstance().Get("https://example.invalid/", _ => outcomes.Add("answered"), _ => outcomes.Add("failed"));
        // The failure arrives through the callback, and exactly one of the two callbacks runs.
        game.Settle();
        Assert.Equal(["failed"], outcomes);
    }

    /// <summary>
    /// Each type argument makes a separate singleton class, which lets two of them compete for one
    /// name.
    /// </summary>
    private sealed class Lone<TKind> : SingletonComponentSelfAdd<Lone<TKind>>;

    private sealed record Note(string Name, double Number)
    {
        /// <summary>
        /// The note is stored under this text. A record's own ToString would include the number,
        /// and notes of one name would no longer meet in one file.
        /// </summary>
        public override string ToString() => Name;
    }
}
