using System.Runtime.InteropServices;
using Inkgrid.Engine.Platform;

namespace Inkgrid.Desktop.Sdl;

/// <summary>
/// The X library ends the process by itself when the window is destroyed from outside or the display goes away, with no
/// way back to the frame loop. These handlers take the game's last chance to save first, then end it as the library would.
/// </summary>
internal static unsafe partial class XLastWords
{
    private const string Library = "libX11.so.6";

    /// <summary>Where the error's code lies in the library's record of it, on a 64-bit machine.</summary>
    private const int ErrorCodeOffset = 32;

    private static Action? lastWords;

    /// <summary>Until the process ends, runs <paramref name="save"/> once before the X library would end it.</summary>
    public static void Install(Action save)
    {
        if (!OperatingSystem.IsLinux() || !Environment.Is64BitProcess)
        {
            return;
        }

        lastWords = save;
        try
        {
            XSetErrorHandler(&OnError);
            XSetIOErrorHandler(&OnLostDisplay);
        }
        catch (DllNotFoundException)
        {
            // No X: another video driver runs the window.
        }
    }

    [LibraryImport(Library)]
    private static partial nint XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(Library)]
    private static partial nint XSetIOErrorHandler(delegate* unmanaged<nint, int> handler);

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        Log.Error($"The display refused a request (X error {((byte*)error)[ErrorCodeOffset]}): the window was closed from outside.");
        SayLastWords();
        Environment.Exit(1);
        return 0;
    }

    [UnmanagedCallersOnly]
    private static int OnLostDisplay(nint display)
    {
        Log.Error("The connection to the display was lost.");
        SayLastWords();

        // On return the library ends the process.
        return 0;
    }

    private static void SayLastWords()
    {
        var save = lastWords;
        lastWords = null;
        try
        {
            save?.Invoke();
        }
        catch (Exception failure)
        {
            Log.Error($"Saving before the end failed: {failure.Message}");
        }
    }
}
