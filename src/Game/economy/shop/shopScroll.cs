namespace Pebblerun;

// TODO(#9): the rows.
/// <summary>The shop's list of goods.</summary>
public sealed class shopScroll : InitScrollBase
{
    public override void Remove(object? arg)
    {
        if (arg is not null) list?.Remove(arg);
    }
}
