namespace Pebblerun;

/// <summary>Runs the pop-ups after a level one by one, in the order of their ids, with the input off between them.</summary>
public sealed class waitAllAnimaObj : Component
{
    /// <summary>The seconds for which a step may keep the input off.</summary>
    public const float LongestStep = 20;

    private readonly SortedDictionary<int, Action> waitDic = [];

    /// <summary>A step has been started, and has not reported its end yet.</summary>
    private bool isIECross;
    private Routine? run;

    private (GameEventEnum Key, Delegate Listener)[] Listeners =>
    [
        (GameEventEnum.AddWaitAnima, addWaitAnima), (GameEventEnum.StartWaitAllAnima, startAnima),
        (GameEventEnum.NextWaitAnima, nextWaitAnima), (GameEventEnum.RmoveWaitAnima, removeWaitAnima),
    ];

    protected override void OnCreate()
    {
        foreach (var (key, listener) in Listeners)
            GEM.instance.AddEvent(key, listener, eventType.global);
    }

    protected override void OnDestroy()
    {
        foreach (var (key, listener) in Listeners)
            GEM.instance.RemoveEvent(key, listener);
        if (Saver.isWaitAllAnima)
            HoldInput(false);
    }

    private static void HoldInput(bool isHeld) => (Saver.eSystem.enabled, Saver.isWaitAllAnima) = (!isHeld, isHeld);

    /// <summary>Waits for something, but not while the player has been locked out for too long.</summary>
    private static IEnumerable<Wait> Await(Func<bool> isOver, string what)
    {
        for (var lockedOut = 0f; !isOver(); lockedOut = Saver.eSystem.enabled ? 0 : lockedOut + Time.UnscaledDelta)
        {
            if (lockedOut > LongestStep)
            {
                Log.Error($"The lobby's pop-ups go on without {what}, which never ended.");
                yield break;
            }

            yield return Wait.EndOfFrame;
        }
    }

    private void addWaitAnima(int index, Action act) => waitDic[index] = act;

    private void removeWaitAnima() => waitDic.Clear();

    private void startAnima()
    {
        HoldInput(true);
        isIECross = false;
        run?.Stop();
        run = Run(RunSteps());
    }

    private void nextWaitAnima()
    {
        if (isIECross)
            (isIECross, Saver.eSystem.enabled) = (false, false);
    }

    private IEnumerable<Wait> RunSteps()
    {
        foreach (var wait in Await(() => Saver.nowisMovePage, "the move to the home page"))
            yield return wait;

        while (waitDic.Count > 0)
        {
            var (id, step) = waitDic.First();
            isIECross = true;
            Log.Guard(step);
            foreach (var wait in Await(() => !isIECross, $"step {id}"))
                yield return wait;

            isIECross = false;
            yield return Wait.EndOfFrame;
            waitDic.Remove(id);
        }

        HoldInput(false);
        GEM.instance.OnEvent(GameEventEnum.CheckGuide);
    }
}
