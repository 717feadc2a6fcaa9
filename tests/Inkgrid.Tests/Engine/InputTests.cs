/*
 * Drives simulated pointer and keyboard input through a small scene and checks how nodes, buttons,
 * scroll lists and text fields respond. The constructor puts a probe node at Target, and xUnit
 * builds the class anew for each case, so each starts with an empty record. Tests send input
 * through the Driver helpers or straight to Pointer and Keyboard, then compare the probe's record
 * or the control's own state.
 */
namespace Inkgrid.Tests.Engine;

public sealed class InputTests : Driver
{
    private readonly Probe probe = new();

    public InputTests() => World.Add(new Node("target").Sized(100, 100).At(0, 300).Hittable().Having(probe));

    private static Vector2 Target => new(0, 300);

    [Fact]
    public void A_press_is_a_click_until_it_passes_the_drag_threshold()
    {
        Drag(Target, Target + new Vector2(Pointer.DragThreshold - 1, 0));
        Assert.Equal("enter down up click", probe.TakePointer());

        // The pointer still rests on the target, so no second enter comes. Beginning the drag ends
        // the press with an up, which rules out a click, and the target gets the drop although the
        // pointer is far outside it.
        Drag(Target, new Vector2(5000, 0));
        Assert.Equal("down up begin exit drop", probe.TakePointer());
    }

    [Theory]
    [InlineData("focus")]
    [InlineData("minimise")]
    [InlineData("hide")]
    public void An_interrupted_drag_ends_once_as_cancelled(string interruption)
    {
        Drag(Target, Vector2.Zero, release: false);
        // Each case makes just one of these three calls an interruption. The release that follows
        // must add neither a drop nor a second cancel.
        Loop.SetFocus(interruption != "focus");
        Loop.SetPaused(interruption == "minimise");
        probe.Node.SetActive(interruption != "hide");
        Frame();
        Pointer.Release(Vector2.Zero);

        Assert.Equal(["cancel"], probe.Events.Where(static name => name is "cancel" or "drop" or "click"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_handler_that_goes_in_the_middle_of_a_drag_hears_no_more(bool withItsNode)
    {
        Drag(Target, Vector2.Zero, release: false);
        (withItsNode ? probe.Node.Destroy : (Action)probe.Remove)();
        // Throws away what the removal itself recorded, so that only later events count.
        probe.Take();

        Pointer.Move(Target);
        Pointer.Release(Target);

        Assert.Equal("", probe.Take());
    }

    [Fact]
    public void A_flung_list_coasts_until_it_is_touched_and_the_wheel_stops_at_its_ends()
    {
        var content = new Node("content").Anchored(0.5f, 1).Pivoted(0.5f, 1).Sized(400, 3000);
        var list = World.Add(new Node("list").Sized(400, 400).With(content)).Add(new ScrollView(content));
        // The finger travels 200, so an offset of at least 250 shows that the list went on by
        // itself.
        Drag(new Vector2(0, -100), new Vector2(0, 100));
        Wait(0.1);
        var touchedAt = list.Offset;
        Assert.InRange(touchedAt, 250, 600);

        ClickAt(Vector2.Zero);
        Assert.Equal(touchedAt, list.Offset);

        // The content is 3000 high and the list 400, so the offset ends at 3000 - 400 = 2600.
        Wheel("list", -100);
        Assert.Equal(2600, list.Offset);
        Wheel("list", 100);
        Assert.Equal(0, list.Offset);
    }

    [Fact]
    public void The_topmost_hit_blocks_and_a_clipped_part_does_not()
    {
        var cover = new Node("cover").Sized(100, 100).Hittable();
        // The cover is 100 wide but its window shows only 20, so a tap 30 to the side misses the
        // visible part and reaches the target.
        World.Add(new Node("window").Sized(20, 20).At(Target).Clipping().With(cover));

        Tap(Target);
        Assert.Equal("", probe.TakePointer());
        Tap(Target + new Vector2(30, 0));
        Assert.EndsWith("click", probe.TakePointer());
    }

    [Fact]
    public void A_button_clicks_only_when_enabled_and_released_over_itself()
    {
        var clicks = 0;
        var button = World.Add(Kit.TextButton("button", Tone.Gold, "好")).Require<Button>();
        button.Clicked += () => clicks++;

        // Pressed on the button but released 300 away: no click. Of the three attempts only the
        // next one counts.
        Drag(Vector2.Zero, new Vector2(0, -300));
        Click("button");
        button.Interactable = false;
        Click("button");

        Assert.Equal((1, Look.Disabled), (clicks, button.Node.Look));
    }

    [Fact]
    public void A_field_edits_at_its_caret_and_shows_the_composition_without_keeping_it()
    {
        var field = World.Add(Kit.TextField("field", 400, maxLength: 5)).Require<InputField>();
        Type("field", "三幸");
        Keyboard.Press(EditKey.Left);
        Keyboard.Compose("sheng");
        Frame();
        Assert.Equal(("三sheng幸", "三幸", true), (TextOf("field"), field.Value, Devices.IsTakingText));

        // The text is now 三生幸 with the caret after 生, so Shift+Home selects 三生 for the cut.
        Keyboard.Type("生");
        Keyboard.Press(EditKey.Home, shift: true);
        Keyboard.Press(EditKey.Cut);
        Assert.Equal(("幸", "三生"), (field.Value, Devices.Clipboard));

        // Beside 幸 there is room for four characters: the line break is dropped, 一二三四 goes in, and
        // Backspace takes 四 away. The click elsewhere then ends editing, so 外 is lost.
        Devices.Clipboard = "一\n二三四五六";
        Keyboard.Press(EditKey.Paste);
        Keyboard.Press(EditKey.Backspace);
        ClickAt(Target);
        Keyboard.Type("外");
        Assert.Equal(("一二三幸", false), (field.Value, Devices.IsTakingText));
    }

    [Fact]
    public void What_a_field_refuses_does_not_replace_its_selection()
    {
        var field = World.Add(Kit.TextField("field", 400, digitsOnly: true)).Require<InputField>();
        // The full-width １ is accepted and kept as a plain 1.
        Type("field", "１2");
        Keyboard.Press(EditKey.SelectAll);
        Keyboard.Type("x");
        Keyboard.Press(EditKey.Paste);
        Assert.Equal("12", field.Value);
    }

    [Fact]
    public void A_long_text_holds_still_when_it_is_clicked_and_follows_the_caret_out_of_sight()
    {
        var field = World.Add(Kit.TextField("field", 200, maxLength: 20));
        Type("field", "一二三四五六七八九十一二三四五六七八九十");
        // Typing has scrolled the line to its end; a click that scrolled it again would move the
        // text under the pointer.
        var atEnd = Find("line").WorldPosition;

        Click("field");
        Assert.Equal(atEnd, Find("line").WorldPosition);

        Keyboard.Press(EditKey.Home);
        Frame();
        Assert.True(field.WorldRect.Contains(Find("caret").WorldPosition));
    }
}
