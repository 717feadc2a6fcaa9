namespace Config;

/// <summary>A row of stage table 1.</summary>
public sealed record idiomStage_01Cell : StageCell;

/// <summary>Stages 1 to 500.</summary>
public sealed class idiomStage_01Config() : StageTable<idiomStage_01Config, idiomStage_01Cell>(1);
