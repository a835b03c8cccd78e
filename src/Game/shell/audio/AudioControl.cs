namespace Pebblerun;

/// <summary>Plays the game's music, and its sounds on as many speakers as overlap. What is switched off plays at volume 0.</summary>
public sealed class AudioControl : MyBehaviour
{
    public const string Music = "BGM";

    private static AudioControl? _instance;

    /// <summary>What each new speaker of sounds starts as. It plays nothing itself.</summary>
    private readonly Speaker m_SoundAudioSource = new();
    private readonly List<Speaker> m_SoundAudioSources = [];
    private float m_BGMVolume, m_SoundVolume, m_BGMVolumecache;

    public static AudioControl? instance => _instance.OrNull();

    public Speaker m_BGMAudioSource { get; } = new();

    /// <summary>Plays an entry of the audio table. An unknown key plays nothing.</summary>
    public static void PlayAudioDic(string key, bool isBgm = false)
    {
        if (AudioSpace.GetAudioByKey(key) is not { m_clip: { } clip } entry)
            return;
        if (isBgm)
            PlayBGM(clip, entry.m_Volume, entry.m_loop);
        else
            PlaySound(clip, entry.m_Volume, loop: false);
    }

    public static void PlayBGM(Sound clip, float volume, bool loop)
    {
        if (_instance.IsAlive)
            Play(_instance.m_BGMAudioSource, clip, _instance.m_BGMVolume * (_instance.m_BGMVolumecache = volume), loop);
    }

    public static void PlaySound(Sound clip, float volume, bool loop)
    {
        if (_instance.IsAlive)
            Play(_instance.IdleSpeaker(), clip, _instance.m_SoundVolume * volume, loop);
    }

    /// <summary>Applies the player's music switch.</summary>
    public void SetBGM(object? ignored = null) =>
        m_BGMAudioSource.Volume = (m_BGMVolume = UserUtility.Instance.U_music ? 1 : 0) * m_BGMVolumecache;

    /// <summary>Applies the player's sound switch to the sounds from now on.</summary>
    public void SetSound(object? ignored = null) => m_SoundAudioSource.Volume = m_SoundVolume = UserUtility.Instance.U_sound ? 1 : 0;

    public void PauseMusic()
    {
        m_BGMAudioSource.Pause();
        m_SoundAudioSources.ForEach(speaker => speaker.Pause());
    }

    public void GoOnMusic()
    {
        if (UserUtility.Instance.U_music)
            m_BGMAudioSource.Play();
        if (UserUtility.Instance.U_sound)
            m_SoundAudioSources.ForEach(speaker => speaker.Play());
    }

    protected override void OnAwake()
    {
        _instance = this;
        Node.KeepAcrossScenes();
        Node.AddChild(m_BGMAudioSource);
        SetBGM();
        SetSound();
    }

    protected override void RegistEvent()
    {
        DispathMethod.registerEvent("AudioControlBGM", SetBGM);
        DispathMethod.registerEvent("AudioControlSound", SetSound);
    }

    protected override void RemoveEvent()
    {
        DispathMethod.removeEvent("AudioControlBGM", SetBGM);
        DispathMethod.removeEvent("AudioControlSound", SetSound);
    }

    private static void Play(Speaker speaker, Sound clip, float volume, bool loop)
    {
        speaker.Stop();
        (speaker.Sound, speaker.Volume, speaker.Loops) = (clip, volume, loop);
        speaker.Play();
    }

    private Speaker IdleSpeaker()
    {
        var idle = m_SoundAudioSources.FindLast(speaker => !speaker.IsPlaying);
        if (!idle.IsAlive)
            m_SoundAudioSources.Add(idle = Node.AddChild(new Speaker { Volume = m_SoundAudioSource.Volume, Pitch = m_SoundAudioSource.Pitch }));
        return idle;
    }
}
