namespace Config;

/// <summary>A row of stage table 6.</summary>
public sealed record idiomStage_06Cell : StageCell;

/// <summary>Stages 2501 to 3000.</summary>
public sealed class idiomStage_06Config() : StageTable<idiomStage_06Config, idiomStage_06Cell>(6);
