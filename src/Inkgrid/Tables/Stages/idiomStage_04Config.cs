namespace Config;

/// <summary>A row of stage table 4.</summary>
public sealed record idiomStage_04Cell : StageCell;

/// <summary>Stages 1501 to 2000.</summary>
public sealed class idiomStage_04Config() : StageTable<idiomStage_04Config, idiomStage_04Cell>(4);
