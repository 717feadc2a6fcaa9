namespace Inkgrid.Tools.Sounds;

/// <summary>The notes of one clip, its length, and how many decibels it stands above the common loudness.</summary>
internal sealed record Score(string Name, double Seconds, Note[] Notes, double Decibels = 0)
{
    // Loudness is the root mean square of the loudest tenth of a second, about as long as the ear takes to judge it.
    private const double CommonLoudness = 0.11;
    private const int LoudnessWindow = WaveFile.SampleRate / 10;
    private const double ReleaseShare = 0.35;

    public short[] Render()
    {
        var wave = new double[(int)(Seconds * WaveFile.SampleRate)];
        for (var i = 0; i < wave.Length; i++)
        {
            var time = (double)i / WaveFile.SampleRate;
            var release = Fade.Gain((wave.Length - 1 - i) / (wave.Length * ReleaseShare));
            wave[i] = release * Notes
                .Where(note => note.At <= time)
                .Sum(note => note.Level * note.Instrument.Sample(note.Frequency, note.Bend, time - note.At));
        }

        var gain = CommonLoudness * Math.Pow(10, Decibels / 20) / Loudness(wave);
        return [.. wave.Select(sample => checked((short)Math.Round(sample * gain * short.MaxValue)))];
    }

    private static double Loudness(double[] wave)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < wave.Length; i++)
        {
            var leaving = i < LoudnessWindow ? 0 : wave[i - LoudnessWindow];
            energy += wave[i] * wave[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        return Math.Sqrt(most / LoudnessWindow);
    }
}
