namespace Inkgrid.Engine.Platform;

/// <summary>Texts kept under keys from one run to the next.</summary>
/// <remarks>A failure that the store can explain is a <see cref="StoreException"/>, which says why.</remarks>
public interface IPreferenceStore
{
    /// <summary>The text under a key, or null when nothing is stored.</summary>
    /// <exception cref="IOException">Something is stored but could not be fetched.</exception>
    string? Read(string key);

    /// <summary>The text that the latest write replaced, or null.</summary>
    string? ReadPrevious(string key);

    /// <summary>Stores a text whole or not at all.</summary>
    /// <exception cref="IOException">The write failed; the old text still stands.</exception>
    void Write(string key, string text);

    /// <summary>
    /// Stores a text as <see cref="Write"/> does, but may do it on another thread; writes to one key land in the order
    /// in which they were asked for, and a <see cref="Write"/> after them lands last.
    /// </summary>
    /// <returns>Done when the text is stored; faulted with whatever kept it from being stored.</returns>
    Task WriteAside(string key, string text)
    {
        try
        {
            Write(key, text);
            return Task.CompletedTask;
        }
        catch (Exception problem)
        {
            return Task.FromException(problem);
        }
    }

    /// <summary>Moves what is stored under a key, byte for byte, to an unused key. The previous text stays.</summary>
    /// <exception cref="IOException">It could not be moved, or the new key is taken.</exception>
    void SetAside(string key, string newKey);

    /// <summary>Moves the text that the latest write to a key replaced, byte for byte, to an unused key.</summary>
    /// <exception cref="IOException">It could not be moved, or the new key is taken.</exception>
    void SetAsidePrevious(string key, string newKey);
}
