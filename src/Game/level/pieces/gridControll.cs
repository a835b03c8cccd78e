namespace Pebblerun;

// TODO(#6): the piece.
/// <summary>One element on one layer of one cell.</summary>
public sealed partial class gridControll : Component
{
    public elimateGridInfo elimateGridInfo = null!;
    public int mBlood = -1;

    public void ShowDestoryEffect() { }
}
