namespace Pebblerun;

/// <summary>A second player, which preloads the sounds of a label and follows the switches of the save file.</summary>
public sealed class soundController : Singleton<soundController>
{
    /// <summary>Empty in the game, which plays everything through <see cref="AudioControl"/>.</summary>
    public string label = "";

    public readonly Speaker m_bgSound = new() { Loops = true }, m_effectSound = new();

    private readonly Dictionary<string, Sound?> audioDic = [];

    public fileCountArg init(string sceneName, fileCountArg fileArg)
    {
        Run(fileArg.LoadLabelled<Sound>(label, (key, clip) => audioDic[Assets.NameOf(key)] = clip));
        return fileArg;
    }

    /// <summary>Changes the music, and gives the name of the piece before.</summary>
    public string PlayBg(string name)
    {
        var previous = m_bgSound.Sound?.Name ?? "";
        if (previous != name && Find(name) is { } clip)
        {
            m_bgSound.Sound = clip;
            playBg();
        }
        return previous;
    }

    public void playBg()
    {
        if (Saver.musicBg)
            m_bgSound.Play();
    }

    public void StopBg() => m_bgSound.Stop();

    public void PlayEffect(string name)
    {
        m_effectSound.Pitch = Time.Scale;
        if (Saver.musicEffect && Find(name) is { } clip)
            m_effectSound.PlayOver(clip);
    }

    /// <summary>Plays an effect only if no other is playing.</summary>
    public void PlayAloneEffect(string name)
    {
        if (!m_effectSound.IsPlaying)
            PlayEffect(name);
    }

    public void StopEffect() => m_effectSound.Stop();

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Holding(m_bgSound, m_effectSound);
    }

    private Sound? Find(string name)
    {
        var clip = audioDic.GetValueOrDefault(name);
        if (clip is null)
            Log.Info("No " + name);
        return clip;
    }
}
