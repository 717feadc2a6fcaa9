namespace Inkgrid.Tools.Sounds;

/// <summary>One sine of a note: a multiple of its frequency, a level, and the seconds it takes to fall to 1/e.</summary>
internal readonly record struct Overtone(double Ratio, double Level, double Decay);
