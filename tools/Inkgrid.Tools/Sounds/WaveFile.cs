/*
 * Write puts out a 44-byte header and then the samples in one forward pass, so both lengths are
 * worked out from the sample count beforehand.
 */
namespace Inkgrid.Tools.Sounds;

/// <summary>Writes mono 16-bit PCM in a RIFF container.</summary>
internal static class WaveFile
{
    public const int SampleRate = 44_100;

    private const int FormatBytes = 16;
    /// <summary>
    /// Made up of 4 bytes for "WAVE", 8 + 16 for the format chunk and 8 for the head of the data
    /// chunk; a new header field must be added here too.
    /// </summary>
    private const int HeaderBytesAfterLength = 36;
    private const short Pcm = 1;
    private const short Channels = 1;
    private const short BytesPerSample = sizeof(short);

    public static void Write(string path, short[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        var dataBytes = samples.Length * BytesPerSample;

        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterLength + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Pcm);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerSample);
        writer.Write(BytesPerSample);
        writer.Write((short)(BytesPerSample * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        foreach (var sample in samples)
        {
            writer.Write(sample);
        }
    }
}
