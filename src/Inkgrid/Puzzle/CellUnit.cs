namespace Game;

/// <summary>One cell of the crossword grid.</summary>
public sealed partial class CellUnit : LivingObj;
