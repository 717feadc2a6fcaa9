namespace Config;

/// <summary>
/// Finds a stage table without building the other six, and keeps only those of the latest stages built: a player moves
/// on through the tables, and never needs one for long that a stage before the current one's holds.
/// </summary>
public static class StageTables
{
    /// <summary>
    /// The current stage's table, and the next one's, which the last stage of a table already foresees. Each table built
    /// takes about a megabyte, which would otherwise stay with the game from the stage that first read it on.
    /// </summary>
    private const int MostKept = 2;

    private static readonly Lock Guard = new();

    /// <summary>The numbers of the tables kept, the latest used last.</summary>
    private static readonly List<int> Kept = new(MostKept + 1);

    /// <summary>Each table's maker and its letting go, in the order of their numbers.</summary>
    private static readonly (Func<IStageTable> Get, Action Forget)[] Tables =
    [
        (idiomStage_01Config.getInstace, idiomStage_01Config.Forget),
        (idiomStage_02Config.getInstace, idiomStage_02Config.Forget),
        (idiomStage_03Config.getInstace, idiomStage_03Config.Forget),
        (idiomStage_04Config.getInstace, idiomStage_04Config.Forget),
        (idiomStage_05Config.getInstace, idiomStage_05Config.Forget),
        (idiomStage_06Config.getInstace, idiomStage_06Config.Forget),
        (idiomStage_07Config.getInstace, idiomStage_07Config.Forget),
    ];

    /// <summary>The table with this number, counted from 1, or null. On any thread.</summary>
    public static IStageTable? Find(int number)
    {
        if (number < 1 || number > Tables.Length)
        {
            return null;
        }

        var table = Tables[number - 1].Get();
        Keep(number);
        return table;
    }

    private static void Keep(int number)
    {
        lock (Guard)
        {
            if (Kept.Count > 0 && Kept[^1] == number)
            {
                return;
            }

            _ = Kept.Remove(number);
            Kept.Add(number);
            if (Kept.Count > MostKept)
            {
                // One that a caller still holds stays whole for it; the next to ask reads it afresh.
                Tables[Kept[0] - 1].Forget();
                Kept.RemoveAt(0);
            }
        }
    }
}
