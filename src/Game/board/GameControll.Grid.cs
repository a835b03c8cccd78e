using static Pebblerun.gameConstData;
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDDIRECTION;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// What stands where, and the ways between cells and positions. Outside the grid every query finds nothing.
public sealed partial class GameControll
{
    /// <summary>The pieces, by layer.</summary>
    public readonly CellMap<gridControll>[] mapGridData = [.. Enum.GetValues<GRIDLAYER>().Select(_ => new CellMap<gridControll>())];

    /// <summary>The tiles. A cell without one is a hole.</summary>
    public readonly CellMap<GridImage_Di> mapdi = new();

    /// <summary>The cells that have a tile, in scan order.</summary>
    public readonly List<Int2> gridDiIsNotNullList = [];

    /// <summary>The parents of the pieces, by layer.</summary>
    public List<Node> gridLayerControl = [];

    /// <summary>The pieces of the centre layer, in scan order.</summary>
    public IEnumerable<gridControll> CentrePieces => PiecesAt(Cells.All);

    private Node TopLayer => gridLayerControl[^1];

    public Node LayerRoot(GRIDLAYER layer) => gridLayerControl[(int)layer];

    public bool isPosCrossBorder(Int2 pos) => !pos.IsOnGrid();

    public gridControll? getMapGridData(Int2 pos, GRIDLAYER layer = GRID_CENTER) => mapGridData[(int)layer][pos];

    public void setMapGridData(gridControll? piece, Int2 pos, GRIDLAYER layer = GRID_CENTER) => mapGridData[(int)layer][pos] = piece;

    public Int2 getArrountPos(Int2 pos, GRIDDIRECTION direction) =>
        direction is >= GRID_UP and <= GRID_LEFT_UP ? pos + direction.Offset() : Cells.None;

    /// <summary>The piece in a neighbouring cell, or without a direction in the cell itself.</summary>
    public gridControll? getArrountGrid(Int2 pos, GRIDDIRECTION direction, GRIDLAYER layer) =>
        getMapGridData(pos + direction.Offset(), layer);

    public GridImage_Di? getGridFrame(Int2 pos) => mapdi[pos];

    public bool HasTile(Int2 cell) => getGridFrame(cell) is not null;

    public IEnumerable<gridControll> PiecesAt(IEnumerable<Int2> cells, GRIDLAYER layer = GRID_CENTER) =>
        cells.Select(cell => getMapGridData(cell, layer)).OfType<gridControll>();

    /// <summary>The pieces of a cell from the top layer down to the centre layer, or further.</summary>
    public IEnumerable<gridControll> PiecesIn(Int2 cell, GRIDLAYER downTo = GRID_CENTER)
    {
        for (var layer = GRID_LAYER8; layer >= downTo; layer--)
        {
            if (getMapGridData(cell, layer) is { } piece)
                yield return piece;
        }
    }

    public bool canItemCheck(Int2 pos) => PiecesIn(pos).Any(piece => piece.elimateGridInfo.isItemCheck);

    /// <summary>Whether no cover keeps the cell from being touched.</summary>
    public bool CheckCanClick(Int2 pos) =>
        LetsTouchThrough(pos, GRID_TOP) && LetsTouchThrough(pos, GRID_ALTOP) && LetsTouchThrough(pos, GRID_LAYER8);

    /// <summary>The cells of the colours that are at rest and uncovered.</summary>
    public List<Int2> getBaseRandomList() => [.. CentrePieces.Where(IsFreeColour).Select(piece => piece.m_pos)];

    /// <summary>The topmost piece of a cell, if items may be aimed at it or else if it can be cleared at all.</summary>
    public gridControll? getNotNullGridByPos(Int2 pos, bool isItemCheck = false)
    {
        if (!HasTile(pos) || HasDoor(pos))
            return null;
        var topmost = PiecesIn(pos).FirstOrDefault(piece => piece.gridLayer is not (GRID_ALTOP or GRID_LAYER6));
        return topmost.OrNull()?.elimateGridInfo is { } row && (isItemCheck ? row.isItemCheck : row.beEliminated) ? topmost : null;
    }

    public bool HasDoor(Int2 cell) => Find(cell, GRID_LAYER8, ID_DOOR) is not null;

