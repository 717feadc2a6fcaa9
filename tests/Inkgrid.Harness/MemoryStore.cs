namespace Inkgrid.Harness;

/// <summary>A preference store that lasts as long as the test.</summary>
public sealed class MemoryStore : IPreferenceStore
{
    public Dictionary<string, string> Texts { get; } = [];

    public Dictionary<string, string> PreviousTexts { get; } = [];

    public string? Read(string key) => Texts.GetValueOrDefault(key);

    /// <summary>While set, every write fails as on a full disk, and changes nothing.</summary>
    public bool IsFull { get; set; }

    /// <summary>While set, every write fails with it, and changes nothing.</summary>
    public Exception? Failure { get; set; }

    public string? ReadPrevious(string key) => PreviousTexts.GetValueOrDefault(key);

    public void Write(string key, string text)
    {
        if (IsFull)
        {
            throw new StoreException(StoreFault.DiskFull, "No space left on device.");
        }

        if (Failure is not null)
        {
            throw Failure;
        }

        if (Read(key) is { } old)
        {
            PreviousTexts[key] = old;
        }

        Texts[key] = text;
    }

    public void SetAside(string key, string newKey)
    {
        if (Read(key) is not { } text || !Texts.TryAdd(newKey, text))
        {
            throw new IOException($"{key} cannot be moved to {newKey}.");
        }

        Texts.Remove(key);
    }

    public void SetAsidePrevious(string key, string newKey)
    {
        if (ReadPrevious(key) is not { } text || !Texts.TryAdd(newKey, text))
        {
            throw new IOException($"The previous {key} cannot be moved to {newKey}.");
        }

        PreviousTexts.Remove(key);
    }
}
