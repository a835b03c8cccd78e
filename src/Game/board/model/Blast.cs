using static Pebblerun.GRID_ID;

namespace Pebblerun;

/// <summary>The area of a bomb: a square without its corners.</summary>
internal readonly record struct Blast(Int2 Centre, bool IsDouble)
{
    public IEnumerable<Int2> Area => Radius is var radius && Centre is var centre
        ? Cells.Around(centre, radius).Where(cell => cell.DistancesTo(centre) != (radius, radius))
        : [];

    private int Radius => gameConstData.i.boomRange + (IsDouble ? 1 : 0);

    /// <summary>Whether a strip of some kind on an edge of a cell goes with the blast.</summary>
    public bool TakesStrip(Int2 cell, GRID_ID strip)
    {
        var (offset, distance, slack) = (cell - Centre, cell.DistancesTo(Centre), IsDouble ? 1 : 0);
        if (distance.X < Radius && distance.Y < Radius)
            return true;
        if ((offset.Y == -Radius && offset.X <= slack) || (offset.X == -Radius && offset.Y <= slack))
            return true;
        if (distance.Y == Radius)
            return strip == (offset.Y < 0 ? ID_SPACERSTRIPDOWN : ID_SPACERSTRIPRIGHT);
        return distance.X == Radius && strip == (offset.X < 0 ? ID_SPACERSTRIPRIGHT : ID_SPACERSTRIPDOWN);
    }
}
