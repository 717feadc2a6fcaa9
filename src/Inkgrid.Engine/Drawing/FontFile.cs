/*
 * Asks fontconfig which file holds a typeface family, through calls into its native library. A
 * pattern naming the family is built, completed with the configured substitutions and defaults,
 * and matched; the path and face index are then read from the result. Both patterns are native
 * memory, so nested finally blocks destroy them on every way out.
 */
using System.Runtime.InteropServices;

namespace Inkgrid.Engine.Drawing;

/// <summary>The file of an installed typeface, as fontconfig knows it. Where there is no fontconfig, none is known.</summary>
internal static class FontFile
{
    private const string Library = "libfontconfig.so.1";
    private const int Matched = 0;

    /// <returns>The path and the index of the face within it, or none when fontconfig has no family of that name.</returns>
    public static (string Path, int Index)? Of(string family)
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            var wanted = FcPatternCreate();
            try
            {
                _ = FcPatternAddString(wanted, "family", family);
                // A config of 0 means fontconfig's current one. Both substitutions must come
                // before the match, which expects a completed pattern.
                _ = FcConfigSubstitute(0, wanted, 0);
                FcDefaultSubstitute(wanted);
                var found = FcFontMatch(0, wanted, out _);
                if (found == 0)
                {
                    return null;
                }

                try
                {
                    // Fontconfig answers with the closest font when the family is not installed,
                    // so the name found must equal the one asked for, letter case aside. The
                    // strings belong to the pattern found and are copied here, before it is
                    // destroyed. A missing index counts as 0, the first face in the file.
                    return FcPatternGetString(found, "family", 0, out var name) == Matched
                        && string.Equals(Marshal.PtrToStringUTF8(name), family, StringComparison.OrdinalIgnoreCase)
                        && FcPatternGetString(found, "file", 0, out var path) == Matched
                        && Marshal.PtrToStringUTF8(path) is { } file
                        ? (file, FcPatternGetInteger(found, "index", 0, out var index) == Matched ? index : 0)
                        : null;
                }
                finally
                {
                    FcPatternDestroy(found);
                }
            }
            finally
            {
                FcPatternDestroy(wanted);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A missing library or function shows only at the first call into it, and is answered
            // like an unknown family.
            return null;
        }
    }

    [DllImport(Library)]
    private static extern nint FcPatternCreate();

    [DllImport(Library)]
    private static extern void FcPatternDestroy(nint pattern);

    [DllImport(Library)]
    private static extern int FcPatternAddString(nint pattern, string key, [MarshalAs(UnmanagedType.LPUTF8Str)] string value);

    [DllImport(Library)]
    private static extern int FcConfigSubstitute(nint config, nint pattern, int kind);

    [DllImport(Library)]
    private static extern void FcDefaultSubstitute(nint pattern);

    [DllImport(Library)]
    private static extern nint FcFontMatch(nint config, nint pattern, out int result);

    [DllImport(Library)]
    private static extern int FcPatternGetString(nint pattern, string key, int n, out nint value);

    [DllImport(Library)]
    private static extern int FcPatternGetInteger(nint pattern, string key, int n, out int value);
}
