namespace Config;

/// <summary>A read-only table of rows under text keys, built on its first use.</summary>
/// <typeparam name="TTable">The table class itself, which gives each table an instance of its own.</typeparam>
/// <typeparam name="TRow">The record that holds one row.</typeparam>
public abstract class ConfigTable<TTable, TRow>
    where TTable : ConfigTable<TTable, TRow>, new()
    where TRow : class
{
    private static TTable? _inst;

    private readonly OrderedDictionary<string, TRow> rows = [];

    /// <summary>Every row under its key, in the order in which the table lists them.</summary>
    public IReadOnlyDictionary<string, TRow> AllData => rows;

    public int RowNum => rows.Count;

    public static TTable getInstace() => LazyInitializer.EnsureInitialized(ref _inst, Build);

    /// <summary>Lets go of the table built, for a large one that is no longer needed; the next use builds it again.</summary>
    internal static void Forget() => Volatile.Write(ref _inst, null);

    /// <summary>The row under exactly this key, or null.</summary>
    public TRow? getCell(string key) => rows.GetValueOrDefault(key);

    /// <summary>The row under this number, or null.</summary>
    public TRow? getCell(int key) => getCell(key.ToString());

    /// <summary>Adds all of the table's rows.</summary>
    protected abstract void InitData();

    protected void Add(string key, TRow row) => rows.Add(key, row);

    /// <summary>Adds rows under consecutive numbers.</summary>
    protected void AddRows(int firstKey, IEnumerable<TRow> consecutiveRows)
    {
        foreach (var (index, row) in consecutiveRows.Index())
        {
            Add((firstKey + index).ToString(), row);
        }
    }

    /// <summary>Adds a run of rows that follow from their keys.</summary>
    protected void AddRows(int firstKey, int lastKey, Func<int, TRow> rule) =>
        AddRows(firstKey, Enumerable.Range(firstKey, lastKey - firstKey + 1).Select(rule));

    private static TTable Build()
    {
        var table = new TTable();
        table.InitData();
        return table;
    }
}
