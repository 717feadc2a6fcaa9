namespace Inkgrid.Puzzle;

/// <summary>Offers energy.</summary>
public sealed partial class UIEnergyNotEnough : UIPage;
