/*
 * Checks what reaches the screen, from line breaking to whole frames. Most tests add nodes to
 * World, render, copy the pixels and compare them with the same scene drawn another way: baked in
 * its own frame, drawn in full, or shown by a second Screen. TextsAhead and PicturesAhead hold
 * bitmaps baked before they are needed, and their byte counts tell whether one is waiting or has
 * been taken. Pixels have to be copied before the next render, and baking ahead is waited for by
 * rendering further frames.
 */
using System.Runtime.InteropServices;

namespace Inkgrid.Tests.Engine;

/// <summary>
/// The test framework makes a new instance for each test, so each one begins with a Driver of its
/// own.
/// </summary>
public sealed class DrawingTests : Driver
{
    /// <summary>
    /// A line holds four characters, all of width 1. Closing marks may not begin a line and 《 may
    /// not end one, so the character before ， or 。” moves down with it. The space at a break is
    /// dropped, and a line feed always breaks.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六", "一二三四|五六")]
    [InlineData("一二三四，五", "一二三|四，五")]
    [InlineData("一二三《四》", "一二三|《四》")]
    [InlineData("一二三。”五", "一二|三。”五")]
    [InlineData("一 shān", "一|shān")]
    [InlineData("一\n二", "一|二")]
    public void Lines_break_where_Chinese_allows(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', LineBreaker.Break(text, 4, static _ => 1)));

    /// <summary>
    /// A line holds six. Filling the first line would leave 七 alone with its marks, so 六 goes down
    /// too. By clause, the break falls after the comma if the rest fits on one line: 四五六七 does, but
    /// the seven characters after 一， do not, and the usual break stays.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七。”", false, "一二三四五|六七。”")]
    [InlineData("一二三，四五六七", false, "一二三，四五|六七")]
    [InlineData("一二三，四五六七", true, "一二三，|四五六七")]
    [InlineData("一，二三四五六七八", true, "一，二三四五|六七八")]
    public void A_last_line_is_no_lone_character_and_a_whole_clause_if_asked(string text, bool byClause, string lines) =>
        Assert.Equal(lines, string.Join('|', LineBreaker.Break(text, 6, static _ => 1, byClause)));

    [Fact]
    public void A_text_shrinks_to_its_box_but_not_past_its_limit()
    {
        var text = World.Add(Kit.Label("label", "一二三四", Theme.Ink(40), 128)).Require<Text>();
        // Four characters at 40 need 160, and the box has 128, so the size falls to 128 / 4 = 32.
        Assert.Equal((32, true), (text.Layout.FontSize, text.Layout.Fits));

        // Eight characters would need a size of 16, which is below the limit, so the text is
        // reported as not fitting.
        text.Value = "一二三四五六七八";
        Assert.False(text.Layout.Fits);
    }

    [Fact]
    public void The_canvas_keeps_its_shape_in_a_wide_window()
    {
        World.Add(new Node("red").Stretched().Having(new Fill(Color.Hex(0xFF0000))));
        Screen.Resize(1000, 667);
        Render();

        // The canvas reaches 667 units up from its centre, so in a window 667 pixels high two
        // units make a pixel. It stands in the middle of the 1000 pixels: column 320 is inside it
        // and column 300 in the margin.
        Assert.Equal(Color.Hex(0xFF0000), Screen.ColorAt(320, 10));
        Assert.NotEqual(Color.Hex(0xFF0000), Screen.ColorAt(300, 10));
        // The tolerance of 1.1 units is about half a pixel at this scale.
        Assert.InRange(Vector2.Distance(Screen.ToCanvas(new Vector2(500, 0)), new Vector2(0, 667)), 0, 1.1);
    }

    [Fact]
    public void A_screen_that_has_shrunk_reports_no_change_outside_itself()
    {
        World.Add(Kit.Page("page"));
        Render();
        // A frame has been drawn at the former size, so changes noted for that size must not reach
        // past the new edges.
        Screen.Resize(800, 700);
        Assert.Equal([new PixelRect(0, 0, 800, 700)], Screen.Render().ToArray());
    }

    [Fact]
    public void Drawing_only_the_changes_gives_the_same_pixels_as_drawing_everything()
    {
        // The fixed seed makes a failure come back at the same frame.
        var random = new Random(7);
        var things = Enumerable.Range(1, 24)
            .Select(static i => i % 3 == 0 ? Kit.TextButton("thing", Tone.Jade, "墨") : Kit.Picture("thing", $"man/{i:D2}"))
            .ToArray();
        World.Add(Kit.Page("page", things));
        Screen.Resize(300, 500);
        // The changes cover position, visibility, order, opacity and button state. The last does
        // nothing to a thing without a Button.
        Action<Node>[] changes =
        [
            node => node.At(random.Next(-400, 400), random.Next(-700, 700)),
            node => node.SetActive(!node.ActiveSelf),
            node => node.SetSiblingIndex(random.Next(24)),
            node => node.Faded(random.NextSingle()),
            node => node.Get<Button>()?.Interactable ^= true,
        ];

        for (var frame = 0; frame < 150; frame++)
        {
            changes[random.Next(changes.Length)](things[random.Next(things.Length)]);
            Render();
            var patched = Pixels();
            // An empty result shows that the frame has settled, so the patched pixels are final
            // before all is drawn again.
            Assert.True(Screen.Render().IsEmpty);

            Screen.Invalidate();
            Screen.Render();
            Assert.True(patched.AsSpan().SequenceEqual(Pixels()), $"frame {frame}");
        }
    }

    [Theory]
    [InlineData(8f / 7, 1.25f, 1334)]
    [InlineData(1.25f, 1, 1334)]
    [InlineData(8f / 7, 1.25f, 1080)]
    [InlineData(1.25f, 8f / 7, 1000)]
    public void A_text_foreseen_at_another_zoom_is_taken_by_one_at_that_zoom(float now, float then, int height)
    {
        Screen.Resize(750, height);
        var well = World.Add(new Node("well").With(Kit.Label("tile", "一", Theme.Ink(48))).Scaled(now));
        var tile = well.Child<Text>("tile");
        Render();
        // The zoom is relative to the present one: from 8/7 to 1.25 it is 1.25 / (8/7), about
        // 1.094.
        tile.Foresee("墨", then / now);
        Render();
        Render();
        Assert.True(TextsAhead.Bytes > 0);

        (well.Scale, tile.Value) = (new Vector2(then), "墨");
        Render();
        // Zero bytes show that the waiting bitmap was taken; equal pixels alone would not tell it
        // from one baked anew.
        Assert.Equal(0, TextsAhead.Bytes);
        var foreseen = Pixels();
        Assert.Equal(foreseen, PixelsBakedAnew(tile));
    }

    [Fact]
    public void A_foreseen_text_shows_as_if_baked_in_its_own_frame_and_only_in_its_style_s_colour()
    {
        var text = World.Add(Kit.Label("label", "一", Theme.Ink(48))).Require<Text>();
        // The text is white while it foresees, yet what is baked ahead has the ink colour of its
        // style, as the first comparison shows.
        text.Color = Color.White;
        Render();
        text.Foresee("墨");
        text.Foresee("格");
        Frame();
        Render();

        (text.Color, text.Value) = (Theme.InkColor, "墨");
        Render();
        var foreseen = Pixels();
        Assert.Equal(foreseen, PixelsBakedAnew(text));

        (text.Color, text.Value) = (Color.Hex(0xFF0000), "格");
        Render();
        var centre = Screen.ToPixels(text.Layout.Within(text.Node.WorldRect).Centre);
        var reds = Enumerable.Range(-20, 41).Select(dx => Screen.ColorAt((int)centre.X + dx, (int)centre.Y));
        // 格 was foreseen in ink, so strong red near the middle proves that this bitmap was not
        // used for the red text. The samples span 41 pixels because the centre itself may fall
        // between strokes.
        Assert.Contains(reds, static color => color.R > 0.8f && color.G < 0.3f);
    }

    [Fact]
    public void Texts_baked_ahead_or_left_by_a_closed_page_show_as_if_baked_in_their_own_frame()
    {
        var style = Theme.On(Tone.Cinnabar, 42);
        var page = World.Add(Kit.Label("title", "墨格", style, 190).Scaled(1.5f));
        Render();
        var fresh = Pixels();
        page.Destroy();
        Frame();
        // The closed page's text is not thrown away but kept for a later one, and the same label
        // takes it up below.
        Assert.True(TextsAhead.Bytes > 0);

        World.Add(Kit.Label("title", "墨格", style, 190).Scaled(1.5f));
        Render();
        Assert.Equal(0, TextsAhead.Bytes);
        Assert.Equal(fresh, Pixels());

        // This page is never added to World. Its scale of 0.5 at zoom 2 gives 1, the scale at
        // which the caption is shown afterwards.
        TextsAhead.Bake(new Node("page").With(Kit.Label("caption", "成语", Theme.Ink(48), 120).Scaled(0.5f)), zoom: 2);
        Render();
        Render();
        Assert.True(TextsAhead.Bytes > 0);
        var caption = World.Add(Kit.Label("caption", "成语", Theme.Ink(48), 120).At(0, 300)).Require<Text>();
        Render();
        var ahead = Pixels();
        Assert.Equal(0, TextsAhead.Bytes);
        Assert.Equal(ahead, PixelsBakedAnew(caption));
    }

    [Fact]
    public void The_texts_kept_for_later_are_bounded_oldest_first()
    {
        var labels = Enumerable.Range(0, 60).Select(i => World.Add(Kit.Label($"{i}", $"{i}", Theme.Ink(160)))).ToList();
        Render();
        labels.ForEach(static label => label.Destroy());
        Frame();
        // The lower bound shows that the 60 large texts really filled the store; otherwise staying
        // under the limit would prove nothing.
        Assert.InRange(TextsAhead.Bytes, TextsAhead.MostBytes / 2, TextsAhead.MostBytes);

        // The last to close are kept; the first have gone.
        var kept = TextsAhead.Bytes;
        World.Add(Kit.Label("last", "59", Theme.Ink(160)));
        Render();
        // Fewer bytes mean that 59, among the last closed, was still there to be taken.
        Assert.True(TextsAhead.Bytes < kept);
        kept = TextsAhead.Bytes;
        World.Add(Kit.Label("first", "0", Theme.Ink(160)));
        Render();
        // An unchanged count means that 0 had already been dropped and was baked anew.
        Assert.Equal(kept, TextsAhead.Bytes);
    }

    [Fact]
    public void A_picture_lifted_to_another_parent_in_its_place_is_baked_at_once_as_it_will_rest()
    {
        var hero = Kit.Picture("hero", "man/05", 200, 240);
        World.Add(new Node("board").Scaled(0.5f).With(hero));
        var above = World.Add(new Node("above"));
        Render();

        // The picture keeps its place and its size on screen while its parent's scale goes from
        // 0.5 to 1. The first frame must already show the final pixels, so the second may not
        // differ.
        hero.SetParent(above, keepWorldPosition: true);
        Screen.Render();
        var lifted = Pixels();
        Screen.Render();
        Assert.Equal(lifted, Pixels());
    }

    [Theory]
    [InlineData("panel_paper", 710, 1020)]
    [InlineData("scroll_mount", 612, 1082)]
    [InlineData("well", 552, 812)]
    [InlineData("panel_board", 730, 494)]
    public void A_large_sliced_picture_baked_in_bands_shows_as_it_bakes_whole(string skin, int width, int height)
    {
        World.Add(Kit.Skin("panel", skin, width, height));
        Render();

        // Where the picture is opaque, the screen shows its pixels as they are.
        var whole = Resource.Sprite($"UIAtlas/kit/{skin}")!.ToPixels(width, height);
        var screen = Pixels();
        var (left, top) = ((Screen.Width - width) / 2, (Screen.Height - height) / 2);
        var opaque = 0;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // Both offsets count four bytes to a pixel, but the screen's rows are BytesPerRow
                // long and the panel starts at (left, top) in the middle of the screen.
                var (baked, shown) = (((y * width) + x) * 4, ((top + y) * Screen.BytesPerRow) + ((left + x) * 4));
                if (whole[baked + 3] == 255)
                {
                    opaque++;
                    Assert.True(whole.AsSpan(baked, 4).SequenceEqual(screen.AsSpan(shown, 4)), $"({x}, {y})");
                }
            }
        }

