using Inkgrid.Engine.Audio;

namespace Inkgrid.Harness;

/// <summary>Speakers that take notes, and a clipboard.</summary>
public sealed class FakeDevices : ISoundOutput, IVoice, ITextEntry
{
    /// <summary>The names of the clips played, such as "button", in order.</summary>
    public List<string> Sounds { get; } = [];

    public int Vibrations { get; set; }

    public string Clipboard { get; set; } = "";

    public bool IsTakingText { get; private set; }

    IVoice ISoundOutput.Play(AudioClip clip, float volume)
    {
        Sounds.Add(Path.GetFileName(clip.Name));
        return this;
    }

    void IVoice.SetVolume(float volume)
    {
    }

    void IVoice.Stop()
    {
    }

    void ITextEntry.Begin(Rect area) => IsTakingText = true;

    void ITextEntry.End() => IsTakingText = false;
}
