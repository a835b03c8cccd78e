namespace Pebblerun;

/// <summary>Reports the average frame rate of one minute of play to the remote log, and removes itself.</summary>
public sealed class sumFps : FrameRateMeter
{
    private const float WarmUpSeconds = 1, Seconds = 60, Samples = 120, LowestGoodRate = 55;

    private float lastTime, fpsCount;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        lastTime = Time.Now;
    }

    protected override void OnFrame()
    {
        m_FrameUpdate++;
        if (Time.Now - lastTime > WarmUpSeconds && Sample())
            fpsCount += m_FPS;
        if (Time.Now - lastTime <= Seconds)
            return;
        aliyuData.m_instance.OrNull()?.setisLowFrame(fpsCount / Samples < LowestGoodRate ? 1 : 0, fpsCount / Samples);
        DestroyComponent();
    }
}
