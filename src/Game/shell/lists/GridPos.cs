namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>One cell of a grid. Its column and row are clamped into the grid; its place and index are not.</summary>
public struct GridPos(int column, int row, int _gridRowCount, int _gridColCount, float _gridW, float _gridH)
{
    public readonly int x = Math.Max(Math.Min(column, _gridColCount - 1), 0), y = Math.Max(Math.Min(row, _gridRowCount - 1), 0);
    public readonly float pixelX = column * _gridW, pixelY = row * _gridH;

    /// <summary>Counted row by row; -1 in an empty grid.</summary>
    public int index = _gridRowCount > 0 && _gridColCount > 0 ? row * _gridColCount + column : -1;

    /// <summary>Counts the index column by column instead.</summary>
    public void AxisFlip() => index = _gridRowCount * x + y;
}
