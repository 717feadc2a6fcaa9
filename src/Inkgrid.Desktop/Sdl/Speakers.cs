using Inkgrid.Engine.Audio;
using Inkgrid.Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Inkgrid.Desktop.Sdl;

/// <summary>The default sound device. Each playing clip is a stream of its own, and SDL mixes them.</summary>
internal sealed unsafe class Speakers : ISoundOutput
{
    private const int MostVoices = 32;

    private readonly List<Voice> voices = [];
    private SDL_AudioDeviceID device;

    public bool IsOpen => device != 0;

    /// <summary>The speakers, or null on a machine that has none.</summary>
    public static Speakers? TryOpen()
    {
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // Without a sound card only a sound server can help, and ALSA would fill the terminal with complaints.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        var speakers = new Speakers();
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && speakers.Open() ? speakers : null;
    }

    /// <summary>Lets go of the device until the next sound: an open one is fed silence many times a second.</summary>
    public void Rest()
    {
        if (IsOpen)
        {
            voices.ForEach(static voice => voice.Stop());
            SDL_CloseAudioDevice(device);
            device = 0;
        }
    }

    public IVoice Play(AudioClip clip, float volume)
    {
        foreach (var spent in voices.Where((voice, index) => voice.HasEnded || index <= voices.Count - MostVoices).ToList())
        {
            spent.Stop();
            voices.Remove(spent);
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_S16, channels = 1, freq = clip.SampleRate };
        var stream = SDL_CreateAudioStream(&format, &format);
        fixed (short* samples = clip.Samples)
        {
            SDL_PutAudioStreamData(stream, (nint)samples, clip.Samples.Length * sizeof(short));
        }

        SDL_FlushAudioStream(stream);
        SDL_SetAudioStreamGain(stream, volume);
        if (Open())
        {
            SDL_BindAudioStream(device, stream);
        }

        voices.Add(new Voice(stream));
        return voices[^1];
    }

    private bool Open()
    {
        if (!IsOpen)
        {
            device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);
        }

        return IsOpen;
    }

    private sealed class Voice(SDL_AudioStream* stream) : IVoice
    {
        public bool HasEnded => stream is null || SDL_GetAudioStreamAvailable(stream) <= 0;

        public void SetVolume(float volume)
        {
            if (stream is not null)
            {
                SDL_SetAudioStreamGain(stream, volume);
            }
        }

        public void Stop()
        {
            SDL_DestroyAudioStream(stream);
            stream = null;
        }
    }
}
