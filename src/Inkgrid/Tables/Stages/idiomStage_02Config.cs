namespace Config;

/// <summary>A row of stage table 2.</summary>
public sealed record idiomStage_02Cell : StageCell;

/// <summary>Stages 501 to 1000.</summary>
public sealed class idiomStage_02Config() : StageTable<idiomStage_02Config, idiomStage_02Cell>(2);
