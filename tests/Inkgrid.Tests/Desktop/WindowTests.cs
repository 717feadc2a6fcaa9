/*
 * Drives the real program on a virtual X display and checks its window, its saves and its exit
 * codes. Where a test needs to know what to click, a Rehearse method first plays the same scene
 * inside the test process and returns points in canvas units with the colours rendered there.
 * VirtualDesktop converts those points to the window's present place and scale, so they hold at
 * any size. The rehearsal is disposed before the desktop is made, as the desktop has a run of the
 * engine of its own.
 */
using Game;

namespace Inkgrid.Tests.Desktop;

/// <summary>The real program in a real window. A rehearsal without one tells where to click and what to expect there.</summary>
public class WindowTests
{
    [Fact]
    public void A_click_takes_effect_after_a_resize_and_is_saved_on_termination()
    {
        var tile = RehearseFirstTile();
        using var desktop = new VirtualDesktop();
        var game = desktop.Open("--lang", "zh-Hans");
        Assert.Equal((Canvas.Width, Canvas.Height), (desktop.WindowArea.Width, desktop.WindowArea.Height));

        desktop.Resize(800, 1000);
        desktop.WaitUntil("the tile shows", () => desktop.Shows(tile.Color, tile.Point));
        // The click may be made more than once, which does no harm only because the step is
        // checked after each one.
        desktop.Repeat(() => desktop.Click(tile.Point), "the tutorial moves on", saved => saved.guideStep == 2);

        desktop.Hide();
        // Hiding has just made a save. With that removed, the one read at the end can only come
        // from the termination.
        File.Delete(desktop.SaveFile);
        game.Signal("TERM");
        Assert.Equal((0, ""), game.Finish());
        Assert.Equal(2, desktop.Saved?.guideStep);
    }

    /// <summary>A folder stands where the save is written aside, from the run on, or where the save belongs, from the start.</summary>
    [Theory]
    [InlineData(".tmp")]
    [InlineData("")]
    public void A_last_save_that_fails_is_reported_and_shows_in_the_exit_code(string folderInTheWay)
    {
        using var desktop = new VirtualDesktop();
        if (folderInTheWay == "")
        {
            // This folder is there before the program starts, and creating it again further down
            // does nothing. The other folder appears only after loading, so the program starts
            // normally.
            Directory.CreateDirectory(desktop.SaveFile);
        }

        var game = desktop.OpenAndLoad();
        Directory.CreateDirectory(desktop.SaveFile + folderInTheWay);
        game.Signal("TERM");

        var (exitCode, errors) = game.Finish();
        Assert.Equal(1, exitCode);
        Assert.Contains("could not be read or written", errors);
    }

    [Fact]
    public void A_display_that_goes_away_still_gets_a_save()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.OpenAndLoad();
        // Removes any save made so far, so that the one found afterwards must have been written
        // after the display went away.
        File.Delete(desktop.SaveFile);

        desktop.LoseDisplay();

        var (exitCode, errors) = game.Finish();
        Assert.NotNull(desktop.Saved);
        // The exit code reports the lost display, even though the save succeeded.
        Assert.Equal(1, exitCode);
        Assert.Contains("connection to the display was lost", errors);
    }

    [Fact]
    public void On_a_small_screen_the_window_fits_and_keeps_its_shape()
    {
        using var desktop = new VirtualDesktop(1280, 720);
        desktop.Open();

        var window = desktop.WindowArea;
        Assert.InRange(window.Height, 640, 720);
        // The sides are whole pixels, so the ratio can only be met approximately.
        Assert.Equal(Canvas.Size.X / Canvas.Size.Y, window.Width / (float)window.Height, tolerance: 0.005);
    }

    [Theory]
    [InlineData("zh-Hans", "墨格成语 Inkgrid")]
    [InlineData("zh-Hant", "墨格成語 Inkgrid")]
    public void The_title_bar_is_in_the_player_s_script(string language, string title)
    {
        using var desktop = new VirtualDesktop();
        desktop.Open("--lang", language);
        Assert.Equal(title, desktop.Title);
    }

    [Fact]
    public void Escape_closes_the_page_on_top_as_its_close_button_would()
    {
        var (button, corner, open) = RehearseShop();
        using var desktop = new VirtualDesktop();
        var player = new PlayerData();
        // Applies the setup of the rehearsal to the record, so that the shop button is in the same
        // place in the real game.
        Shop.Saved!(player);
        Directory.CreateDirectory(desktop.DataFolder);
        File.WriteAllText(desktop.SaveFile, SaveFormat.Write(player));
        desktop.Open("--lang", "zh-Hans");

        // The click is repeated each time a second passes without the open shop's colour at the
        // chosen point, since the menu may not take input yet.
        desktop.WaitUntil("the shop opens", () =>
        {
            desktop.Click(button);
            return SpinWait.SpinUntil(() => desktop.Shows(open, corner), TimeSpan.FromSeconds(1));
        });

        // As its close button, the key does nothing while the page pops in.
        desktop.WaitUntil("the shop closes", () =>
        {
            desktop.Press("Escape");
            return SpinWait.SpinUntil(() => !desktop.Shows(open, corner), TimeSpan.FromSeconds(1));
        });
    }

    private static Setup Shop => Playthrough.WithHeroes([1]);

    /// <summary>The main menu's shop button, a point on the shop's close button, and the colour there while it is open.</summary>
    private static (Vector2 Button, Vector2 Corner, Color Open) RehearseShop()
    {
        using var game = Playthrough.Start(Shop);
        var button = game.Find("btn_shop").WorldRect.Centre;
        game.ClickAt(button);
        // The page has to finish popping in first, or the button's place and colour would be those
        // of a moment in the animation.
        game.Settle();
        game.Render();
        var close = game.Find("btnClose").WorldRect;
        // Lies above the middle by 0.36 of the button's height, so still on the button, whose edge
        // is at 0.5.
        var corner = close.Centre + (close.Size * new Vector2(0, 0.36f));
        var pixel = game.Screen.ToPixels(corner);
        return (button, corner, game.Screen.ColorAt((int)pixel.X, (int)pixel.Y));
    }

    /// <summary>A point on the tile that the tutorial asks for, beside its character, and the colour there.</summary>
    private static (Vector2 Point, Color Color) RehearseFirstTile()
    {
        using var game = Playthrough.Start();
        game.Wait(1);
        game.Render();
        var tile = AnswerAreaCtrl.Inst.Tiles.First(tile => tile.getText().Value == "山").Node.WorldRect;
        // On a tile 100 units wide and high this is 33 to the left and 30 up from the centre,
        // clear of the character's strokes, where a small shift would change the colour.
        var point = tile.Centre + tile.Size * new Vector2(-0.33f, 0.3f);
        var pixel = game.Screen.ToPixels(point);
        return (point, game.Screen.ColorAt((int)pixel.X, (int)pixel.Y));
    }
}
