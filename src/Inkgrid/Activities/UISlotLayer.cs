namespace Inkgrid.Activities;

/// <summary>The slot machine.</summary>
public sealed partial class UISlotLayer : UIPage;
