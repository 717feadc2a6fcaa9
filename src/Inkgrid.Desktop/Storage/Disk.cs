namespace Inkgrid.Desktop.Storage;

/// <summary>The steps by which a file is changed, set apart so that a test can fail each of them.</summary>
internal class Disk
{
    public virtual FileStream Create(string path) => new(path, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);

    public virtual void Write(FileStream file, byte[] bytes) => file.Write(bytes);

    public virtual void Flush(FileStream file) => file.Flush(flushToDisk: true);

    public virtual void Replace(string source, string destination) => File.Move(source, destination, overwrite: true);
}
