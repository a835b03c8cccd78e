namespace Pebblerun;

/// <summary>One instance of an effect, which goes back to its pool a fixed time after it is shown.</summary>
public sealed class EffectPool : Component
{
    private float DefTime = 4;

    public float SetDefTime { set => DefTime = value; }

    public void Play(List<EffectPool> pool, Node target) => PlayByPosition(pool, target.Position.X, target.Position.Y, 0);

    public void PlayByPosition(List<EffectPool> pool, float x, float y, float z)
    {
        Node.Position = (x, y);
        if (Node.Children is [var body, ..])
            body.SetScale(gameConstData.i.currentScale);
        Node.MoveToFront();
        SetActive(true);
        DelayFunction.Static_RunFunctionForSeconds(() => ReturnTo(pool), this, DefTime);
    }

    private void ReturnTo(List<EffectPool> pool)
    {
        pool.Add(this);
        SetActive(false);
    }
}
