namespace Config;

/// <summary>A row of stage table 7.</summary>
public sealed record idiomStage_07Cell : StageCell;

/// <summary>Stages 3001 to 3500.</summary>
public sealed class idiomStage_07Config() : StageTable<idiomStage_07Config, idiomStage_07Cell>(7);
