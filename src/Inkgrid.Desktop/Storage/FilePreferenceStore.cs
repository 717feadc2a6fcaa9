using System.Text;
using Inkgrid.Engine.Platform;

namespace Inkgrid.Desktop.Storage;

/// <summary>Keeps each key as the file "key.json", and the text before it as "key.json.previous".</summary>
internal sealed class FilePreferenceStore(string folder, Disk disk) : IPreferenceStore
{
    /// <summary>Held by every step that touches the files, so that no two writes mix.</summary>
    private readonly Lock files = new();

    /// <summary>The writes that are asked for and not yet done, in order.</summary>
    private Task queue = Task.CompletedTask;

    /// <summary>Whether the latest write failed, so that the files are behind the game.</summary>
    public bool IsBehind { get; private set; }

    public string? Read(string key)
    {
        lock (files)
        {
            return ReadText(PathOf(key));
        }
    }

    public string? ReadPrevious(string key)
    {
        lock (files)
        {
            return ReadText(PreviousPathOf(key));
        }
    }

    public void Write(string key, string text)
    {
        Task waiting;
        lock (files)
        {
            waiting = queue;
        }

        // Those asked for earlier must not land after this one. Their failures were reported to whoever asked for them.
        ((IAsyncResult)waiting).AsyncWaitHandle.WaitOne();
        WriteNow(key, text);
    }

    public Task WriteAside(string key, string text)
    {
        lock (files)
        {
            return queue = queue.ContinueWith(
                _ => WriteNow(key, text), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        }
    }

    public void SetAside(string key, string newKey) => Move(PathOf(key), PathOf(newKey));

    public void SetAsidePrevious(string key, string newKey) => Move(PreviousPathOf(key), PathOf(newKey));

    /// <exception cref="StoreException">With what kept the file from being read.</exception>
    private static byte[]? ReadBytes(string path) => Attempt(path, () =>
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    });

    private static string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    /// <summary>Runs a step on a file, and tells what kept it from working as far as it can be told.</summary>
    private static T Attempt<T>(string path, Func<T> step)
    {
        try
        {
            return step();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException && error is not StoreException)
        {
            throw new StoreException(FaultOf(error, path), error.Message, error);
        }
    }

    private static StoreFault FaultOf(Exception error, string path) => error switch
    {
        _ when Directory.Exists(path) || Directory.Exists(path + ".tmp") => StoreFault.NotAFile,
        UnauthorizedAccessException => StoreFault.NotAllowed,
        _ when Disk.IsFull(error.HResult) => StoreFault.DiskFull,
        _ when Disk.IsRefused(error.HResult) => StoreFault.NotAllowed,
        _ => StoreFault.Unknown,
    };

    private void Move(string path, string newPath) => Attempt(path, () =>
    {
        lock (files)
        {
            File.Move(path, newPath, overwrite: false);
            disk.FlushFolder(folder);
        }

        return true;
    });

    private void WriteNow(string key, string text) => Attempt(PathOf(key), () =>
    {
        lock (files)
        {
            IsBehind = true;

            // The old text is copied rather than moved, so that the key's file is never missing.
            if (ReadBytes(PathOf(key)) is { Length: > 0 } old)
            {
                WriteWhole(PreviousPathOf(key), old);
            }

            WriteWhole(PathOf(key), Encoding.UTF8.GetBytes(text));
            IsBehind = false;
        }

        return true;
    });

    /// <summary>Writes aside, then puts it in place. What a failure leaves aside is removed, or started afresh next time.</summary>
    private void WriteWhole(string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            using (var file = disk.Create(temporary))
            {
                disk.Write(file, bytes);
                disk.Flush(file);
            }

            disk.Replace(temporary, path);
            disk.FlushFolder(folder);
        }
        catch
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A folder that refused the write may refuse this too; the next write starts it afresh.
            }

            throw;
        }
    }

    private string PreviousPathOf(string key) => PathOf(key) + ".previous";

    private string PathOf(string key) => key.AsSpan().ContainsAny('/', '\\')
        ? throw new ArgumentException($"The key '{key}' would leave the data folder.", nameof(key))
        : Path.Combine(folder, key + ".json");
}
