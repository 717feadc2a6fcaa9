namespace Config;

/// <summary>A run of 500 stages, keyed by stage number and read from the content file with the table's number.</summary>
public abstract class StageTable<TTable, TRow>(int number) : ConfigTable<TTable, TRow>, IStageTable
    where TTable : StageTable<TTable, TRow>, new()
    where TRow : StageCell, new()
{
    StageCell? IStageTable.getCell(int stage) => getCell(stage);

    protected override void InitData()
    {
        string[] columns = ["allWords", "allWords_t", "idioms", "idioms_t", "posX", "posY", "wordsZone", "upgrade", "idiomID"];
        foreach (var row in ContentFile.Read($"stages-{number:D2}.tsv", columns))
        {
            Add(row[0], new TRow
            {
                allWords = row[1],
                allWords_t = row[2],
                idioms = row[3],
                idioms_t = row[4],
                posX = row[5],
                posY = row[6],
                wordsZone = row[7],
                upgrade = int.Parse(row[8]),
                idiomID = row[9],
            });
        }
    }
}
