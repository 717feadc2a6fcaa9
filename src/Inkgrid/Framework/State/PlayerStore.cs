namespace Inkgrid.Framework.State;

/// <summary>Keeps the player record in the preference store, and never writes over a text that it has not read.</summary>
public static class PlayerStore
{
    public const string Key = "PlayerData";

    /// <summary>The record that stands for the stored text, and so the only one that may replace it.</summary>
    private static PlayerData? successor;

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
    /// <remarks>A record whose balance had to be changed is damaged too, but better than none.</remarks>
    public static PlayerData Load(out bool isNew)
    {
        Trouble = SaveTrouble.None;
        string? text = null;
        var isDamaged = false;
        var wasFetched = Attempt(() => text = Store.Read(Key));
        var stored = text is null ? null : SaveFormat.Read(text, out isDamaged);
        if (isDamaged)
        {
            Log.Warning("A stored player record cannot be read as it stands: a balance in it is out of range.");
        }

        if ((stored is null || isDamaged) && (text is not null || !wasFetched))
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
            text = Store.Read(Key);
        }
        catch (IOException)
        {
            // The real reading says so.
        }

        return SaveFormat.Prepare(text);
    }

    internal static void Save(PlayerData player)
    {
        Saving?.Invoke();
        if (player == successor && !Attempt(() => Store.Write(Key, SaveFormat.Write(player))))
        {
            UIRoot.Prompt(Global.InScript("存档写入失败，请检查磁盘", "存檔寫入失敗，請檢查磁碟"));
        }
    }

    internal static void Reset() => (successor, Trouble, Saving) = (null, SaveTrouble.None, null);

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
            // Written back at once: a run that ended before its first save would otherwise leave no record at all.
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
