/*
 * Turns the bytes of a wave file into samples by walking its chunks until sample data follows a
 * format chunk that was accepted.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Inkgrid.Engine.Audio;

/// <summary>A short sound: one channel of 16-bit samples.</summary>
public sealed record AudioClip(string Name, short[] Samples, int SampleRate)
{
    public float Seconds => Samples.Length / (float)SampleRate;

    /// <summary>Reads a mono, 16-bit PCM wave file.</summary>
    public static AudioClip FromWave(string name, ReadOnlySpan<byte> file)
    {
        var sampleRate = 0;
        // The first 12 bytes are the RIFF header; after it, each chunk has a 4-byte tag, a 4-byte
        // length and its body.
        for (var rest = file[12..]; rest.Length >= 8;)
        {
            var chunk = rest.Slice(8, BinaryPrimitives.ReadInt32LittleEndian(rest[4..]));
            // Little-endian 1 and 1: PCM, one channel. Byte 14 holds the bits per sample.
            if (rest.StartsWith("fmt "u8) && chunk is [1, 0, 1, 0, ..] && chunk[14] == 16)
            {
                sampleRate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
            }
            else if (rest.StartsWith("data"u8) && sampleRate > 0)
            {
                return new AudioClip(name, MemoryMarshal.Cast<byte, short>(chunk).ToArray(), sampleRate);
            }

            rest = rest[(8 + chunk.Length)..];
        }

        throw new InvalidDataException($"{name} is not a mono, 16-bit PCM wave file.");
    }
}
