namespace Game;

/// <summary>One tile of the answer tray.</summary>
public sealed partial class AnswerCellUnit : LivingObj;
