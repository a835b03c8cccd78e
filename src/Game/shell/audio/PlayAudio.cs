namespace Pebblerun;

/// <summary>When a node's own sound is meant to play.</summary>
public enum AudioPlayMode { Show, OnClick }

/// <summary>Notes a sound on a node, and makes the node a button if it is for a click. The game's buttons play their own sounds.</summary>
public sealed class PlayAudio : MyBehaviour
{
    public Sound? m_clip;
    public AudioSpaceType AudioType;
    public AudioPlayMode m_mode = AudioPlayMode.OnClick;
    public float m_Volume = 1, m_delay;
    public bool m_loop;

    protected override void OnAwake()
    {
        if (m_mode == AudioPlayMode.OnClick && Get<Button>() is null)
            Node.Add(new Button());
    }
}
