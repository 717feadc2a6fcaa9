namespace Inkgrid.Activities;

/// <summary>What cases, marriages and births have in common: a table of the stages at which they fall due.</summary>
internal static class SideEvents
{
    /// <summary>In place of a key: whichever row is due.</summary>
    public const int WhicheverIsDue = -1;

    /// <summary>The newest row that cleared stages have unlocked, unless it is recorded. Older rows are passed over.</summary>
    public static TRow? DueRow<TRow>(IReadOnlyDictionary<string, TRow> rows, Func<TRow, int> levelOf, int recordedKey)
        where TRow : class
    {
        var newest = UnlockUtils.LastReached(rows.Values, levelOf);
        return KeyOf(rows, newest) > recordedKey ? newest : null;
    }

    /// <summary>The key of a row; 0 for none.</summary>
    public static int KeyOf<TRow>(IReadOnlyDictionary<string, TRow> rows, TRow? row)
        where TRow : class => row is null ? 0 : CSUtils.Str2Int(CSUtils.getFirstIdWithValue(rows, row));

    /// <summary>Records a key, or for <see cref="WhicheverIsDue"/> that of the due row, if there is one.</summary>
    public static void Record<TRow>(ref int recordedKey, int key, IReadOnlyDictionary<string, TRow> rows, TRow? due)
        where TRow : class
    {
        if (key != WhicheverIsDue)
        {
            recordedKey = key;
        }
        else if (due is not null)
        {
            recordedKey = KeyOf(rows, due);
        }
    }
}
