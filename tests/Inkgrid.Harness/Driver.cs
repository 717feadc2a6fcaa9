using Inkgrid.Engine;

namespace Inkgrid.Harness;

/// <summary>The engine without a window: a stepped clock, a seeded generator, a store in memory and a pair of hands.</summary>
public partial class Driver : IDisposable
{
    private readonly Action<Driver>? afterFrame;
    private readonly bool keepsPace;
    private readonly TemporaryFolder dataFolder = new();
    private Screen? screen;

    /// <summary>Starts the engine with an empty world.</summary>
    public Driver(Setup? setup = null)
    {
        setup ??= new Setup();
        (afterFrame, keepsPace) = (setup.AfterFrame, setup.KeepsPace);
        Time = new SteppedClock(setup.Now);
        Array.ForEach(setup.ExpectedLog, Log.Expect);
        Host = new Host
        {
            Time = Time,
            Random = new Random(setup.Seed),
            Preferences = setup.Preferences?.Invoke(dataFolder.Path) ?? Store,
            Log = Log,
            Language = setup.Language,
            DataFolder = dataFolder.Path,
            Sound = Devices,
            TextEntry = Devices,
            Vibrate = () => Devices.Vibrations++,
        };
        Loop = new GameLoop(Host, InkgridApp.Resources);
        InkgridApp.ForgetEarlierRun();
    }

    public Host Host { get; protected set; }

    public GameLoop Loop { get; protected set; }

    public SteppedClock Time { get; }

    /// <summary>The store in memory, which the game uses unless the setup gives it another.</summary>
    public MemoryStore Store { get; } = new();

    public WatchedLog Log { get; } = new();

    public FakeDevices Devices { get; } = new();

    /// <summary>The names of the clips played so far.</summary>
    public List<string> Sounds => Devices.Sounds;

    /// <summary>Made on first use: most tests never draw.</summary>
    public Screen Screen => screen ??= new Screen { KeepsPace = keepsPace };

    /// <summary>The length of a frame. A long wait is quicker with longer ones, of up to a second.</summary>
    public double FrameSeconds { get; set; } = 1.0 / 60;

    public void Frame() => Frame(TimeSpan.FromSeconds(FrameSeconds));

    /// <summary>Runs frames for exactly so many seconds.</summary>
    public void Wait(double seconds)
    {
        var step = TimeSpan.FromSeconds(FrameSeconds);
        for (var left = TimeSpan.FromSeconds(seconds); left > TimeSpan.Zero; left -= step)
        {
            Frame(left < step ? left : step);
        }
    }

    public void WaitUntil(Func<bool> condition, double atMostSeconds = 10)
    {
        for (var waited = 0.0; !condition(); waited += FrameSeconds)
        {
            if (waited > atMostSeconds)
            {
                throw new TimeoutException($"Still waiting after {atMostSeconds} s of game time.");
            }

            Frame();
        }
    }

    /// <summary>Long enough for a page to pop in or out.</summary>
    public void Settle() => Wait(0.35);

    /// <summary>Minimises the window for a while and brings it back, with the events that a desktop sends.</summary>
    public void MinimiseFor(TimeSpan span)
    {
        Loop.SetFocus(false);
        Loop.SetPaused(true);
        Time.Advance(span);
        Loop.SetPaused(false);
        Loop.SetFocus(true);
        Settle();
    }

    /// <summary>Draws the frame as it looks at rest.</summary>
    public void Render()
    {
        // A picture is baked at its exact size once two drawings in a row have found it the same.
        Screen.Render();
        Screen.Render();
        Log.ThrowOnProblems();
    }

    public void SavePng(string path)
    {
        Render();
        Screen.SavePng(path);
    }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        screen?.Dispose();
        dataFolder.Dispose();
        Log.ThrowOnProblems();
    }

    protected void Frame(TimeSpan length)
    {
        Time.Advance(length);
        Loop.Tick();
        afterFrame?.Invoke(this);
        Log.ThrowOnProblems();
    }
}
