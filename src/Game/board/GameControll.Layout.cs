using static Pebblerun.gameConstData;
using static Pebblerun.GRIDDIRECTION;

namespace Pebblerun;

// The tiles, the frame around them, and the board's place and size on the screen.
public sealed partial class GameControll
{
    /// <summary>For each side of a tile, the corner at which its stretch of the frame ends, going round clockwise.</summary>
    private static readonly (GRIDDIRECTION Side, GRIDDIRECTION Corner)[] FrameStretches =
        [(GRID_UP, GRID_RIGHT_UP), (GRID_DOWN, GRID_LEFT_DOWN), (GRID_LEFT, GRID_LEFT_UP), (GRID_RIGHT, GRID_RIGHT_DOWN)];

    /// <summary>The whole board, the tiles, the highlights, and the node that scales and shakes them.</summary>
    public Node parentTran = null!, bgParentTran = null!, bgLightParentTran = null!, scaleTran = null!;

    /// <summary>The scale of a board that uses every column or every row.</summary>
    public float gridBgScale = 0.9f;

    /// <summary>The middle of the used area, in board units.</summary>
    public Vec3 middlePos;

    public Vec2 gridLayerPos, canvasSize;

    private readonly Dictionary<Int2, Node> eliamteLight = [];

    private IEnumerable<Node> GridRoots => [bgParentTran, bgLightParentTran, .. gridLayerControl];

    public Vec2 getCanvasSize() => canvasSize;

    public Vec2 layParentVec2() => gridLayerPos;

    public Vec3 getmiddlePos() => middlePos;

    /// <summary>Flashes the tile of a cleared piece.</summary>
    public void showElimateLight(Int2 pos)
    {
        var light = eliamteLight[pos];
        light.IsActive = true;
        MyAnimation.Play(light, "GridHighLightAni", callBack: () => light.IsActive = false);
    }

    public void shakeCheckBoard() => MyAnimation.Play(scaleTran, "qipanzhenping");

    private void initCanvasSize() => canvasSize = Scenes.FindTagged(CanvasTag)!.Size;

    private void reSetMapGridData()
    {
        resetGridParentSize();
        resetGriLayerChild();
        Array.ForEach(mapGridData, layer => layer.Clear());
        mapdi.Clear();
        eliamteLight.Clear();
        gridDiIsNotNullList.Clear();
    }

    private void resetGridParentSize()
    {
        var size = new Vec2(GridWith * gridSizeW, GridHeight * gridSizeH);
        foreach (var root in GridRoots)
            (root.Size, root.LocalPosition) = (size, -size / 2);
    }

    private void resetGriLayerChild()
    {
        foreach (var root in GridRoots)
            root.DestroyChildren();
    }

    private void createCheckerboard(Int2 pos) => gridDiIsNotNullList.Add(pos);

    private void createLightGrid(bool isLight)
    {
        foreach (var cell in gridDiIsNotNullList.Where(cell => int.IsEvenInteger(cell.X + cell.Y) == isLight))
            mapdi[cell] = ShowOnCell(isLight ? "ligthButtomGrid" : "darkButtomGrid", cell, bgParentTran).Require<GridImage_Di>();
    }

    private void createLightForElimate() =>
        gridDiIsNotNullList.ForEach(cell => eliamteLight[cell] = ShowOnCell("GridhighLight", cell, bgLightParentTran).Hidden());

    private void createGridFrame()
    {
        foreach (var cell in gridDiIsNotNullList)
        {
            var tile = getGridFrame(cell)!;
            foreach (var (side, corner) in FrameStretches.Where(stretch => !HasTile(cell + stretch.Side.Offset())))
            {
                var (turnsInwards, goesOn) = (HasTile(cell + corner.Offset()), HasTile(cell + corner.Offset() - side.Offset()));
                tile.addFrame(side, false, false);
                tile.addFrame(goesOn && !turnsInwards ? side : corner, !goesOn && !turnsInwards, true);
            }
        }
    }

    // The shift goes by the size of the used area alone, so a level's shape starts at the top left cell.
    private void PlaceBoard()
    {
        var (width, height) = (Span(cell => cell.X), Span(cell => cell.Y));
        middlePos = getPositionByPoint(width / 2, height / 2);
        resetGridParentPosition(width, height);
        scaleTran.SetScale(gameConstData.i.currentScale = ScaleFor(width, height));

        int Span(Func<Int2, int> axis) => gridDiIsNotNullList.Max(axis) - gridDiIsNotNullList.Min(axis) + 1;
    }

    private void resetGridParentPosition(int width, int height)
    {
        foreach (var root in GridRoots)
            root.LocalPosition += (GridWith * (gridSizeW - width) / 2, GridHeight * (height - gridSizeH) / 2);
        gridLayerPos = TopLayer.LocalPosition.XY;
    }

    private float ScaleFor(int width, int height)
    {
        if (width == gridSizeW || height == gridSizeH)
            return gridBgScale;
        var isTall = gridSizeW - width > gridSizeH - height;
        return isTall ? (float)GridHeight / (GridHeight + height + 1 - gridSizeH) : gridSizeW / (width + 1f);
    }
}
