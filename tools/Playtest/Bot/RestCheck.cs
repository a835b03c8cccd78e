/*
 * Compares the board's several records of the same facts (scene, map, vine chains, goals,
 * counters) and words each disagreement as a fault. Faults joins the separate checks into one lazy
 * sequence, so a check runs only as the caller enumerates it. GoalFaults keeps a baseline for each
 * goal from the first time it is reached, so an instance belongs to one attempt and must be
 * enumerated from its first rest on.
 */
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun.Playtest;

/// <summary>What must be true of one attempt at a level whenever its board is at rest.</summary>
public sealed partial class RestCheck(GameControll board)
{
    private static readonly GRIDLAYER[] Layers = Enum.GetValues<GRIDLAYER>();

    /// <summary>
    /// Each use reads the map afresh, across all layers.
    /// </summary>
    private IEnumerable<gridControll> Pieces => Layers.SelectMany(layer => board.PiecesAt(Cells.All, layer));

    public static bool IsMarked(gridControll piece) => piece.willBeClearn || piece.isClearning || piece.isMoveing || piece.willMoving;

    /// <summary>All that is wrong, in words.</summary>
    public IEnumerable<string> Faults()
    {
        // Once the game is over, pieces may be left marked or able to fall, so PieceFaults is left
        // out.
        var always = MapFaults().Concat(LargeObjectFaults()).Concat(VineFaults()).Concat(MoveFaults()).Concat(GoalFaults());
        return board.isOver ? always.Concat(CountFaults()) : always.Concat(PieceFaults()).Concat(CountFaults());
    }

    private static string Name(gridControll piece) => $"Element {piece.Id} at {piece.m_pos}";

    // A piece that is in the scene and entered at its own place, and no more entries than pieces, leave no room for a double.
    private IEnumerable<string> MapFaults()
    {
        var nodes = board.gridLayerControl.SelectMany(layer => layer.Children);
        var inScene = nodes.Select(node => node.Get<gridControll>()).OfType<gridControll>().ToList();
        foreach (var piece in inScene.Where(piece => board.getMapGridData(piece.m_pos, piece.elimateGridInfo.Layer) != piece))
            yield return $"{Name(piece)} is not in the map there.";
        if (Pieces.Count() != inScene.Count)
            yield return $"The map has {Pieces.Count()} entries for {inScene.Count} pieces.";
    }

    /// <summary>
    /// The test for a living main cell comes first, so that its blood is read only if it exists. A
    /// broken object is reported once for each of its pieces that the query meets.
    /// </summary>
    private IEnumerable<string> LargeObjectFaults() =>
        from piece in board.CentrePieces
        where piece.isDogg
        let main = piece.MainCell()
        where !main.IsAlive || main.mBlood <= 0 || board.PiecesAt(Cells.CoveredBy(main.m_pos)).Count(cell => cell.Id == piece.Id) != 3
        select $"{Name(piece)} is not part of a whole object.";

    private IEnumerable<string> VineFaults()
    {
        var vines = board.PiecesAt(Cells.All, GRID_TOP).Where(piece => piece.Element == ID_CANEVINE).ToLookup(piece => piece.gridGroupId);
        // The union catches a group known to only one side: pieces without a chain, or a chain
        // without pieces.
        foreach (var group in vines.Select(vine => vine.Key).Union(board.dicCanevine.Keys))
        {
            var chain = board.dicCanevine.GetValueOrDefault(group) ?? [];
            // Each cell is paired with the next, so A, B, C tests A-B and B-C. A chain of one or
            // none has no pairs and passes here; the comparison of cells below still applies to
            // it.
            var isJoined = chain.Zip(chain.Skip(1), Cells.IsBeside).All(isBeside => isBeside);
            if (!isJoined || !chain.ToHashSet().SetEquals(vines[group].Select(piece => piece.m_pos)))
                yield return $"Vine {group} is not whole.";
        }
    }

    private IEnumerable<string> PieceFaults()
    {
        // Marks are looked for on all layers, the later checks only on centre pieces that can
        // drop.
        foreach (var piece in Pieces.Where(IsMarked))
            yield return $"{Name(piece)} is still marked.";
        foreach (var piece in board.CentrePieces.Where(piece => piece.isCanDrop()))
        {
            if (!IsShownOnItsCell(piece))
                yield return $"{Name(piece)} is not to be seen on the centre of its cell.";
            if (CanFall(piece.m_pos))
                yield return $"{Name(piece)} can fall.";
            if (IsInMatch(piece))
                yield return $"{Name(piece)} is part of a match.";
        }
        // An open spawn cell is excused while the cell above it can still supply a piece.
        foreach (var cell in board.createList.Where(cell => IsOpen(cell) && !board.loopFillUpCanDrop(cell + Cells.Up)))
            yield return $"The spawn cell at {cell} stays empty.";
    }

    /// <summary>
    /// The margins forgive small remainders of an animation: a scale of 0.995 passes, 0.98 does
    /// not.
    /// </summary>
    private bool IsShownOnItsCell(gridControll piece) =>
        piece.mofan.IsAlive && piece.mofan.IsActiveInTree && piece.Node.Alpha > 0.99f
        && MathF.Abs(piece.Node.LocalScale.X - 1) < 0.01f && MathF.Abs(piece.Node.LocalScale.Y - 1) < 0.01f
        && (piece.Node.LocalPosition - board.getPositionByPoint(piece.m_pos)).XY.Length < 1;

    private bool IsOpen(Int2 cell) => board.checkIsCanSupplement(cell);

    /// <summary>
    /// Asks the board's own rules for three ways down: straight, diagonally past an obstacle, or
    /// through a pass. From (3, 4), a slide to the left needs an obstacle at (2, 4) and an open
    /// cell at (2, 5).
    /// </summary>
    private bool CanFall(Int2 cell)
    {
        bool CanStep(Int2 to) => IsOpen(to) && !board.isSpacerStrip(cell, to);
        bool CanSlide(Int2 beside) =>
            board.isObstacle(beside) && CanStep(beside + Cells.Down) && board.createMouthDropCheck(beside + Cells.Down);

        var below = cell + Cells.Down;
        return board.isCanDrop(cell) && (CanStep(below) || CanSlide(cell + Cells.Left) || CanSlide(cell + Cells.Right)
            || (board.gridIsPass(below) && board.fliidownForPass(cell, [])));
    }

    /// <summary>Whether a line of three or a square begins at a piece.</summary>
    private bool IsInMatch(gridControll piece)
    {
        // The step (0, 0) tests the piece itself, which must also be able to take part in a match.
        bool AreAlike(params Int2[] steps) => Array.TrueForAll(steps, step =>
            board.getMapGridData(piece.m_pos + step) is { } other && other.Id == piece.Id && other.isCanGetToElimate());

        // Looking only right and down avoids reporting one match from each of its pieces. A row at
        // x 2, 3, 4 is found from 2 alone, a row of four from its first two.
        return AreAlike((0, 0), (1, 0), (2, 0)) || AreAlike((0, 0), (0, 1), (0, 2)) || AreAlike((0, 0), (1, 0), (0, 1), (1, 1));
    }
}
