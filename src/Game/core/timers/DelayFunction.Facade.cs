namespace Pebblerun;

// What callers use. Without a service these do nothing, except that a completion is called at once.
public sealed partial class DelayFunction
{
    /// <summary>Calls back once, after some scaled seconds and never inside this call.</summary>
    public static void Static_RunFunctionForSeconds(VoidDelegate fun, SceneObject? owner, float seconds) =>
        Service()?.RunFunctionForSeconds(fun, owner, seconds);

    public static void Static_RunIntFunctionForSeconds(IntDelegate fun, int i, SceneObject? owner, float seconds) =>
        Service()?.RunFunctionForSeconds(fun, i, owner, seconds);

    public static void Static_RunFunctionForFixed(VoidDelegate fun, SceneObject? owner, int steps) =>
        Service()?.RunFunctionForFixed(fun, owner, steps);

    public static void Static_RunFunctionForSecondsUnscaledTime(VoidDelegate fun, SceneObject? owner, float seconds)
    {
        if (seconds != 0)
            Service()?.RunFunctionForSecondsUnscaledTime(fun, owner, seconds);
        else if (getInstance.IsAlive)
            fun();
    }

    /// <summary>Calls back once, a delay after the last such request.</summary>
    public static void Static_RunFunctionInfiniteDelay(VoidDelegate fun, SceneObject? owner, float delay) =>
        Service()?.RunFunctionInfiniteDelay(fun, owner, delay);

    public static void Static_RunFunctionLoop(VoidDelegate fun, SceneObject? owner, float interval, float delayStart) =>
        Service()?.RunFunctionLoop(fun, owner, interval, delayStart);

    public static void Static_RunFunctionLoopCallBack(
        VoidDelegate fun, SceneObject? owner, int count, float interval, float delayStart, VoidDelegate? callback)
    {
        if (getInstance.IsAlive && count > 0)
            getInstance.RunFunctionLoopCallBack(fun, owner, count, interval, delayStart, callback);
        else
            callback?.Invoke();
    }

    /// <summary>An endless loop with the interval <paramref name="_timer"/>, so there is never a completion.</summary>
    public static void Static_RunFunctionLoopCallBack(
        VoidDelegate fun, SceneObject? owner, float cycle, float _timer, float delayStart, VoidDelegate? callback) =>
        Service()?.RunFunctionLoopCallBack(fun, owner, _timer, delayStart);

    public static void Static_RunFunctionLoopCallBackParameter(
        VoidDelegate fun, SceneObject? owner, int count, float interval, float delayStart, ObjectDelegate? callback, object? parameter)
    {
        if (getInstance.IsAlive && count > 0)
            getInstance.RunFunctionLoopCallBackParameter(fun, owner, count, interval, delayStart, callback, parameter);
        else
            callback?.Invoke(parameter);
    }

    /// <summary>Calls back with 0, 1, 2 and so on; all at once if there is no interval.</summary>
    public static void Static_RunFunctionLoopCallBackIndex(
        IntDelegate fun, SceneObject? owner, int count, float interval, float delayStart, VoidDelegate? callback)
    {
        if (getInstance.IsAlive && count > 0 && interval > 0)
        {
            getInstance.RunFunctionLoopCallBackIndex(fun, owner, count, interval, delayStart, callback);
            return;
        }
        for (var i = 0; i < count && getInstance.IsAlive; i++)
            fun(i);
        callback?.Invoke();
    }

    public static void Static_RemoveFunctionLoopCallBackIndex(IntDelegate fun) => Service()?.m_LoopFunIndex.Remove(fun);

    public static void Static_RemoveRunFunctionLoop(VoidDelegate fun) => Service()?.RemoveRunFunctionLoop(fun);

    /// <summary>Calls back in each of the next frames, or with -1 in every frame.</summary>
    public static void Static_RunFunctionLoopUpdate(VoidDelegate fun, SceneObject? owner, float frames) =>
        Service()?.RunFunctionLoopUpdate(fun, owner, frames);

    /// <summary>The same, but a loop that is running is not restarted.</summary>
    public static void Static_RunFunctionLoopUpdate2(VoidDelegate fun, SceneObject? owner, float frames = LoopFunction.Endless) =>
        Service()?.RunFunctionLoopUpdate2(fun, owner, frames);

    public static void Static_RemoveRunFunctionLoopUpdate(VoidDelegate fun) => Service()?.RemoveRunFunctionLoopUpdate(fun);

    public static bool Static_IsRunFunctionLoopUpdate(VoidDelegate fun) => Service()?.IsRunFunctionLoopUpdate(fun) == true;

    /// <summary>Calls back at once, and drops further requests for some seconds.</summary>
    public static void Static_CoolDownFun(VoidDelegate fun, float seconds) => Service()?.CoolDownFun(fun, seconds);

    private static DelayFunction? Service() => getInstance.OrNull();
}
