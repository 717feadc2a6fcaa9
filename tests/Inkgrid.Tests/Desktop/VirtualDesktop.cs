namespace Inkgrid.Tests.Desktop;

/// <summary>The real program on an X server of its own, worked with xdotool. Points are in canvas units.</summary>
internal sealed class VirtualDesktop : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly XServer server;
    private readonly List<ChildProcess> games = [];

    /// <summary>A run of the engine in which to read what the program saves, as a record asks the clock for the day.</summary>
    private readonly Driver reader = new();
    private string window = "";

    public VirtualDesktop(int width = 1000, int height = 1440)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        server = new XServer(width, height);
        Directory.CreateDirectory(DataFolder);
    }

    /// <summary>The variables that the program is started with.</summary>
    public Dictionary<string, string?> Environment => server.Environment;

    public string DataFolder => folder["data"];

    public string SaveFile => Path.Combine(DataFolder, "PlayerData.json");

    /// <summary>The record on disk; null before the first save.</summary>
    public PlayerData? Saved => File.Exists(SaveFile) ? SaveFormat.Read(File.ReadAllText(SaveFile)) : null;

    /// <summary>Where the game's window is on the screen, in pixels.</summary>
    public PixelRect WindowArea
    {
        get
        {
            var values = server.Xdotool("getwindowgeometry", "--shell", window).Select(line => line.Split('='))
                .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
            return new(values["X"], values["Y"], values["X"] + values["WIDTH"], values["Y"] + values["HEIGHT"]);
        }
    }

    /// <summary>What the window's title bar says.</summary>
    public string Title => string.Concat(server.Xdotool("getwindowname", window));

    /// <summary>Starts the program and waits for its first frame.</summary>
    public ChildProcess Open(params string[] options)
    {
        var game = ChildProcess.Game(["--data-dir", DataFolder, .. options], server.Environment);
        games.Add(game);
        WaitUntil("the window opens", () =>
            (window = server.Xdotool("search", "--onlyvisible", "--pid", $"{game.Id}").FirstOrDefault("")) != "");
        WaitUntil("the first frame is drawn", () => ColorAt(Vector2.Zero) != Color.Black);
        return game;
    }

    /// <summary>Starts the program with its whole log on, and waits until the loading page has gone.</summary>
    public ChildProcess OpenAndLoad()
    {
        var game = Open("--lang", "zh-Hans", "--debug");
        WaitUntil("the game has loaded", () => game.ErrorLines.Any(line => line.Contains("event_loadend")));
        return game;
    }

    /// <summary>
    /// Makes a move until a save shows that it counted, since a page takes no input while it pops in. Made once too often, the
    /// move must do no harm.
    /// </summary>
    public PlayerData Repeat(Action move, string what, Func<PlayerData, bool> until)
    {
        PlayerData saved = null!;
        WaitUntil(what, () =>
        {
            move();
            saved = Hide();
            Show();
            return until(saved);
        });
        return saved;
    }

    public void Click(Vector2 point) => server.Xdotool([.. MoveTo(point), "click", "1"]);

    /// <summary>Rests the pointer on a point, where it may change the look of what it hovers.</summary>
    public void Point(Vector2 point) => server.Xdotool(MoveTo(point));

    public void Drag(Vector2 from, Vector2 to) =>
        server.Xdotool([.. MoveTo(from), "mousedown", "1", .. MoveTo((from + to) / 2), .. MoveTo(to), "mouseup", "1"]);

    /// <summary>Presses and releases a key, such as "Escape", as the keyboard would.</summary>
    public void Press(string key) => server.Xdotool("windowfocus", "--sync", window, "key", key);

    public void Resize(int width, int height) => server.Xdotool("windowsize", "--sync", window, $"{width}", $"{height}");

    /// <summary>Hides the window, and gives the record that the game saves on pausing.</summary>
    public PlayerData Hide()
    {
        File.Delete(SaveFile);
        WaitUntil("the game saves", () =>
        {
            BeginToHide();
            var hasSaved = SpinWait.SpinUntil(() => File.Exists(SaveFile), TimeSpan.FromSeconds(2));
            if (!hasSaved)
            {
                // A busy game can miss a short showing, and then has nothing new to save.
                Show();
            }

            return hasSaved;
        });
        return Saved!;
    }

    public void LoseDisplay() => server.Stop();

    public void BeginToHide() => server.Xdotool("windowunmap", window);

    public void Show() => server.Xdotool("windowmap", "--sync", window);

    /// <summary>What the screen shows.</summary>
    public Color ColorAt(Vector2 point)
    {
        var (x, y) = ToScreen(point);
        return server.ColorAt(x, y);
    }

    /// <summary>Whether a point has about this colour, allowing for the window's scale.</summary>
    public bool Shows(Color color, Vector2 point)
    {
        var seen = ColorAt(point);
        return new Vector3(seen.R - color.R, seen.G - color.G, seen.B - color.B).Length() < 0.05f;
    }

    public void WaitUntil(string what, Func<bool> condition)
    {
        for (var deadline = DateTime.UtcNow + ChildProcess.Patience; !condition(); Thread.Sleep(50))
        {
            if (games.TrueForAll(game => game.HasExited))
            {
                Assert.Fail($"The game ended before {what}: {games[^1].Finish()}");
            }

            Assert.True(DateTime.UtcNow < deadline, $"Gave up waiting until {what}.");
        }
    }

    public void Dispose()
    {
        games.ForEach(game => game.Dispose());
        server.Dispose();
        folder.Dispose();
        reader.Dispose();
    }

    private string[] MoveTo(Vector2 point)
    {
        var (x, y) = ToScreen(point);
        return ["mousemove", $"{x}", $"{y}"];
    }

    private (int X, int Y) ToScreen(Vector2 point)
    {
        var area = WindowArea;
        var scale = Math.Min(area.Width / Canvas.Size.X, area.Height / Canvas.Size.Y);
        return (area.Left + (int)(area.Width / 2f + point.X * scale), area.Top + (int)(area.Height / 2f - point.Y * scale));
    }
}
