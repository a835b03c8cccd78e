/*
 * Starts a clip on the rig and subscribes the handler that will report its end. playAni can also
 * remove the node then, depending on isRemoveSelf, while playAniNoDestory leaves it in place.
 */
namespace Pebblerun;

/// <summary>Plays one clip of a figure, and reports its end.</summary>
public partial class useItemSpine : Component
{
    public Rig controlAni = null!;

    private Action? _callAction;
    private bool isRemoveSelf;

    public void playAni(string name, Action? action, bool loop = false, bool doComplete = true, bool removeSelf = true)
    {
        isRemoveSelf = removeSelf;
        Play(name, action, loop, doComplete ? showPlayEndEvent : null);
    }

    public void playAniNoDestory(string name, Action? action) => Play(name, action, loop: false, showPlayEndEventNoDestory);

    public virtual void showPlayEndEvent(string clip)
    {
        _callAction?.Invoke();
        if (isRemoveSelf)
            Node.Destroy();
    }

    public virtual void showPlayEndEventNoDestory(string clip) => _callAction?.Invoke();

    private void Play(string name, Action? action, bool loop, Action<string>? ended)
    {
        _callAction = action;
        controlAni.Play(name, loops: loop);
        // Taking the handler off first keeps a repeated play from subscribing it twice, which
        // would run the action twice for one ending.
        controlAni.CycleEnded -= ended;
        controlAni.CycleEnded += ended;
    }
}