        // More than half of the pixels must have been compared, or a mostly transparent picture
        // would pass unseen.
        Assert.True(opaque > width * height / 2);
    }

    [Fact]
    public void Pictures_baked_ahead_show_as_if_baked_in_their_own_frame()
    {
        Screen.Resize(375, 667);
        Render();
        var (hero, skin) = (Kit.Art("man/05")!, Kit.Art("kit/panel_board")!);
        RenderUntil(PicturesAhead.Bake([new(hero, new(200, 240), 1.6f, PreserveAspect: true), new(skin, new(730, 494))]));

        World.Add(Kit.Skin("board", "panel_board", 730, 494));
        World.Add(Kit.Picture("hero", "man/05", 200, 240).Scaled(1.6f));
        Render();
        // The second screen has drawn nothing before and shows the same World, so it gives the
        // whole picture to compare with.
        using var fresh = new Screen(Screen.Width, Screen.Height);
        fresh.Render();
        fresh.Render();
        Assert.Equal(Pixels(fresh), Pixels());
    }

    [Fact]
    public void A_sliced_picture_of_the_same_pixels_at_another_scale_has_borders_of_its_own()
    {
        var panel = World.Add(Kit.Skin("panel", "panel_board", 400, 200));
        Render();
        panel.Destroy();
        // 200 by 100 at scale 2 covers the same pixels as 400 by 200, but its borders come out
        // twice as wide. A bitmap looked up by pixel size alone would show the wrong ones.
        World.Add(Kit.Skin("panel", "panel_board", 200, 100).Scaled(2));
        Render();
        using var fresh = new Screen(Screen.Width, Screen.Height);
        fresh.Render();
        Assert.Equal(Pixels(fresh), Pixels());
    }

    [Fact]
    public void A_picture_that_fails_to_bake_ahead_is_reported_once()
    {
        Log.Expect("is damaged");
        var damaged = new Sprite("test/damaged", static () => throw new InvalidDataException("The picture test/damaged is damaged."));
        // The sound picture after the damaged one shows that a failure does not hold up the rest,
        // since the task must still complete.
        RenderUntil(PicturesAhead.Bake([new(damaged, new(100, 100)), new(Kit.Art("man/05")!, new(200, 240))]));
        Render();
        Assert.Single(Log.Lines, static line => line.Contains("test/damaged is damaged"));
    }

    /// <summary>Two pictures baked ahead side by side, either of which the pool can keep, but not both.</summary>
    [Fact]
    public void Pictures_baked_ahead_side_by_side_are_kept_within_the_bound()
    {
        using var both = new CountdownEvent(2);
        // Each reading waits for the other, so the two bakings overlap and neither sees the
        // other's bitmap already in the pool. The wait is limited, so bakings that run in turn do
        // not hang the test.
        var meeting = BakingTests.Watched("man/05", () =>
        {
            both.Signal();
            both.Wait(BakingTests.Patience);
        });
        var size = new Vector2(1900, 1800);
        // 4 * 1900 * 1800 is 13,680,000 bytes: more than half the bound, so one picture fits and
        // two do not.
        Assert.InRange(4 * size.X * size.Y, PicturesAhead.MostBytes / 2, PicturesAhead.MostBytes);
        // One more pixel each way makes the second a picture of its own instead of a repeat of the
        // first.
        RenderUntil(PicturesAhead.Bake([new(meeting, size), new(meeting, size + Vector2.One)]));
        Assert.InRange(PicturesAhead.Bytes, 1, PicturesAhead.MostBytes);
    }

    [Fact]
    public void A_picture_that_an_earlier_run_bakes_ahead_leaves_nothing_in_the_next()
    {
        using var started = new ManualResetEventSlim();
        using var mayEnd = new ManualResetEventSlim();
        var failing = BakingTests.Watched("man/05", () =>
        {
            started.Set();
            mayEnd.Wait(BakingTests.Patience);
            throw new InvalidDataException("A picture of the earlier run is damaged.");
        });
        // One picture will fail and one succeed, so neither an error nor a bitmap of the earlier
        // run may turn up in the next.
        var held = BakingTests.Watched("man/06", () => mayEnd.Wait(BakingTests.Patience));
        var baking = PicturesAhead.Bake([new(failing, new(200, 240)), new(held, new(200, 240))]);
        Screen.Render();
        Assert.True(started.Wait(BakingTests.Patience, TestContext.Current.CancellationToken));

        // The next run starts while the bakings of the first are still held; only then may they
        // end.
        using var next = new Driver();
        mayEnd.Set();
        Assert.True(SpinWait.SpinUntil(() => baking.IsCompleted, BakingTests.Patience));
        next.Render();
        Assert.Equal(0, PicturesAhead.Bytes);
    }

    [Fact]
    public void A_screen_that_keeps_pace_shows_the_last_whole_frame_until_the_next_is_baked()
    {
        using var paced = new Screen(375, 667) { KeepsPace = true };
        using var whole = new Screen(375, 667);
        var caption = World.Add(Kit.Label("caption", "一", Theme.Ink(48))).Require<Text>();
        var box = World.Add(new Node("box").Sized(40, 40).At(-200, 400).Having(new Fill(Color.Hex(0xFF0000))));
        // An empty result means that the frame is not ready yet. The first whole one is needed as
        // the picture to hold on to.
        while (paced.Render().IsEmpty)
        {
            Thread.Sleep(1);
        }

        var before = Pixels(paced);

        // A frame that has already run long waits a millisecond at most for the landscape, which takes far longer. What
        // the frames change meanwhile shows with it: the box moved once, and the caption changed while it was baking.
        World.Add(Kit.Picture("landscape", "backdrop/landscape", Canvas.Width, Canvas.Height)).SetSiblingIndex(0);
        var held = 0;
        for (var frame = 0; paced.Render(TimeSpan.FromMilliseconds(100)).IsEmpty; frame++)
        {
            Assert.True(frame < 1000, "The frame was never drawn.");
            Assert.Equal(before, Pixels(paced));
            box.At(200, -400);
            // The caption takes new values for three frames and then settles on 墨, so its own
            // baking is overtaken by later changes.
            caption.Value = frame < 3 ? $"{frame}" : "墨";
            held++;
            Thread.Sleep(1);
        }

        // At least two frames must have been held, or the loop would not have tested the waiting.
        Assert.True(held > 1);
        whole.Render();
        // The first frame shown after the wait must contain the changes made up to then, as on a
        // screen that does not keep pace.
        Assert.Equal(Pixels(whole), Pixels(paced));
    }

    /// <summary>Renders frames, on this thread, which is the game's, until the pictures asked for ahead are baked.</summary>
    private void RenderUntil(Task baking)
    {
        for (var frame = 0; !baking.IsCompleted; frame++)
        {
            // The limit turns a baking that never ends into a failure instead of a hang.
            Assert.True(frame < 3000, "The pictures were never baked.");
            Render();
            Thread.Sleep(1);
        }
    }

    /// <summary>The screen once the text has baked what it shows in its own frame.</summary>
    private byte[] PixelsBakedAnew(Text text)
    {
        var value = text.Value;
        // Showing another character for one frame makes the text give up its bitmap, so the old
        // value has to be baked again. The value must not be 一 itself, or nothing would change.
        text.Value = "一";
        Render();
        text.Value = value;
        Render();
        return Pixels();
    }

    private byte[] Pixels() => Pixels(Screen);

    private static byte[] Pixels(Screen screen)
    {
        // Copies the screen's own memory into an array, whole rows at a time, so that later frames
        // cannot alter what a test compares.
        var pixels = new byte[screen.BytesPerRow * screen.Height];
        Marshal.Copy(screen.Pixels, pixels, 0, pixels.Length);
        return pixels;
    }
}
