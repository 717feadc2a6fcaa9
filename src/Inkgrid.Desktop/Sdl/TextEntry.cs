/*
 * Connects the engine's text entry to SDL's input method and clipboard, giving the field's place
 * in window coordinates before text input starts.
 */
using System.Numerics;
using Inkgrid.Engine.Drawing;
using Inkgrid.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Inkgrid.Desktop.Sdl;

/// <summary>The system's input method, whose candidates appear beside the field, and its clipboard.</summary>
internal sealed unsafe class TextEntry(Window window) : ITextEntry
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void Begin(Rect area)
    {
        var (first, second) = (window.FromCanvas(area.Min), window.FromCanvas(area.Max));
        // The converted corners may come in either order: (10, 50) and (110, 20) give corner (10,
        // 20) and size (100, 30).
        var (corner, size) = (Vector2.Min(first, second), Vector2.Abs(second - first));
        var field = new SDL_Rect { x = (int)corner.X, y = (int)corner.Y, w = (int)size.X, h = (int)size.Y };
        SDL_SetTextInputArea(window.Handle, &field, 0);
        SDL_StartTextInput(window.Handle);
    }

    public void End() => SDL_StopTextInput(window.Handle);
}
