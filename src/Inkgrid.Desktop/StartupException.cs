namespace Inkgrid.Desktop;

/// <summary>The game cannot start. The message is the one line that tells the player what to do.</summary>
internal sealed class StartupException(string message) : Exception(message);
