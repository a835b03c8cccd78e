namespace Pebblerun;

/// <summary>Is told when its node leaves a pool and when it goes back.</summary>
public interface IReusable
{
    void OnSpawn();

    void OnUnspawn();
}

/// <summary>A component of a pooled template.</summary>
public abstract class ReusbleObject : Component, IReusable
{
    public abstract void OnSpawn();

    public abstract void OnUnspawn();
}
