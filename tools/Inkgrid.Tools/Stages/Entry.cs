namespace Inkgrid.Tools.Stages;

/// <summary>An idiom in its place on the grid.</summary>
internal sealed record Entry(Idiom Idiom, Slot Slot);
