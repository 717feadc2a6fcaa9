namespace Config;

/// <summary>Any one of the stage tables.</summary>
public interface IStageTable
{
    /// <summary>The row of a stage, or null when the stage is not in this table.</summary>
    StageCell? getCell(int stage);
}
