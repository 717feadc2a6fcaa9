namespace Inkgrid.Engine.Platform;

/// <summary>Texts kept under keys from one run to the next.</summary>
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

    /// <summary>Moves what is stored under a key, byte for byte, to an unused key. The previous text stays.</summary>
    /// <exception cref="IOException">It could not be moved, or the new key is taken.</exception>
    void SetAside(string key, string newKey);
}
