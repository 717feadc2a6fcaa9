namespace Inkgrid.Desktop.Storage;

/// <summary>The steps by which a file is changed, set apart so that a test can fail each of them.</summary>
internal class Disk
{
    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, byte[] bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);

    /// <summary>
    /// Makes the renames in a folder last through a power cut, where the system lets a folder be flushed: else a rename
    /// may be lost after the file that it put in place was flushed, and the text before it come back.
    /// </summary>
    /// <returns>
    /// Whether the folder was flushed; false where the system cannot, or does not say that it can (so far only Linux
    /// does), which leaves the rename as it stands.
    /// </returns>
    public virtual bool FlushFolder(string folder)
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }

        try
        {
            var descriptor = Posix.Open(folder, Posix.ReadOnly);
            if (descriptor < 0)
            {
                return false;
            }

            try
            {
                return Posix.FSync(descriptor) == 0;
            }
            finally
            {
                Posix.Close(descriptor);
            }
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>Whether an error's code says that the disk, or the user's share of it, is full.</summary>
    public static bool IsFull(int code) => OperatingSystem.IsWindows()
        ? code is unchecked((int)0x80070070) or unchecked((int)0x80070027)
        : code is 28 || code == (OperatingSystem.IsLinux() ? 122 : 69);

    /// <summary>Whether an error's code says that the system refused, as for a read-only disk or another user's folder.</summary>
    public static bool IsRefused(int code) =>
        OperatingSystem.IsWindows() ? code == unchecked((int)0x80070013) : code is 30 or 13 or 1;
}
