namespace Pebblerun;

/// <summary>The base of the records with which pooled items are set up.</summary>
public class OtherItemArgs;

/// <summary>A pooled item that is set up with an argument each time it is taken out.</summary>
public class OtherItem : ReusbleObject
{
    public int index;

    public override void OnSpawn() { }

    public override void OnUnspawn() { }

    public virtual void Init(object? args) => Node.LocalPosition = Vec3.Zero;
}
