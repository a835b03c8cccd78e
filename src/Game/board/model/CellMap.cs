namespace Pebblerun;

/// <summary>One scene object for each cell. What is destroyed, and whatever lies outside the grid, reads as empty.</summary>
public sealed class CellMap<T> where T : SceneObject
{
    private readonly T?[] slots = new T?[gameConstData.gridSizeW * gameConstData.gridSizeH];

    public T? this[Int2 cell]
    {
        get => cell.IsOnGrid() ? slots[IndexOf(cell)].OrNull() : null;
        set => slots[cell.IsOnGrid() ? IndexOf(cell) : throw new ArgumentOutOfRangeException(nameof(cell))] = value;
    }

    public void Clear() => Array.Clear(slots);

    private static int IndexOf(Int2 cell) => cell.X + cell.Y * gameConstData.gridSizeW;
}
