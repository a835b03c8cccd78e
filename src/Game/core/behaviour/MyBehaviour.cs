namespace Pebblerun;

/// <summary>
/// A component whose life is split into named hooks. Listeners added in <see cref="RegistEvent"/> live as long as it does.
/// </summary>
public abstract class MyBehaviour : Component
{
    /// <summary>Shrinks and fades the window, then destroys it.</summary>
    public void PanelClose() => Node.Add<AniTransitionClose>().Close(1, 0.7f, 0.2f);

    protected sealed override void OnCreate()
    {
        OnAwake();
        RegistEvent();
    }

    protected override void OnFirstFrame()
    {
        OnStart();
        OnInit();
    }

    protected override void OnDestroy()
    {
        RemoveEvent();
        Destroy();
    }

    protected virtual void OnAwake() { }

    protected virtual void OnStart() { }

    protected virtual void OnInit() { }

    protected virtual void RegistEvent() { }

    protected virtual void RemoveEvent() { }

    protected virtual void Destroy() { }
}
