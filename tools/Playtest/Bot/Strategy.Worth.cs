/*
 * Prices single cells for the move search, which adds up these amounts over the cells of a match,
 * the cells beside it and the cells of a blast. WorthOfClearing serves cells hit directly,
 * WorthOfSideHit their neighbours, and both end in WorthOfHitting. The amounts matter only
 * relative to each other and to the random share below 1 that Choose adds.
 */
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun.Playtest;

// What a hit on one cell is worth.
public sealed partial class Strategy
{
    /// <summary>
    /// A match of four earns 5 extra and one of five earns 10, so a longer match outweighs a single
    /// goal hit.
    /// </summary>
    private const double WorthOfGoal = 4, WorthOfObstacle = 1.5, WorthOfGoalColour = 2, WorthOfEachExtraPiece = 5;

    /// <summary>What is lost by firing a special that could have been joined with another later.</summary>
    private const double WorthOfKeeping = 2;

    /// <summary>Clearing low on the board stirs more of it.</summary>
    private const double WorthOfEachRowDown = 0.05;

    private static readonly GRIDLAYER[] CoverLayers = [GRID_LAYER8, GRID_TOP];

    private static bool IsWanted(int id) => PanelGame.m_instance.checkCollect(id, updateNum: false);

    private static double WorthOfHitting(gridControll? obstacle) => obstacle switch
    {
        null or { elimateGridInfo.skillElimate: false, Element: not FLOOR } => 0,
        _ => IsWanted(obstacle.Id) || (obstacle.IsJelly && IsWanted((int)ID_CHERRY)) ? WorthOfGoal : WorthOfObstacle,
    };

    /// <summary>
    /// Strips share these layers but cover no cell, so they are passed over. Comparing with false
    /// also drops an empty layer.
    /// </summary>
    private gridControll? CoverOf(Int2 cell) =>
        CoverLayers.Select(layer => board.getMapGridData(cell, layer)).FirstOrDefault(cover => cover?.isSpacerstripGrid() == false);

    private double WorthOfClearing(Int2 cell, int id)
    {
        // A cover takes the hit, so nothing beneath it is counted.
        if (CoverOf(cell) is { } cover)
            return WorthOfHitting(cover);
        if (id > (int)ID_FIRE || id < 0)
            return WorthOfHitting(Centre(cell));
        var isWanted = IsWanted(id) || board.doorCollectDic.Values.Any(door => door.isCollectId(id));
        var isUnderDoughnut = Cells.Block((cell.X, 0), cell).Any(above => Centre(above)?.Element == ID_DOUGHNUT);
        // A wanted colour in row 6 with nothing around it gives 2 + 0.3 = 2.3.
        return (isWanted ? WorthOfGoalColour : 0) + (isUnderDoughnut ? WorthOfGoal : 0) + WorthOfEachRowDown * cell.Y
            + WorthOfHitting(board.getMapGridData(cell, GRID_BUTTOM)) + StripsAround(cell).Sum(WorthOfHitting);
    }

    private double WorthOfSideHit(Int2 cell, int colour)
    {
        if ((CoverOf(cell) ?? Centre(cell)) is not { } target || !(target.CheckCanCleanByAround() || target.Element == ID_CANEVINE))
            return 0;
        // An empty list means that a match of any colour will do.
        return target.aroundTypeList.Count == 0 || target.aroundTypeList.Contains(colour) ? WorthOfHitting(target) : 0;
    }

    /// <summary>
    /// A strip is entered at one of the two cells it divides, so the other two edges are found at
    /// the neighbours above and to the left.
    /// </summary>
    private IEnumerable<gridControll?> StripsAround(Int2 cell) => new[]
    {
        board.getMapGridData(cell, GRID_LAYER7), board.getMapGridData(cell + Cells.Up, GRID_LAYER7),
        board.getMapGridData(cell, GRID_LAYER8), board.getMapGridData(cell + Cells.Left, GRID_LAYER8),
    }.Where(piece => piece?.isSpacerstripGrid() == true);
}
