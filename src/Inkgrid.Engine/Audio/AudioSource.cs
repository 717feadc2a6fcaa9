namespace Inkgrid.Engine.Audio;

/// <summary>Plays one clip at a time. Several sources sound together.</summary>
public sealed class AudioSource : Behaviour
{
    private IVoice? voice;
    private double endsAt;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            voice?.SetVolume(field);
        }
    } = 1;

    public bool IsPlaying { get; private set; }

    /// <summary>Plays the clip from its start; without a clip, nothing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is not null)
        {
            voice = Host.Current.Sound?.Play(Clip, Volume);
            (IsPlaying, endsAt) = (true, Clock.RealTime + Clip.Seconds);
        }
    }

    public void Stop()
    {
        voice?.Stop();
        (voice, IsPlaying) = (null, false);
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && Clock.RealTime >= endsAt)
        {
            // The speakers run a little behind the clock, so the tail is left to ring out.
            (voice, IsPlaying) = (null, false);
            if (Loop)
            {
                Play();
            }
        }
    }

    protected override void OnDisable() => Stop();
}
