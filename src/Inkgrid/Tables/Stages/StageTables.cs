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

    /// <summary>The table with this number, counted from 1, or null. On any thread.</summary>
    public static IStageTable? Find(int number)
    {
        IStageTable? table = number switch
        {
            1 => idiomStage_01Config.getInstace(),
            2 => idiomStage_02Config.getInstace(),
            3 => idiomStage_03Config.getInstace(),
            4 => idiomStage_04Config.getInstace(),
            5 => idiomStage_05Config.getInstace(),
            6 => idiomStage_06Config.getInstace(),
            7 => idiomStage_07Config.getInstace(),
            _ => null,
        };
        if (table is not null)
        {
            Keep(number);
        }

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
                Forget(Kept[0]);
                Kept.RemoveAt(0);
            }
        }
    }

    /// <remarks>One that a caller still holds stays whole for it; the next to ask reads it afresh.</remarks>
    private static void Forget(int number)
    {
        switch (number)
        {
            case 1: idiomStage_01Config.Forget(); break;
            case 2: idiomStage_02Config.Forget(); break;
            case 3: idiomStage_03Config.Forget(); break;
            case 4: idiomStage_04Config.Forget(); break;
            case 5: idiomStage_05Config.Forget(); break;
            case 6: idiomStage_06Config.Forget(); break;
            case 7: idiomStage_07Config.Forget(); break;
        }
    }
}
