/*
 * Translates the SDL events that FramePump does not handle itself into calls on Pointer and
 * Keyboard. Mouse positions pass through the window's ToCanvas first, so the engine gets canvas
 * coordinates. Typed characters arrive as text events, while key presses serve only for Escape and
 * the keys that EditKeyOf knows; anything else is dropped.
 */
using Inkgrid.Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Inkgrid.Desktop.Sdl;

/// <summary>Hands the mouse's and the keyboard's events to the engine.</summary>
internal static class InputEvents
{
    /// <summary>
    /// The mask covers the left and the right key alike, hence a test against 0 rather than for
    /// equality.
    /// </summary>
    private static readonly SDL_Keymod Shortcut = OperatingSystem.IsMacOS() ? SDL_Keymod.SDL_KMOD_GUI : SDL_Keymod.SDL_KMOD_CTRL;

    public static void Deliver(SDL_Event input, Window window)
    {
        switch (input.Type)
        {
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.Move(window.ToCanvas(input.motion.x, input.motion.y));
                break;
            // Other buttons match no case and are ignored.
            case SDL_EVENT_MOUSE_BUTTON_DOWN when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Press(window.ToCanvas(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when input.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Pointer.Release(window.ToCanvas(input.button.x, input.button.y));
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.Wheel(input.wheel.y);
                break;
            case SDL_EVENT_WINDOW_MOUSE_LEAVE:
                Pointer.Leave();
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.Type(input.text.GetText() ?? "");
                break;
            case SDL_EVENT_TEXT_EDITING:
                Keyboard.Compose(input.edit.GetText() ?? "");
                break;
            case SDL_EVENT_KEY_DOWN when input.key.key == SDLK_ESCAPE:
                // Held down, it backs out of one thing only.
                if (!input.key.repeat)
                {
                    Keyboard.Back();
                }

                break;
            // Unlike Escape, a held key is passed on again at each repeat.
            case SDL_EVENT_KEY_DOWN when EditKeyOf(input.key) is { } key:
                Keyboard.Press(key, shift: (input.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
        }
    }

    /// <summary>
    /// Navigation and deletion ignore the shortcut key, so Ctrl+Left is still Left. Letters need
    /// it: A with it gives SelectAll, while A alone gives null and its character comes through
    /// SDL_EVENT_TEXT_INPUT instead.
    /// </summary>
    private static EditKey? EditKeyOf(SDL_KeyboardEvent press) => (press.key, (press.mod & Shortcut) != 0) switch
    {
        (SDLK_LEFT, _) => EditKey.Left,
        (SDLK_RIGHT, _) => EditKey.Right,
        (SDLK_HOME, _) => EditKey.Home,
        (SDLK_END, _) => EditKey.End,
        (SDLK_BACKSPACE, _) => EditKey.Backspace,
        (SDLK_DELETE, _) => EditKey.Delete,
        (SDLK_RETURN or SDLK_KP_ENTER, _) => EditKey.Done,
        (SDLK_A, true) => EditKey.SelectAll,
        (SDLK_C, true) => EditKey.Copy,
        (SDLK_X, true) => EditKey.Cut,
        (SDLK_V, true) => EditKey.Paste,
        _ => null,
    };
}
