/*
 * Runs delayed and repeated callbacks in two ways. Plain waits and cool-downs are routines started
 * with Run, while the other timers are entries in tables that OnFrame steps once a frame. Each
 * step function checks whether its entry is due, calls the callback, and removes the entry when it
 * is finished or its owner is gone. OnCreate has to run before the static calls can find the
 * service through getInstance.
 */
namespace Pebblerun;

/// <summary>
/// The timer service. A timer dies with its owner's node but goes on while that is hidden. Apart from the plain waits, a timer
/// is known by its callback, so registering the same callback again replaces it.
/// </summary>
public sealed partial class DelayFunction : Component
{
    private static DelayFunction? getInstance;

    /// <summary>
    /// The callbacks that are cooling down; CoolDownFun drops requests for them.
    /// </summary>
    private readonly List<VoidDelegate> m_funList = [];
    private readonly TimerTable<VoidDelegate, LoopFunction> m_LoopFun = [], m_LoopFunUpdate = [], m_LoopFunUnscaledTime = [];
    private readonly TimerTable<VoidDelegate, InfiniteDelayFunction> m_InfiniteDelayFunction = [];
    private readonly TimerTable<IntDelegate, LoopFunction> m_LoopFunIndex = [];

    public delegate void VoidDelegate();

    public delegate void IntDelegate(int value);

    public delegate void ObjectDelegate(object? value);

    public void RunFunctionForSeconds(VoidDelegate fun, SceneObject? owner, float seconds) =>
        Run(RunFunctionForSeconds2(fun, owner.OrNull()?.Node, seconds));

    /// <summary>
    /// The lambda is a new one on each call, which does not matter here because plain waits are not
    /// looked up by callback.
    /// </summary>
    public void RunFunctionForSeconds(IntDelegate fun, int i, SceneObject? owner, float seconds) =>
        RunFunctionForSeconds(() => fun(i), owner, seconds);

    public void RunFunctionForFixed(VoidDelegate fun, SceneObject? owner, int steps) =>
        Run(RunFunctionForFixed2(fun, owner.OrNull()?.Node, steps));

    public void RunFunctionForSecondsUnscaledTime(VoidDelegate fun, SceneObject? owner, float seconds) =>
        m_LoopFunUnscaledTime[fun] = new(owner) { fun = fun, m_cycle = seconds };

    /// <summary>
    /// A repeated request only moves the due time and keeps the first owner. With a delay of 2,
    /// requests at 10 and 11 lead to one call, in the first frame at or after 13.
    /// </summary>
    public void RunFunctionInfiniteDelay(VoidDelegate fun, SceneObject? owner, float delay)
    {
        if (!m_InfiniteDelayFunction.TryAdd(fun, new(fun, owner, delay)))
            m_InfiniteDelayFunction[fun].InvokeTime = Time.Now + delay;
    }

    public void RunFunctionLoop(VoidDelegate fun, SceneObject? owner, float interval, float delayStart) =>
        RunFunctionLoopCallBack(fun, owner, LoopFunction.Endless, interval, delayStart, null);

    public void RunFunctionLoopCallBack(VoidDelegate fun, SceneObject? owner, float interval, float delayStart) =>
        RunFunctionLoop(fun, owner, interval, delayStart);

    /// <summary>
    /// The first firing waits for delayStart, not for the interval. StepLoop takes a count of 0 or
    /// less as endless, so the facade passes on only positive counts from its callers.
    /// </summary>
    public void RunFunctionLoopCallBack(
        VoidDelegate fun, SceneObject? owner, int count, float interval, float delayStart, VoidDelegate? callback) =>
        m_LoopFun[fun] = new(owner) { fun = fun, m_timer = count, m_cycle = interval, m_index = delayStart, m_callback = callback };

    public void RunFunctionLoopCallBackParameter(
        VoidDelegate fun, SceneObject? owner, int count, float interval, float delayStart, ObjectDelegate? callback, object? parameter)
    {
        RunFunctionLoopCallBack(fun, owner, count, interval, delayStart, null);
        (m_LoopFun[fun].m_objectCallbacl, m_LoopFun[fun].m_parameter) = (callback, parameter);
    }

    public void RunFunctionLoopCallBackIndex(
        IntDelegate fun, SceneObject? owner, int count, float interval, float delayStart, VoidDelegate? callback) =>
        m_LoopFunIndex[fun] = new(owner) { Intfun = fun, m_timer = count, m_cycle = interval, m_index = delayStart, m_callback = callback };

    public void RemoveRunFunctionLoop(VoidDelegate fun) => m_LoopFun.Remove(fun);

    public void RunFunctionLoopUpdate(VoidDelegate fun, SceneObject? owner, float frames) =>
        m_LoopFunUpdate[fun] = new(owner) { fun = fun, m_cycle = frames };

    public void RunFunctionLoopUpdate2(VoidDelegate fun, SceneObject? owner, float frames)
    {
        if (!IsRunFunctionLoopUpdate(fun))
            RunFunctionLoopUpdate(fun, owner, frames);
    }

    public void RemoveRunFunctionLoopUpdate(VoidDelegate fun) => m_LoopFunUpdate.Remove(fun);

    public bool IsRunFunctionLoopUpdate(VoidDelegate fun) => m_LoopFunUpdate.ContainsKey(fun);

    public void CoolDownFun(VoidDelegate fun, float seconds)
    {
        if (seconds == 0)
            fun();
        else if (!m_funList.Contains(fun))
            Run(CoolDown2(fun, seconds));
    }

