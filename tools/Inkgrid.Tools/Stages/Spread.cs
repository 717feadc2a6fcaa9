namespace Inkgrid.Tools.Stages;

/// <summary>The bounds and the mean of a count.</summary>
internal readonly record struct Spread(int Fewest, double Mean, int Most)
{
    public int Nearest(double count) => Math.Clamp((int)Math.Round(count), Fewest, Most);
}
