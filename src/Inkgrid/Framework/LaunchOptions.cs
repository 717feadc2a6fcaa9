namespace Inkgrid.Framework;

/// <summary>How the program was asked to start.</summary>
/// <param name="Editor">Starts in the stage editor instead of the game.</param>
/// <param name="Debug">Shows the debug buttons.</param>
public sealed record LaunchOptions(bool Editor = false, bool Debug = false);