    public gridControll? CloudAt(Int2 cell) =>
        Find(cell, GRID_LAYER8, ID_CLOUD) is { elimateGridInfo.beEliminated: true } cloud ? cloud : null;

    /// <summary>The cover that falls with the piece of a cell.</summary>
    public gridControll? FollowerAt(Int2 cell) => getMapGridData(cell, GRID_TOP) is { elimateGridInfo.isFollow: true } cover ? cover : null;

    /// <summary>The strip on the edge that two neighbouring cells share.</summary>
    public gridControll? StripBetween(Int2 one, Int2 other) => one.X == other.X
        ? LowerStripAt((one.X, Math.Min(one.Y, other.Y)))
        : RightStripAt((Math.Min(one.X, other.X), one.Y));

    /// <summary>The centre of a cell in board units, which run from the grid's lower left corner.</summary>
    public Vec3 getPositionByPoint(int x, int y, float z = 0) =>
        (x * GridWith + GridWith / 2, (gridSizeH - y) * GridHeight - GridHeight / 2, z);

    public Vec3 getPositionByPoint(Int2 cell) => getPositionByPoint(cell.X, cell.Y);

    public Vec3 getPositionByPointOfParentGg(Int2 cell) => bgParentTran.ToWorld(getPositionByPoint(cell));

    /// <summary>The centre of a cell in world units.</summary>
    public Vec3 getWordPositionByPoint(Int2 cell) => getPositionByPointOfParentGg(cell);

    public Int2 GetGridPosFromPosition(Vec2 pos) => ((int)pos.X / GridWith, gridSizeH - 1 - (int)(pos.Y / GridHeight));

    /// <summary>A place on the heads-up display: for type 1 an item's button, for 2 the goals, for 3 the moves.</summary>
    public Vec3 getItemOrGoalPos(int type, int idIndex = 0) => type switch
    {
        1 => _panelGame.getItemPostion(idIndex),
        2 => _panelGame.getGoalPostion(),
        3 => _panelGame.geMovePostion(),
        _ => Vec3.Zero,
    };

    /// <summary>Gives the side hits of a matched piece of some element to its neighbours.</summary>
    public void CheckAroundElimate(Int2 pos, int id)
    {
        foreach (var direction in getMapGridData(pos)?.getPanxiaoDirection() ?? [])
        {
            if (SideHitTarget(pos + direction.Offset()) is not { } target)
                continue;
            if (target.Element is ID_CANEVINE)
                HitVine(target);
            else if (target.isNormal())
                target.ElimateByAround(id);
        }
    }

    private static bool IsFreeColour(gridControll piece) => piece.isIdBaseGrid() && piece.isNormal() && piece.CheckCanClick();

    private gridControll? Find(Int2 cell, GRIDLAYER layer, GRID_ID element) =>
        getMapGridData(cell, layer) is { } piece && piece.Element == element ? piece : null;

    private gridControll? LowerStripAt(Int2 cell) => Find(cell, GRID_LAYER7, ID_SPACERSTRIPDOWN);

    private gridControll? RightStripAt(Int2 cell) => Find(cell, GRID_LAYER8, ID_SPACERSTRIPRIGHT);

    private IEnumerable<gridControll> StripsOf(Int2 cell) => new[] { LowerStripAt(cell), RightStripAt(cell) }.OfType<gridControll>();

    private bool LetsTouchThrough(Int2 cell, GRIDLAYER layer) => getMapGridData(cell, layer) is not { elimateGridInfo.CanClick: false };

    private gridControll? SideHitTarget(Int2 cell) => HasDoor(cell)
        ? null
        : CloudAt(cell) ?? PiecesIn(cell).FirstOrDefault(piece => piece.gridLayer <= GRID_ALTOP && piece.elimateGridInfo.beEliminated);

    /// <summary>An instance of a template on a cell, in front of all pieces.</summary>
    private Node ShowOnCell(string template, Int2 cell, Node? parent = null)
    {
        var node = CommonFunction.InstanceTemplate(template, parent.OrNull() ?? TopLayer)!;
        node.LocalPosition = getPositionByPoint(cell);
        return node;
    }

    private void PlayEffectOnTile(string effect, Int2 cell)
    {
        if (getGridFrame(cell) is { } tile)
            EffectManager.PlayEffect(effect, tile.Node);
    }
}
