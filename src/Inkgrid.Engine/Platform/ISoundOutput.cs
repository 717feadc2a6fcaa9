using Inkgrid.Engine.Audio;

namespace Inkgrid.Engine.Platform;

/// <summary>The speakers. Clips may overlap.</summary>
public interface ISoundOutput
{
    IVoice Play(AudioClip clip, float volume);
}
