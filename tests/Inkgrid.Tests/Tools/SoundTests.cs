/*
 * Renders each score afresh and compares it with the clip embedded in the Inkgrid assembly, then
 * measures peak, edges and loudness on the shipped samples. A score changed without its clip being
 * rebuilt therefore fails here.
 */
using System.Reflection;
using Inkgrid.Engine.Audio;
using Inkgrid.Tools.Sounds;

namespace Inkgrid.Tests.Tools;

/// <summary>The clips that ship are the ones their scores describe, and are kind to the ear.</summary>
public class SoundTests
{
    private const int Millisecond = WaveFile.SampleRate / 1000;

    public static TheoryData<string> Clips => new(Scores.All.Select(score => score.Name));

    [Theory]
    [MemberData(nameof(Clips))]
    public void ShippedClipIsCurrentCleanAndEvenlyLoud(string name)
    {
        var shipped = Shipped(name);
        var rendered = Scores.All.Single(score => score.Name == name).Render();

        // Maths libraries may round the last bit differently.
        Assert.Equal(rendered, shipped, (a, b) => Math.Abs(a - b) <= 1);

        // Scales 16-bit samples to the range 0 to 1; dividing as a double also keeps -32768 from
        // overflowing in Math.Abs.
        var levels = shipped.Select(sample => Math.Abs(sample / 32768.0)).ToArray();
        Assert.True(levels.Max() < 0.5, "Two clips must be able to overlap without clipping.");
        Assert.True(levels[..4].Max() < 0.005, "The clip starts with a click.");
        Assert.True(levels[^Millisecond..].Max() < 0.001, "The clip is cut off.");

        const int window = 100 * Millisecond;
        // Slides a 100 ms window in steps of 1 ms and keeps the highest mean square; a clip must
        // outlast the window by at least 1 ms.
        var loudest = Enumerable.Range(0, (levels.Length - window) / Millisecond)
            .Max(start => levels.Skip(start * Millisecond).Take(window).Average(level => level * level));
        // The factor is 10 because the values are already squared: a mean square of 0.01 gives -20
        // dB.
        Assert.InRange(10 * Math.Log10(loudest), -24, -18);
    }

    private static short[] Shipped(string name)
    {
        using var file = Assembly.Load("Inkgrid").GetManifestResourceStream($"Assets/Audio/{name}.wav");
        Assert.NotNull(file);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        var clip = AudioClip.FromWave(name, bytes);
        Assert.Equal(WaveFile.SampleRate, clip.SampleRate);
        return clip.Samples;
    }
}
