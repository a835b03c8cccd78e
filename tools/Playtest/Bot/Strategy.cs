using static Pebblerun.GRID_ID;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun.Playtest;

/// <summary>
/// A fair player's view of the board: the moves there are, and what each does for the goals at once. It foresees no cascade, and
/// finds its moves without the board's own search, so that the two can be held against each other.
/// </summary>
public sealed partial class Strategy(GameControll board)
{
    internal static readonly Int2[] Sides = [Cells.Up, Cells.Right, Cells.Down, Cells.Left];

    public IEnumerable<Move> Moves => Cells.All
        .Where(cell => Centre(cell) is { } piece && piece.isNormal() && piece.CheckCanClick())
        .SelectMany(cell => Sides.Select(side => new Move(cell, cell + side)).Append(new(cell, cell)))
        .Where(IsAllowed);

    /// <summary>The most useful move, with chance deciding between near equals.</summary>
    public Move? Choose(Random chance) => Moves.Select(move => (Move?)move).MaxBy(move => Worth(move!.Value) + chance.NextDouble());

    private gridControll? Centre(Int2 cell) => board.getMapGridData(cell);

    private bool IsAllowed(Move move)
    {
        var (piece, partner) = (Centre(move.From)!, Centre(move.To));
        if (move.IsTap)
            return piece.IsSpecial;
        if (!board.checkNormalCanExchange(move.From, move.To) || (partner is null && board.loopFillUpCanDrop(move.To)))
            return false;
        if (piece.sKILL == SKILL_RAINBOW && partner is not null)
            return partner.IsSpecial || partner.isBaseGrid();
        return piece.IsSpecial || (partner?.sKILL != SKILL_RAINBOW && MatchOf(move).Count > 0);
    }

    /// <summary>The cells of the match that the moved piece would complete, its own included; none without a match.</summary>
    private List<Int2> MatchOf(Move move)
    {
        if (Centre(move.From) is not { } piece || !piece.isBaseGrid())
            return [];
        bool Fits(Int2 cell) => cell != move.From && Centre(cell) is { } other && other.Id == piece.Id && other.isCanGetToElimate();
        IEnumerable<Int2> Run(Int2 side) => Enumerable.Range(1, 4).Select(steps => move.To + side * steps).TakeWhile(Fits);

        var lines =
            new[] { Cells.Right, Cells.Down }.Select(side => Run(side).Concat(Run(side * -1)).ToList()).Where(run => run.Count >= 2);
        var squares = Sides.Zip(Sides.Skip(1).Append(Sides[0]), (a, b) => new List<Int2> { move.To + a, move.To + b, move.To + a + b });
        // A piece makes no square by moving into an empty cell.
        var square = squares.Where(cells => Centre(move.To) is not null && cells.TrueForAll(Fits)).Take(1);
        var others = lines.Concat(square).SelectMany(cells => cells).Distinct().ToList();
        return others.Count > 0 ? [move.To, .. others] : [];
    }

    private double Worth(Move move)
    {
        var (piece, partner) = (Centre(move.From)!, move.IsTap ? null : Centre(move.To));
        var matches = move.IsTap ? 0 : WorthOfMatch(move) + WorthOfMatch(new(move.To, move.From));
        if (!piece.IsSpecial)
            return matches;
        if (partner?.IsSpecial == true)
            return 3 * (WorthOfBlast(piece, move.To, null) + WorthOfBlast(partner, move.To, null)) / 2;
        return matches + WorthOfBlast(piece, move.To, partner) - WorthOfKeeping;
    }

    private double WorthOfMatch(Move move)
    {
        var cells = MatchOf(move);
        if (cells.Count == 0)
            return 0;
        var colour = Centre(move.From)!.Id;
        var neighbours = cells.SelectMany(cell => Sides.Select(side => cell + side)).Except(cells);
        return cells.Sum(cell => WorthOfClearing(cell, colour)) + neighbours.Sum(cell => WorthOfSideHit(cell, colour))
            + WorthOfEachExtraPiece * (cells.Count - 3);
    }

    private double WorthOfBlast(gridControll special, Int2 at, gridControll? partner)
    {
        var colour = partner?.Id ?? (int)ID1;
        var cells = special.sKILL switch
        {
            SKILL_HLINE => Cells.All.Where(cell => cell.Y == at.Y),
            SKILL_VLINE => Cells.All.Where(cell => cell.X == at.X),
            SKILL_BOOM => Cells.Around(at, gameConstData.i.boomRange),
            SKILL_RAINBOW => Cells.All.Where(cell => Centre(cell)?.Id == colour),
            _ => Sides.Select(side => at + side),
        };
        var homingHit = special.sKILL == SKILL_FIRE ? WorthOfGoal : 0;
        return homingHit + cells.Sum(cell => Centre(cell) is { } piece ? WorthOfClearing(cell, piece.Id) : 0);
    }
}
