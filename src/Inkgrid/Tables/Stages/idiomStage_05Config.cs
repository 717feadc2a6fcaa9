namespace Config;

/// <summary>A row of stage table 5.</summary>
public sealed record idiomStage_05Cell : StageCell;

/// <summary>Stages 2001 to 2500.</summary>
public sealed class idiomStage_05Config() : StageTable<idiomStage_05Config, idiomStage_05Cell>(5);
