using Inkgrid.Engine.Resources;

namespace Inkgrid.Engine;

/// <summary>One run of a game. Its host calls <see cref="Tick"/> for every frame and reports what befalls the window.</summary>
public sealed class GameLoop
{
    /// <summary>A longer gap between two frames means that the machine slept.</summary>
    private static readonly TimeSpan LongestFrame = TimeSpan.FromSeconds(2);

    private readonly TimeProvider time;
    private long lastTick;
    private bool hasFocus = true;
    private bool hasQuit;

    /// <summary>Starts the engine afresh, with an empty world. Nothing of an earlier run is left.</summary>
    public GameLoop(Host host, ResourceCatalog resources)
    {
        // Before the threads that bake take heaps of their own.
        NativeHeap.Bound();
        Run++;
        Host.Current = host;
        ResourceCatalog.Current = resources;
        Clock.Reset();
        Tween.Reset();
        Routine.Reset();
        Pointer.Reset();
        Keyboard.Reset();
        World.Reset();
        Text.Reset();
        PicturesAhead.Reset();
        time = host.Time;
        lastTick = time.GetTimestamp();
        IsEndWanted = false;
    }

    /// <summary>
    /// The number of the run under way, the first being 1: what other threads began in an earlier one, and end in this one,
    /// is let go of unseen.
    /// </summary>
    internal static int Run { get; private set; }

    /// <summary>Whether the game has asked for the run to end, as when the player chose to quit on one of its pages.</summary>
    public static bool IsEndWanted { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>Asks the host to end the run, with <see cref="Quit"/>, after the frame.</summary>
    public static void WantEnd() => IsEndWanted = true;

    /// <summary>Runs one frame, covering the time since the last one. A paused game runs none.</summary>
    public void Tick()
    {
        World.RequireGameThread();
        if (IsPaused || hasQuit)
        {
            return;
        }

        // The steady clock stops during sleep on some systems, so the wall clock is asked as well.
        if (time.GetElapsedTime(lastTick) > LongestFrame || Clock.UtcNow - Clock.LastFrameAt > LongestFrame)
        {
            SetPaused(true);
            SetPaused(false);
        }

        var now = time.GetTimestamp();
        Clock.BeginFrame((float)time.GetElapsedTime(lastTick, now).TotalSeconds);
        lastTick = now;

        World.FinishSceneLoad();
        Pointer.UpdateHover();
        World.Update();
        Routine.ResumeAll();
        Tween.AdvanceAll(Clock.DeltaTime);
        World.AfterUpdate();
        Routine.ResumeAtEndOfFrame();
        World.RemoveDestroyed();
    }

    /// <summary>The window gained or lost the focus. The game runs on without it.</summary>
    public void SetFocus(bool focused)
    {
        if (hasFocus == focused || hasQuit)
        {
            return;
        }

        hasFocus = focused;
        if (!focused)
        {
            Pointer.Cancel();
        }

        World.Tell(behaviour => behaviour.OnFocus(focused));
    }

    /// <summary>The window was minimised or hidden, or came back.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused || hasQuit)
        {
            return;
        }

        if (paused)
        {
            Pointer.Cancel();
        }

        IsPaused = paused;
        World.Tell(behaviour => behaviour.OnPause(paused));
        if (!paused)
        {
            // The absence has been reported; the next frame starts from here.
            Clock.BeginFrame(0);
            lastTick = time.GetTimestamp();
        }
    }

    /// <summary>The player asks to close: whether the run may end now. The game may keep it going, and end it later.</summary>
    public bool AskToQuit()
    {
        if (hasQuit || IsEndWanted)
        {
            return true;
        }

        var mayQuit = true;
        World.Tell(behaviour => mayQuit &= behaviour.OnQuitAsked());
        return mayQuit;
    }

    /// <summary>Ends the run, once.</summary>
    public void Quit()
    {
        if (hasQuit)
        {
            return;
        }

        hasQuit = true;
        Pointer.Cancel();
        World.Tell(static behaviour => behaviour.OnQuit());
    }
}
