namespace Inkgrid.Tools.Sounds;

/// <summary>A note <c>At</c> seconds into a clip. <c>Step</c> counts pentatonic degrees from D4: 5 is an octave up.</summary>
internal sealed record Note(Instrument Instrument, double At, int Step, double Level = 1, double Bend = 0)
{
    private const double D4 = 293.665;
    private static readonly int[] Semitones = [0, 2, 4, 7, 9];

    public double Frequency
    {
        get
        {
            var octave = (int)Math.Floor((double)Step / Semitones.Length);
            return D4 * Math.Pow(2, octave + Semitones[Step - octave * Semitones.Length] / 12.0);
        }
    }
}
