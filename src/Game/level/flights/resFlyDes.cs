namespace Pebblerun;

/// <summary>How reward icons scatter before they fly to their counter: speeds and gravity for each step, the steps, and seconds.</summary>
public sealed class resFlyDes
{
    public float maxVx = 22, minVx = 4, maxVy = 34, minVy = 10, _Gy = 6, maxTime = 0.55f, minTime = 0.35f;
    public int _size = 10;
}
