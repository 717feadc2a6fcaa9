namespace Inkgrid.Engine.Platform;

/// <summary>One playing of a clip. Once the clip has ended, neither call has any effect.</summary>
public interface IVoice
{
    void SetVolume(float volume);

    void Stop();
}
