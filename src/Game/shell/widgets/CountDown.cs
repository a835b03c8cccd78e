namespace Pebblerun;

/// <summary>Counts game time down on a label, and calls back at the end.</summary>
public sealed class CountDown : Component
{
    private const float Interval = 0.5f;

    public Label? m_time;

    private Action? Endfun;
    private float EndTime;

    public void StartCountDown(float seconds, Action? ended)
    {
        Endfun = ended;
        // Stopped in any case, or an earlier count would call the new callback a second time.
        DelayFunction.Static_RemoveRunFunctionLoop(Tick);
        if (seconds <= 0)
        {
            ended?.Invoke();
            return;
        }
        EndTime = Time.Now + seconds;
        DelayFunction.Static_RunFunctionLoop(Tick, this, Interval, 0);
    }

    private void Tick()
    {
        if (Time.Now <= EndTime)
        {
            m_time.OrNull()?.Text = CommonFunction.IntChooseTime2((int)(EndTime - Time.Now));
            return;
        }
        DelayFunction.Static_RemoveRunFunctionLoop(Tick);
        Endfun?.Invoke();
    }
}
