namespace Inkgrid.Framework.State;

/// <summary>Keeps the player record in the preference store, and never writes over a text that it has not read.</summary>
public static class PlayerStore
{
    public const string Key = "PlayerData";

    /// <summary>What stops a routine save for now: each says whether the record is in the middle of a change.</summary>
    private static readonly List<Func<bool>> Holds = [];

    /// <summary>The record that stands for the stored text, and so the only one that may replace it.</summary>
    private static PlayerData? successor;

    /// <summary>The latest save made on another thread, until its outcome has been looked at.</summary>
    private static Task? asideWrite;

    /// <summary>Runs before each save: the moment to settle what the record must not be saved without.</summary>
    public static event Action? Saving;

    /// <summary>What went wrong in the latest <see cref="Load"/>.</summary>
    public static SaveTrouble Trouble { get; private set; }

    /// <summary>Whether there is no stored text at all, as on a first run.</summary>
    public static bool IsEmpty
    {
        get
        {
            string? text = null;
            return Attempt(() => text = Store.Read(Key)) && string.IsNullOrEmpty(text);
        }
    }

    private static IPreferenceStore Store => Device.Preferences;

    /// <summary>The stored record, else the one saved before it, else a new one.</summary>
    /// <remarks>A damaged record that can be read is better than none, when there is no sound one before it.</remarks>
    public static PlayerData Load(out bool isNew)
    {
        Trouble = SaveTrouble.None;
        string? text = null;
        var isDamaged = false;
        var wasFetched = Attempt(() => text = Store.Read(Key));
        var stored = text is null ? null : SaveFormat.Read(text, out isDamaged);
        if (text is null && wasFetched)
        {
            // The record went missing, as when the save that was to replace a damaged one could not be written.
            stored = Reclaim();
        }
        else if (stored is null || isDamaged)
        {
            stored = Recover(isDamaged ? stored : null);
        }

        isNew = stored is null;
        var player = stored ?? new PlayerData();
        successor = Trouble == SaveTrouble.Locked ? null : player;
        return player;
    }

    /// <summary>
    /// A dry run of <see cref="Load"/> on the stored text, on any thread, which keeps nothing and writes nothing; only
    /// <see cref="Load"/> takes the record, from the text that is stored at that moment.
    /// </summary>
    /// <returns>A copy of the record that it would take now, for a guess at what it will show; null if there is none.</returns>
    internal static PlayerData? Prepare()
    {
        string? text = null;
        try
        {
            text = Store.Read(Key) ?? Store.ReadPrevious(Key);
        }
        catch (IOException)
        {
            // The real reading says so.
        }

        return SaveFormat.Prepare(text);
    }

    /// <summary>Stores the record now, and tells the player when it cannot.</summary>
    /// <returns>Whether the stored record is now this one, as it stands.</returns>
    internal static bool Save(PlayerData player)
    {
        Saving?.Invoke();
        asideWrite = null;
        if (player != successor)
        {
            return false;
        }

        var text = SaveFormat.Write(player);
        if (Attempt(() => Store.Write(Key, text)))
        {
            return true;
        }

        PromptFailure();
        return false;
    }

    /// <summary>
    /// Stores the record on another thread, so that no frame waits for the disk, unless it is in the middle of a change.
    /// A failure is told when <see cref="CheckWrites"/> next runs.
    /// </summary>
    /// <returns>False when the record is in the middle of a change, and the save should be tried again later.</returns>
    internal static bool SaveAside(PlayerData player)
    {
        if (player != successor)
        {
            return true;
        }

        if (Holds.Exists(static isBusy => isBusy()))
        {
            return false;
        }

        Saving?.Invoke();

        // The text is made here, in the frame, so that it is the record of one moment.
        asideWrite = Store.WriteAside(Key, SaveFormat.Write(player));
        CheckWrites();
        return true;
    }

    /// <summary>Keeps routine saves back while the record is in the middle of a change; a save that must be made is not.</summary>
    public static void HoldWhile(Func<bool> isBusy) => Holds.Add(isBusy);

    /// <summary>Tells the player of a save made aside that has failed since the last look.</summary>
    internal static void CheckWrites()
    {
        if (asideWrite is not { IsCompleted: true } write)
        {
            return;
        }

        asideWrite = null;
        if (write.Exception?.InnerException is IOException problem)
        {
            Log.Error($"The player record could not be read or written: {problem.Message}");
            PromptFailure();
        }
    }

    internal static void Reset()
    {
        (successor, Trouble, Saving, asideWrite) = (null, SaveTrouble.None, null, null);
        Holds.Clear();
    }

    private static void PromptFailure() =>
        UIRoot.Prompt(Global.InScript("存档写入失败，请检查磁盘", "存檔寫入失敗，請檢查磁碟"));

    /// <summary>The save before a record that is missing, written back where the record belongs when it can be.</summary>
    private static PlayerData? Reclaim()
    {
        string? text = null;
        Attempt(() => text = Store.ReadPrevious(Key));
        if (text is null || SaveFormat.Read(text) is not { } previous)
        {
            return null;
        }

        // The previous file is not touched: a write to a key without a file leaves it as it is.
        Attempt(() => Store.Write(Key, SaveFormat.Write(previous)));
        Trouble = SaveTrouble.Reclaimed;
        return previous;
    }

    /// <param name="repaired">The damaged record, brought into range; null when it could not be read at all.</param>
    private static PlayerData? Recover(PlayerData? repaired)
    {
        string? text = null;
        var isDamaged = false;
        Attempt(() => text = Store.ReadPrevious(Key));
        var previous = text is null ? null : SaveFormat.Read(text, out isDamaged);
        if (isDamaged && repaired is not null)
        {
            // Of two damaged records, the later.
            previous = null;
        }

        var chosen = previous ?? repaired;
        if (!Attempt(() => Store.SetAside(Key, UnusedDamagedKey())))
        {
            Trouble = SaveTrouble.Locked;
        }
        else if (chosen is null)
        {
            Trouble = SaveTrouble.StartedAfresh;
        }
        else
        {
            // Written back at once: a run that ended before its first save would otherwise leave no record at all. When
            // it cannot be, the previous file stays as it is, and the next start takes it again.
            Attempt(() => Store.Write(Key, SaveFormat.Write(chosen)));
            Trouble = previous is null ? SaveTrouble.Repaired : SaveTrouble.Restored;
        }

        return chosen;
    }

    private static string UnusedDamagedKey()
    {
        var stem = $"{Key}.damaged-{Clock.Now:yyyyMMdd-HHmmss}";
        var key = stem;
        for (var copy = 2; Store.Read(key) is not null; copy++)
        {
            key = $"{stem}-{copy}";
        }

        return key;
    }

    private static bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (IOException problem)
        {
            Log.Error($"The player record could not be read or written: {problem.Message}");
            return false;
        }
    }
}
