using System.Runtime.InteropServices;
using Inkgrid.Engine.Platform;
using static SDL.SDL3;

namespace Inkgrid.Desktop.Sdl;

/// <summary>The language that the player's system is set to.</summary>
internal static unsafe class SystemLocale
{
    // SDL knows the settings of Windows and macOS, but passes over LC_ALL and LC_MESSAGES.
    public static SystemLanguage Language => LocaleName.ToLanguage(LocaleName.FromEnvironment() ?? Preferred());

    private static string Preferred()
    {
        using var locales = SDL_GetPreferredLocales();
        return locales is { Count: > 0 }
            ? $"{Marshal.PtrToStringUTF8((nint)locales[0].language)}-{Marshal.PtrToStringUTF8((nint)locales[0].country)}"
            : "";
    }
}
