namespace Config;

/// <summary>Finds a stage table without building the other six.</summary>
public static class StageTables
{
    /// <summary>The table with this number, counted from 1, or null.</summary>
    public static IStageTable? Find(int number) => Find($"Config.idiomStage_{number:D2}Config");

    /// <summary>The table with this full class name, or null.</summary>
    public static IStageTable? Find(string name) => name switch
    {
        "Config.idiomStage_01Config" => idiomStage_01Config.getInstace(),
        "Config.idiomStage_02Config" => idiomStage_02Config.getInstace(),
        "Config.idiomStage_03Config" => idiomStage_03Config.getInstace(),
        "Config.idiomStage_04Config" => idiomStage_04Config.getInstace(),
        "Config.idiomStage_05Config" => idiomStage_05Config.getInstace(),
        "Config.idiomStage_06Config" => idiomStage_06Config.getInstace(),
        "Config.idiomStage_07Config" => idiomStage_07Config.getInstace(),
        _ => null,
    };
}
