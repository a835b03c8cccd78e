namespace Pebblerun;

/// <summary>Whether audio is an effect or music.</summary>
public enum AudioSpaceType { Sound, BGM }

/// <summary>One entry of the audio table.</summary>
public sealed class MyAudioClip
{
    public string m_key = "";
    public Sound? m_clip;
    public AudioSpaceType AudioType;
    public float m_Volume = 1, m_delay;
    public bool m_loop;
}

/// <summary>The audio table: every sound and piece of music, by the key under which the game plays it.</summary>
public sealed class AudioSpace : SettingsAsset<AudioSpace>
{
    public List<MyAudioClip> m_eliminateClips = [];

    private ILookup<string, MyAudioClip>? m_dicEliminateClips;

    public static AudioSpace Instance => i;

    public static MyAudioClip? GetAudioByKey(string key) =>
        (Instance.m_dicEliminateClips ??= Instance.m_eliminateClips.ToLookup(entry => entry.m_key))[key].LastOrDefault();
}