    protected override void OnCreate()
    {
        getInstance = this;
        Node.KeepAcrossScenes();
    }

    /// <summary>
    /// The order matters: a callback that registers a timer in a table further down has it stepped
    /// in this same frame. A new callback added to the table being visited waits for the next
    /// frame.
    /// </summary>
    protected override void OnFrame()
    {
        m_LoopFun.Visit(StepLoop);
        m_LoopFunUpdate.Visit(StepFrameLoop);
        m_LoopFunUnscaledTime.Visit(StepUnscaledDelay);
        m_InfiniteDelayFunction.Visit(StepRestartableDelay);
        m_LoopFunIndex.Visit(StepLoop);
    }

    protected override void OnDestroy()
    {
        m_funList.Clear();
        m_LoopFun.Clear();
        m_LoopFunUpdate.Clear();
        m_LoopFunUnscaledTime.Clear();
        m_InfiniteDelayFunction.Clear();
        m_LoopFunIndex.Clear();
    }

    private static IEnumerable<Wait> RunFunctionForSeconds2(VoidDelegate fun, Node? owner, float seconds)
    {
        yield return Wait.Seconds(seconds);
        // The owner is tested after the wait, since its node may have been destroyed meanwhile. A
        // null owner counts as not alive.
        if (owner.IsAlive)
            fun();
    }

    private static IEnumerable<Wait> RunFunctionForFixed2(VoidDelegate fun, Node? owner, int steps)
    {
        for (var step = 0; step < steps; step++)
            yield return Wait.FixedStep;
        if (owner.IsAlive)
            fun();
    }

    private static void StepLoop<TKey>(TimerTable<TKey, LoopFunction> table, TKey key, LoopFunction loop) where TKey : notnull
    {
        if (!loop.m_obj.IsAlive)
        {
            table.Remove(key);
            return;
        }
        if ((loop.m_index -= Time.Delta) > 0)
            return;
        // Adding the interval, rather than assigning it, carries the overshoot over. With an
        // interval of 1 and 0.25 left, a frame of 0.5 gives -0.25, so the next firing is 0.75
        // away. One visit fires at most once.
        loop.m_index += loop.m_cycle;
        loop.fun?.Invoke();
        loop.Intfun?.Invoke(loop.LoopIndex++);
        // Endless loops leave at the first test and are not counted. A count of 3 goes to 2, 1 and
        // then 0, where the loop ends and its completion is called.
        if (loop.m_timer <= 0 || --loop.m_timer > 0)
            return;
        // The last firing may have registered its own callback afresh.
        if (table.GetValueOrDefault(key) == loop)
            table.Remove(key);
        loop.m_callback?.Invoke();
        loop.m_objectCallbacl?.Invoke(loop.m_parameter);
    }

    private static void StepFrameLoop(TimerTable<VoidDelegate, LoopFunction> table, VoidDelegate fun, LoopFunction loop)
    {
        // The end is found by comparing with 0, so the count has to be whole. With 2, two visits
        // call back and the third removes the entry, which IsRunFunctionLoopUpdate reports as
        // running until then.
        if (!loop.m_obj.IsAlive || loop.m_cycle == 0)
        {
            table.Remove(fun);
            return;
        }
        if (loop.m_cycle != LoopFunction.Endless)
            loop.m_cycle--;
        fun();
    }

    // A delay is removed before it is called, so that its callback can register itself again.
    private static void StepUnscaledDelay(TimerTable<VoidDelegate, LoopFunction> table, VoidDelegate fun, LoopFunction delay)
    {
        // Here m_cycle holds the seconds left. An entry whose owner is gone falls through at once
        // and is removed without a call.
        if (delay.m_obj.IsAlive && (delay.m_cycle -= Time.UnscaledDelta) > 0)
            return;
        table.Remove(fun);
        if (delay.m_obj.IsAlive)
            fun();
    }

    private static void StepRestartableDelay(
        TimerTable<VoidDelegate, InfiniteDelayFunction> table, VoidDelegate fun, InfiniteDelayFunction delay)
    {
        if (delay.m_obj.IsAlive && Time.Now < delay.InvokeTime)
            return;
        table.Remove(fun);
        if (delay.m_obj.IsAlive)
            delay.fun();
    }

    private IEnumerable<Wait> CoolDown2(VoidDelegate fun, float seconds)
    {
        // The callback is listed only after it has returned, so no cool-down begins if it throws.
        fun();
        m_funList.Add(fun);
        yield return Wait.Seconds(seconds);
        m_funList.Remove(fun);
    }

    /// <summary>Timers by callback, which may be added and removed while they are being visited.</summary>
    private sealed class TimerTable<TKey, TTimer> : OrderedDictionary<TKey, TTimer> where TKey : notnull
    {
        private readonly List<TKey> snapshot = [];

        /// <summary>
        /// Walks a copy of the keys, because a step may change the table. Removed keys are skipped,
        /// and a key replaced before its turn is stepped with its new timer. The copy is shared, so
        /// a step must not visit the same table again.
        /// </summary>
        public void Visit(Action<TimerTable<TKey, TTimer>, TKey, TTimer> step)
        {
            snapshot.Clear();
            snapshot.AddRange(Keys);
            foreach (var key in snapshot)
            {
                if (TryGetValue(key, out var timer))
                    step(this, key, timer);
            }
        }
    }
}
