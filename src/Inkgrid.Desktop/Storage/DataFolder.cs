namespace Inkgrid.Desktop.Storage;

/// <summary>Makes sure that the data folder can be written, and by this copy of the game alone.</summary>
internal static class DataFolder
{
    /// <summary>Claims the folder until the result is disposed or the process ends, however it ends.</summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return File.Open(Path.Combine(folder, "inkgrid.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new StartupException($"The game is already running on {folder}. Close it, or choose another --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot write to {folder}. Make it a writable folder, or choose another --data-dir.");
        }
    }

    // A sharing violation on Windows, EWOULDBLOCK elsewhere.
    private static bool IsHeldElsewhere(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
