namespace Inkgrid.Tools.Stages;

/// <summary>One character in both scripts. Two idioms may cross only where both forms agree.</summary>
internal readonly record struct Glyph(char Simplified, char Traditional);
