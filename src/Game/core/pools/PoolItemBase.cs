namespace Pebblerun;

/// <summary>Marks what a looping pool can hold.</summary>
public interface ILoopPool;

/// <summary>An item of a looping pool.</summary>
public abstract class PoolItemBase : MyBehaviour, ILoopPool
{
    public virtual void SetInit(object? obj) { }
}
