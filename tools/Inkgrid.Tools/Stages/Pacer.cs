namespace Inkgrid.Tools.Stages;

/// <summary>Deals out stage sizes that vary from one stage to the next yet keep their band's means.</summary>
internal sealed class Pacer(Band band, Random random)
{
    /// <summary>How much of the band's drift from its means one stage makes good.</summary>
    private const double Correction = 0.3;

    private double idiomDrift;
    private double blankDrift;
    private double furtherDrift;

    public StageSize NextSize()
    {
        var (fewest, mean, most) = band.Idioms;
        var swing = random.NextDouble() - random.NextDouble();
        var room = 0.5 + (swing < 0 ? mean - fewest : most - mean);
        var idioms = band.Idioms.Nearest(mean + (swing * room) - (Correction * idiomDrift));

        var nudge = random.NextDouble() - random.NextDouble() + Math.Clamp(Correction * blankDrift, -1, 1);
        var given = (idioms * band.GivenPerIdiom) + nudge;

        // Every idiom shows a character, and one given cell serves two idioms at most.
        given = Math.Max(given, Math.Ceiling(idioms / 2.0));
        return new(idioms, band.Blanks.Nearest(Crossword.CellCount(idioms) - given));
    }

    /// <summary>How many of a stage's idioms should come from outside the dictionary.</summary>
    public int NextFurtherCount(int idioms) => (int)Math.Round((idioms * band.FurtherShare) - (Correction * furtherDrift));

    public void Count(Crossword puzzle, bool isLight)
    {
        var idioms = puzzle.Entries.Count;
        furtherDrift += puzzle.Idioms.Count(idiom => idiom.IsFurther) - (idioms * band.FurtherShare);
        if (!isLight)
        {
            idiomDrift += idioms - band.Idioms.Mean;
            blankDrift += puzzle.Blanks.Count - band.Blanks.Mean;
        }
    }
}
