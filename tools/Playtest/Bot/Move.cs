namespace Pebblerun.Playtest;

/// <summary>A drag from a cell to its neighbour, or a tap where both are the same cell.</summary>
public readonly record struct Move(Int2 From, Int2 To)
{
    public bool IsTap => From == To;

    public override string ToString() => IsTap ? $"tap {From}" : $"drag {From} to {To}";
}
