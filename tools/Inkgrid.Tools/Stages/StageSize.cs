namespace Inkgrid.Tools.Stages;

/// <summary>What a new stage is to hold. Only a light stage says how many of its blanks lie on crossings.</summary>
internal sealed record StageSize(int Idioms, int Blanks, int? BlankCrossings = null);
