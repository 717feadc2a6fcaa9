using System.Text;
using Inkgrid.Engine.Platform;

namespace Inkgrid.Desktop.Storage;

/// <summary>Keeps each key as the file "key.json", and the text before it as "key.json.previous".</summary>
internal sealed class FilePreferenceStore(string folder, Disk disk) : IPreferenceStore
{
    /// <summary>Whether the latest write failed, so that the files are behind the game.</summary>
    public bool IsBehind { get; private set; }

    public string? Read(string key) => ReadText(PathOf(key));

    public string? ReadPrevious(string key) => ReadText(PreviousPathOf(key));

    public void Write(string key, string text) => Attempt(() =>
    {
        IsBehind = true;

        // The old text is copied rather than moved, so that the key's file is never missing.
        if (ReadBytes(PathOf(key)) is { Length: > 0 } old)
        {
            WriteWhole(PreviousPathOf(key), old);
        }

        WriteWhole(PathOf(key), Encoding.UTF8.GetBytes(text));
        IsBehind = false;
    });

    public void SetAside(string key, string newKey) => Attempt(() => File.Move(PathOf(key), PathOf(newKey), overwrite: false));

    private static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    private static byte[]? ReadBytes(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    private static void Attempt(Action operation)
    {
        try
        {
            operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }

    // What a failure leaves of the temporary file is never read, and the next write starts it afresh.
    private void WriteWhole(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        using (var file = disk.Create(temporary))
        {
            disk.Write(file, bytes);
            disk.Flush(file);
        }

        disk.Replace(temporary, path);
    }

    private string PreviousPathOf(string key) => PathOf(key) + ".previous";

    private string PathOf(string key) => key.AsSpan().ContainsAny('/', '\\')
        ? throw new ArgumentException($"The key '{key}' would leave the data folder.", nameof(key))
        : Path.Combine(folder, key + ".json");
}
