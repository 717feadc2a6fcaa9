namespace Inkgrid.Framework.Screens;

/// <summary>The debug page.</summary>
public sealed partial class UIDebugMode : UIPage;
