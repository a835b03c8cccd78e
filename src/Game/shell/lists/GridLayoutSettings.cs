namespace Pebblerun.Vesk.QuillrowScrollList;

/// <summary>What decides a grid's shape. A flexible grid has as many columns as fit.</summary>
public enum EGridConstraint { FLEXIBLE, FIXED_COLUMN_COUNT, FIXED_ROW_COUNT }

/// <summary>The spacing and the shape of a grid.</summary>
public sealed class GridLayoutSettings
{
    public float paddingLeft, paddingRight, paddingTop, paddingBottom, gapX, gapY;
    public EGridConstraint constraint;
    public int constraintCount = 2;
}
