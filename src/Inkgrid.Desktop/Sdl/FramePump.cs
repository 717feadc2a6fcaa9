using System.Diagnostics;
using System.Runtime.InteropServices;
using Inkgrid.Engine;
using Inkgrid.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Inkgrid.Desktop.Sdl;

/// <summary>Runs the game's frames in the window, and sleeps between them, until it is told to quit.</summary>
internal sealed unsafe class FramePump(Window window, Speakers? speakers, GameLoop game)
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>Once nothing has stirred for a while, frames only keep the game's timers going.</summary>
    private static readonly TimeSpan IdleFrame = TimeSpan.FromSeconds(1.0 / 15);

    private static readonly TimeSpan IdleAfter = TimeSpan.FromSeconds(1);

    /// <summary>How long the speakers stay open after the last frame, so that no clip is cut short.</summary>
    private static readonly TimeSpan RingOut = TimeSpan.FromSeconds(5);

    /// <summary>A signal asks for the end, which no page of the game may put off.</summary>
    private static volatile bool isTerminated;

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastFrame;
    private TimeSpan lastStir;
    private bool isQuitting;

    private TimeSpan NextFrame => lastFrame + (lastFrame - lastStir > IdleAfter ? IdleFrame : Frame);

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit);
        XLastWords.Install(game.Quit);
        try
        {
            while (!isQuitting && !GameLoop.IsEndWanted)
            {
                if (!game.IsPaused && clock.Elapsed >= NextFrame)
                {
                    RunFrame();
                }

                AwaitEvents();
            }
        }
        finally
        {
            // Also after a failure, so that the player's progress is saved.
            game.Quit();
        }
    }

    // Signals arrive on another thread; the event queue carries them to this one.
    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isTerminated = true;
        var quit = new SDL_Event { type = (uint)SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    private void RunFrame()
    {
        // Waking a little late does not delay the frames that follow, but lost frames are not made up for.
        var began = clock.Elapsed;
        lastFrame = began - NextFrame < Frame / 4 ? NextFrame : began;
        game.Tick();
        window.ShowHand(Pointer.IsOverControl);
        if (window.Draw(clock.Elapsed - began))
        {
            lastStir = lastFrame;
        }
    }

    private void AwaitEvents()
    {
        const int Forever = -1;
        var left = (game.IsPaused ? lastFrame + RingOut : NextFrame) - clock.Elapsed;
        var isAsleep = game.IsPaused && speakers is not { IsOpen: true };
        var wait = isAsleep ? Forever : (int)Math.Max(0, Math.Ceiling(left.TotalMilliseconds));
        SDL_Event next;
        for (bool arrived = SDL_WaitEventTimeout(&next, wait); arrived; arrived = SDL_PollEvent(&next))
        {
            lastStir = clock.Elapsed;
            Handle(next);
        }

        game.SetPaused(window.IsOutOfSight);
        if (game.IsPaused && clock.Elapsed - lastFrame >= RingOut)
        {
            speakers?.Rest();
        }
    }

    private void Handle(SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                isQuitting = isTerminated || game.AskToQuit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED or SDL_EVENT_WINDOW_FOCUS_LOST:
                game.SetFocus(happening.Type == SDL_EVENT_WINDOW_FOCUS_GAINED);
                break;
            case SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                window.Invalidate();
                break;
            default:
                InputEvents.Deliver(happening, window);
                break;
        }
    }
}
