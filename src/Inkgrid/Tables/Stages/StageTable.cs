namespace Config;

/// <summary>A run of 500 stages, keyed by stage number and read from the content file with the table's number.</summary>
public abstract class StageTable<TTable, TRow>(int number) : ConfigTable<TTable, TRow>, IStageTable
    where TTable : StageTable<TTable, TRow>, new()
    where TRow : StageCell, new()
{
    StageCell? IStageTable.getCell(int stage) => getCell(stage);

    protected override void InitData()
    {
        foreach (var row in ContentFile.Read($"stages-{number:D2}.tsv", StageCell.Columns))
        {
            Add(row[0], StageCell.From<TRow>(row));
        }
    }
}
