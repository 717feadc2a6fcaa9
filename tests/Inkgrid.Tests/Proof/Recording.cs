using System.Runtime.InteropServices;
using Inkgrid.Engine.Audio;

namespace Inkgrid.Tests.Proof;

/// <summary>Takes apart what SDL's disk driver wrote into the clips that it is the sum of, sample for sample.</summary>
internal static class Recording
{
    public const int BytesPerFrame = 2 * sizeof(short);

    /// <summary>Clips start with a buffer of the device, so no other starts this soon after one.</summary>
    private const int Opening = 256;

    private const int MostClipsAtOnce = 7;

    /// <summary>What mixing may be off by, in steps of a 16-bit sample.</summary>
    private const int Rounding = 2;

    /// <summary>The variables that make SDL write two channels of 16-bit samples to a file.</summary>
    public static void Arrange(Dictionary<string, string?> environment, string path, int sampleRate)
    {
        (environment["SDL_AUDIO_DRIVER"], environment["SDL_AUDIO_DISK_OUTPUT_FILE"]) = ("disk", path);
        (environment["SDL_AUDIO_FORMAT"], environment["SDL_AUDIO_CHANNELS"]) = ("S16", "2");
        environment["SDL_AUDIO_FREQUENCY"] = $"{sampleRate}";
    }

    /// <summary>The clips in the order in which they start. Any sound that is not a whole clip fails the test.</summary>
    public static List<AudioClip> ClipsIn(string path, AudioClip[] known)
    {
        var samples = MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(path)).ToArray();
        int[] rest = [.. samples.Where((_, index) => index % 2 == 0).Select(sample => (int)sample)];
        List<AudioClip> heard = [];
        var chords = Chords(known, MostClipsAtOnce).ToList();
        for (int onset; (onset = Array.FindIndex(rest, sample => Math.Abs(sample) > Rounding)) >= 0;)
        {
            // A clip fades in, so it began a little before it can be told from silence.
            var (start, chord) = (
                from at in Enumerable.Range(onset - (Opening / 2) + 1, Opening / 2).Reverse()
                from clips in chords
                where at >= 0 && OpensWith(rest.AsSpan(at), clips)
                select (at, clips)).FirstOrDefault();
            Assert.True(chord is not null, $"What sounds from sample {onset} on is none of the game's clips.");
            heard.AddRange(chord);
            foreach (var (index, sample) in chord.SelectMany(clip => clip.Samples.Index()))
            {
                rest[start + index] -= sample;
            }
        }

        return heard;
    }

    private static bool OpensWith(ReadOnlySpan<int> sound, AudioClip[] chord)
    {
        for (var i = Opening - 1; i >= 0; i--)
        {
            if (Math.Abs(sound[i] - chord.Sum(clip => clip.Samples[i])) > Rounding)
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Every way to pick up to so many clips, a clip more than once too.</summary>
    private static IEnumerable<AudioClip[]> Chords(AudioClip[] clips, int most) => clips
        .Take(most > 0 ? clips.Length : 0)
        .SelectMany((clip, index) => Chords(clips[index..], most - 1).Select(others => (AudioClip[])[clip, .. others]))
        .Prepend([]);
}
