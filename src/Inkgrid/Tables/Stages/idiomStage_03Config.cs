namespace Config;

/// <summary>A row of stage table 3.</summary>
public sealed record idiomStage_03Cell : StageCell;

/// <summary>Stages 1001 to 1500.</summary>
public sealed class idiomStage_03Config() : StageTable<idiomStage_03Config, idiomStage_03Cell>(3);
