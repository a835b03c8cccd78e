namespace Pebblerun;

/// <summary>The occasions on which nodes can ask to be destroyed. Their names are the command texts.</summary>
public enum DestoryEvent { none, 重启销毁 = 2, EntryGame, EntryMain, GuideFinger }

/// <summary>Destroys its node when its occasion is announced.</summary>
public sealed class DestoryManager : MyBehaviour
{
    public DestoryEvent m_Event;
    private bool isregisterEvent;

    public static void DispathEvent(DestoryEvent m_event) => DispathMethod.dispathEvent(m_event.ToString());

    public void MyDestroy(object? obj) => Node.Destroy();

    protected override void RegistEvent()
    {
        if (m_Event == DestoryEvent.none || isregisterEvent)
            return;
        DispathMethod.registerEvent(m_Event.ToString(), MyDestroy);
        isregisterEvent = true;
    }

    protected override void RemoveEvent()
    {
        DispathMethod.removeEvent(m_Event.ToString(), MyDestroy);
        isregisterEvent = false;
    }
}
