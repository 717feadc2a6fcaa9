namespace Inkgrid.Framework.Screens;

/// <summary>The settings.</summary>
public sealed partial class UISettings : UIPage;
