namespace Inkgrid.Framework.State;

/// <summary>Keeps the player record in the preference store, and never writes over a text that it has not read.</summary>
public static class PlayerStore
{
    public const string Key = "PlayerData";

    /// <summary>What stops a routine save for now: each says whether the record is in the middle of a change.</summary>
    private static readonly List<Func<bool>> Holds = [];

    /// <summary>The record that stands for the stored text, and so the only one that may replace it.</summary>
    private static PlayerData? successor;

    /// <summary>The saves made on another thread whose outcome has not yet been looked at, oldest first.</summary>
    private static readonly List<Task> asideWrites = [];

    /// <summary>Runs before each save: the moment to settle what the record must not be saved without.</summary>
    public static event Action? Saving;

    /// <summary>What went wrong in the latest <see cref="Load"/>.</summary>
    public static SaveTrouble Trouble { get; private set; }

    /// <summary>Whether the stored record is behind the game: its latest save failed, or this run saves nothing.</summary>
    public static bool IsBehind { get; private set; }

    /// <summary>Why the latest reading or writing of the record failed, as far as the store could tell.</summary>
    public static StoreFault Fault { get; private set; }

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
        (Trouble, IsBehind, Fault) = (SaveTrouble.None, false, StoreFault.Unknown);
        var later = Fetch(Store.Read);
        var stored = later.IsSound ? later.Record : Recover(later);
        isNew = stored is null;
        var player = stored ?? new PlayerData();
        IsBehind = Trouble == SaveTrouble.Locked;
        successor = IsBehind ? null : player;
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
        if (player != successor)
        {
            // Not stored: a run that may not write over what it could not read is behind from its start.
            return false;
        }

        var text = SaveFormat.Write(player);
        var isStored = Attempt(() => Store.Write(Key, text));
        var fault = Fault;

        // Those asked for earlier have landed before this one: what they met is logged, and this one's outcome told.
        CheckWrites(isTold: false);
        (IsBehind, Fault) = (!isStored, fault);
        if (!isStored)
        {
            PromptFailure();
        }

        return isStored;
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
        var text = SaveFormat.Write(player);
        Task write;
        try
        {
            write = Store.WriteAside(Key, text);
        }
        catch (Exception problem)
        {
            write = Task.FromException(problem);
        }

        asideWrites.Add(write);
        CheckWrites();
        return true;
    }

    /// <summary>Keeps routine saves back while the record is in the middle of a change; a save that must be made is not.</summary>
    public static void HoldWhile(Func<bool> isBusy) => Holds.Add(isBusy);

    /// <summary>Logs each save made aside that has failed since the last look, and tells the player of them once.</summary>
    internal static void CheckWrites() => CheckWrites(isTold: true);

    internal static void Reset()
    {
        (successor, Trouble, Saving, IsBehind, Fault) = (null, SaveTrouble.None, null, false, StoreFault.Unknown);
        asideWrites.Clear();
        Holds.Clear();
    }

    private static void CheckWrites(bool isTold)
    {
        // They land in order, so the oldest is looked at first; and no frame makes garbage when there are none.
        var hasFailed = false;
        while (asideWrites is [{ IsCompleted: true } write, ..])
        {
            asideWrites.RemoveAt(0);
            if (write.Exception?.InnerException is { } problem)
            {
                Report(problem);
                (hasFailed, IsBehind) = (true, true);
            }
            else
            {
                IsBehind = false;
            }
        }

        if (hasFailed && isTold)
        {
            PromptFailure();
        }
    }

    private static void PromptFailure() =>
        UIRoot.Prompt(Global.InScript("存档写入失败，", "存檔寫入失敗，") + Reason(Fault));

    /// <summary>What the player is told of a failure's reason, as a phrase.</summary>
    internal static string Reason(StoreFault fault) => fault switch
    {
        StoreFault.DiskFull => Global.InScript("磁盘已满", "磁碟已滿"),
        StoreFault.NotAllowed => Global.InScript("没有写入权限", "沒有寫入權限"),
        StoreFault.NotAFile => Global.InScript("存档的位置不是文件", "存檔的位置不是檔案"),
        _ => Global.InScript("请检查磁盘", "請檢查磁碟"),
    };

    /// <summary>
    /// When the stored record is not sound, or missing: the save before it if that one is sound, else the later of the two
    /// that can be read, brought into range, else none. Each file that is not sound is set aside, byte for byte, before
    /// anything is written, and the chosen record written back where it belongs.
    /// </summary>
    /// <param name="later">What stands where the record belongs.</param>
    private static PlayerData? Recover(Stored later)
    {
        var earlier = Fetch(Store.ReadPrevious);
        var isKept = (!later.IsThere || SetAside(Store.SetAside))
            && (earlier.IsSound || !earlier.IsThere || SetAside(Store.SetAsidePrevious));
        if (!isKept)
        {
            Trouble = SaveTrouble.Locked;
            return null;
        }

        var chosen = earlier.IsSound ? earlier.Record : later.Record ?? earlier.Record;
        Trouble = chosen is null ? (later.IsThere || earlier.IsThere ? SaveTrouble.StartedAfresh : SaveTrouble.None)
            : !earlier.IsSound ? SaveTrouble.Repaired
            : later.IsThere ? SaveTrouble.Restored
            : SaveTrouble.Reclaimed;

        if (chosen is not null)
        {
            // Written back at once: a run that ended before its first save would otherwise leave no record at all. A write
            // to a key without a file leaves the previous file as it is; and when it fails, a sound previous file is taken
            // again at the next start.
            Attempt(() => Store.Write(Key, SaveFormat.Write(chosen)));
        }

        return chosen;
    }

    /// <returns>What stands in one of the two files: whether anything does, and the record in it, if it can be read.</returns>
    private static Stored Fetch(Func<string, string?> read)
    {
        string? text = null;
        if (!Attempt(() => text = read(Key)))
        {
            return new(IsThere: true, null, IsDamaged: true);
        }

        if (text is null)
        {
            return default;
        }

        var record = SaveFormat.Read(text, out var isDamaged);
        return new(IsThere: true, record, record is null || isDamaged);
    }

    private static bool SetAside(Action<string, string> move) => Attempt(() => move(Key, UnusedDamagedKey()));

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

    /// <remarks>A failure of any kind, not only of the disk, is one that the player must hear of.</remarks>
    private static bool Attempt(Action access)
    {
        try
        {
            access();
            return true;
        }
        catch (Exception problem)
        {
            Report(problem);
            return false;
        }
    }

    private static void Report(Exception problem)
    {
        Fault = problem switch
        {
            StoreException known => known.Fault,
            UnauthorizedAccessException => StoreFault.NotAllowed,
            _ => StoreFault.Unknown,
        };
        Log.Error($"The player record could not be read or written: {problem.Message}");
    }

    /// <param name="IsThere">Whether anything stands there, even what cannot be fetched.</param>
    /// <param name="IsDamaged">Whether it cannot be read as it stands, or could not be fetched.</param>
    private readonly record struct Stored(bool IsThere, PlayerData? Record, bool IsDamaged)
    {
        public bool IsSound => IsThere && !IsDamaged;
    }
}
