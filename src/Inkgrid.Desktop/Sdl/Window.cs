using System.Numerics;
using System.Runtime.InteropServices;
using Inkgrid.Engine.Drawing;
using SDL;
using static SDL.SDL3;

namespace Inkgrid.Desktop.Sdl;

/// <summary>The native window, which shows the engine's <see cref="Screen"/> pixel for pixel.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const int IconSize = 128;

    /// <summary>Room for the title bar, whose height is not known until the window is shown.</summary>
    private const int FrameAllowance = 48;

    private readonly Screen screen;
    private readonly SDL_Cursor* hand;
    private readonly List<SDL_Rect> changes = [];
    private bool showsHand;

    /// <exception cref="StartupException">There is no display to open it on.</exception>
    public Window(string title)
    {
        StartVideo();
        var size = OpeningSize();
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        Handle = SDL_CreateWindow(title, (int)size.X, (int)size.Y, flags);
        var surface = Handle is null ? null : SDL_GetWindowSurface(Handle);
        if (surface is null)
        {
            throw NoDisplay();
        }

        SDL_SetWindowMinimumSize(Handle, Canvas.Width / 4, Canvas.Height / 4);
        screen = new Screen(surface->w, surface->h) { KeepsPace = true };
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
    }

    public SDL_Window* Handle { get; }

    public bool IsOutOfSight =>
        (SDL_GetWindowFlags(Handle) & (SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN)) != 0;

    public static void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public Vector2 ToCanvas(float x, float y) => screen.ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(Handle));

    public Vector2 FromCanvas(Vector2 point) => screen.ToPixels(point) / SDL_GetWindowPixelDensity(Handle);

    public void SetIcon(Sprite picture)
    {
        var pixels = picture.ToPixels(IconSize, IconSize);

        // The engine's colours are multiplied by their opacity; an icon's are not.
        foreach (var (index, value) in pixels.Index())
        {
            if (index % 4 != 3 && pixels[index | 3] is var alpha and > 0)
            {
                pixels[index] = (byte)(value * 255 / alpha);
            }
        }

        fixed (byte* start = pixels)
        {
            var icon = SDL_CreateSurfaceFrom(IconSize, IconSize, SDL_PIXELFORMAT_BGRA32, (nint)start, IconSize * 4);
            SDL_SetWindowIcon(Handle, icon);
            SDL_DestroySurface(icon);
        }
    }

    public void ShowHand(bool show)
    {
        if (show != showsHand)
        {
            showsHand = show;
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());
        }
    }

    /// <summary>The system lost the window's picture: the next <see cref="Draw"/> hands over all of it.</summary>
    public void Invalidate() => screen.Invalidate();

    /// <summary>Draws what has changed and hands only that to the system.</summary>
    /// <param name="frameTime">How long the frame has run so far.</param>
    /// <returns>Whether anything had changed.</returns>
    public bool Draw(TimeSpan frameTime)
    {
        // Asked for each time, since a resize replaces it.
        var surface = SDL_GetWindowSurface(Handle);
        if (surface is null)
        {
            return false;
        }

        screen.Resize(surface->w, surface->h);
        changes.Clear();
        foreach (var area in screen.Render(frameTime))
        {
            Copy(area, surface);
            changes.Add(new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height });
        }

        fixed (SDL_Rect* areas = CollectionsMarshal.AsSpan(changes))
        {
            return changes.Count > 0 && SDL_UpdateWindowSurfaceRects(Handle, areas, changes.Count);
        }
    }

    public void Dispose()
    {
        screen.Dispose();
        SDL_Quit();
    }

    private static void StartVideo()
    {
        SDL_SetAppMetadata("Inkgrid", typeof(Window).Assembly.GetName().Version?.ToString(3), "inkgrid");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // Through XInput2, a very quick click arrives twice under window managers that replay clicks.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");
        if (OperatingSystem.IsLinux())
        {
            // Left to choose, SDL would fall back on a display that nobody can see.
            var hasWayland = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, hasWayland ? "wayland,x11" : "x11");
        }

        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw NoDisplay();
        }

        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            // Shared memory takes part of a frame as it is, and spares loading OpenGL.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    private static StartupException NoDisplay() =>
        new($"Cannot open a window ({SDL_GetError()}). Start the game from a desktop session, or set DISPLAY.");

    private static Vector2 OpeningSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
        {
            var fit = new Vector2(room.w, room.h - FrameAllowance * scale) / Canvas.Size;
            scale = Math.Min(scale, Math.Min(fit.X, fit.Y));
        }

        return Vector2.Round(Canvas.Size * scale);
    }

    /// <summary>Copies whole rows, as SDL does anyway when the pitches agree: from mid-row it would run past the end.</summary>
    private void Copy(PixelRect area, SDL_Surface* surface)
    {
        var source = screen.Pixels + area.Top * screen.BytesPerRow;
        var target = surface->pixels + area.Top * surface->pitch;
        SDL_ConvertPixels(
            screen.Width, area.Height, SDL_PIXELFORMAT_BGRX32, source, screen.BytesPerRow,
            surface->format, target, surface->pitch);
    }
}
