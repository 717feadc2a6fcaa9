namespace Inkgrid.Tools.Sounds;

/// <summary>Something struck or plucked: a handful of sines that start together and die away, the high ones first.</summary>
internal sealed class Instrument(double attack, Overtone[] overtones)
{
    private const double HighestFrequency = 11_000;

    /// <summary>A silk string, plucked a seventh of the way along. Its stiffness pulls the harmonics slightly sharp.</summary>
    public static Instrument Zither { get; } = new(0.003,
    [
        .. Enumerable.Range(1, 10).Select(n => new Overtone(
            Ratio: n * Math.Sqrt(1 + 0.0001 * (n * n - 1)),
            Level: Math.Sin(n * Math.PI / 7) / Math.Sin(Math.PI / 7) / Math.Pow(n, 1.7),
            Decay: 0.24 / Math.Pow(n, 0.75))),
    ]);

    public static Instrument WoodBlock { get; } = new(0.0012,
        [new(1, 1, 0.022), new(1.58, 0.3, 0.011), new(2.57, 0.2, 0.007), new(4.2, 0.07, 0.004)]);

    /// <summary>A small bell. Its two lowest modes lie close together and beat, which makes it shimmer.</summary>
    public static Instrument Bell { get; } = new(0.002,
        [new(1, 0.75, 0.22), new(1.004, 0.25, 0.26), new(2, 0.14, 0.12), new(2.76, 0.2, 0.07), new(5.4, 0.05, 0.03)]);

    /// <summary>The wave <paramref name="time"/> seconds into a note that slides by <paramref name="bend"/> semitones.</summary>
    public double Sample(double frequency, double bend, double time)
    {
        var phase = 2 * Math.PI * frequency * (time + (Math.Pow(2, bend / 12) - 1) * TimeSpentBent(time));
        var sum = 0.0;
        foreach (var (ratio, level, decay) in overtones)
        {
            if (frequency * ratio < HighestFrequency)
            {
                sum += level * Math.Exp(-time / decay) * Math.Sin(phase * ratio);
            }
        }

        return sum * Fade.Gain(time / attack);
    }

    // The integral of a slide that eases towards its target, so that the phase never jumps.
    private static double TimeSpentBent(double time)
    {
        const double slide = 0.08;
        return time - slide * (1 - Math.Exp(-time / slide));
    }
}
