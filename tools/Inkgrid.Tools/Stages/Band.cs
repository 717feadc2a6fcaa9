namespace Inkgrid.Tools.Stages;

/// <summary>A run of stages of like size, and the share of its idioms that come from outside the dictionary.</summary>
internal sealed record Band(int First, int Last, Spread Idioms, Spread Blanks, double FurtherShare)
{
    /// <summary>Given cells for each idiom: above 1 in the early stages, below 1 where crossings serve two.</summary>
    public double GivenPerIdiom => ((3 * Idioms.Mean) + 1 - Blanks.Mean) / Idioms.Mean;
}
