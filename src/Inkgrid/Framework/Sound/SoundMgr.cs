/*
 * Plays short sounds on pooled sources and music on one source of its own. PlaySound takes an idle
 * source or makes one, lists it as used, and starts a routine that hands it back once it is
 * silent. Clips are looked up by name and cached, and a table id is first turned into its resource
 * name.
 */
using Inkgrid.Engine.Audio;

namespace Inkgrid.Framework.Sound;

/// <summary>Plays the clips under "Audio/" by name, on a small pool of sources.</summary>
public sealed class SoundMgr : Behaviour
{
    /// <summary>The most idle sources kept; a burst of sounds makes more, which go as they fall silent.</summary>
    private const int poolCount = 3;

    private static SoundMgr? instance;

    private readonly AudioSource musicAudioSource = new();
    private readonly Queue<AudioSource> unusedSoundAudioSourceList = [];
    private readonly List<AudioSource> usedSoundAudioSourceList = [];
    private readonly Dictionary<string, AudioClip?> audioClipDict = [];
    private float soundVolume = 1;

    /// <summary>
    /// Adds the component to the root object when there is none alive; OnCreate, not this getter,
    /// stores it in the field.
    /// </summary>
    public static SoundMgr Inst => instance.Exists() ? instance : GameRoot.Inst.RootObject.Add<SoundMgr>();

    public void PlaySound(string name)
    {
        if (!Global.gPlayerData.isPlaySound)
        {
            return;
        }

        var source = UnusedToUsed();
        source.Clip = GetAudioClip(name);
        source.Play();
        StartRoutine(WaitPlayEnd(source));
    }

    /// <summary>Plays the clip of a row of the sound table.</summary>
    public void PlaySound(int id) => PlaySound(ResourceOf(id));

    public void PlayMusic(int id, bool loop)
    {
        if (Global.gPlayerData.isPlaySound)
        {
            (musicAudioSource.Clip, musicAudioSource.Loop) = (GetAudioClip(id), loop);
            musicAudioSource.Play();
        }
    }

    public AudioClip? GetAudioClip(int id) => GetAudioClip(ResourceOf(id));

    public void ChangeMusicVolume(float volume) => musicAudioSource.Volume = volume;

    public void ChangeSoundVolume(float volume)
    {
        soundVolume = volume;
        // Covers idle and playing sources alike; sources made later take soundVolume in
        // AddAudioSource. Music keeps its own volume.
        foreach (var source in unusedSoundAudioSourceList.Concat(usedSoundAudioSourceList))
        {
            source.Volume = volume;
        }
    }

    protected override void OnCreate()
    {
        instance = this;
        Node.Add(musicAudioSource);
    }

    /// <summary>
    /// The id must have a row in the sound table, as a null cell throws here.
    /// </summary>
    private static string ResourceOf(int id) => soundConfig.getInstace().getCell(id)!.resource;

    private AudioClip? GetAudioClip(string name)
    {
        if (!audioClipDict.TryGetValue(name, out var clip))
        {
            // A null clip is cached too, so a name that gave none is not looked up again.
            audioClipDict[name] = clip = Resource.Clip($"Audio/{name}");
        }

        return clip;
    }

    private AudioSource AddAudioSource() => Node.Add(new AudioSource { Volume = soundVolume });

    private AudioSource UnusedToUsed()
    {
        var source = unusedSoundAudioSourceList.TryDequeue(out var idle) ? idle : AddAudioSource();
        usedSoundAudioSourceList.Add(source);
        return source;
    }

    private IEnumerable<Wait> WaitPlayEnd(AudioSource source)
    {
        // Waits a frame before the first look at IsPlaying, so the source is never handed back in
        // the frame it was started.
        do
        {
            yield return Wait.NextFrame;
        }
        while (source.IsPlaying);

        UsedToUnused(source);
    }

    private void UsedToUnused(AudioSource source)
    {
        usedSoundAudioSourceList.Remove(source);
        // If five sounds start with no idle source, five are made; the first three to end are
        // queued and the other two removed, provided nothing else plays meanwhile.
        if (unusedSoundAudioSourceList.Count < poolCount)
        {
            unusedSoundAudioSourceList.Enqueue(source);
        }
        else
        {
            source.Remove();
        }
    }
}
