using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// The matches that nobody swapped: those of a piece that has landed, and those left standing on a quiet board.
public sealed partial class GameControll
{
    private static readonly Int2[] FloodOrder = [Cells.Up, Cells.Down, Cells.Left, Cells.Right];

    /// <summary>The cascade clears since the last move. Their sound rises with it.</summary>
    public int comboNum;

    /// <summary>The group of one colour being gathered, kept from frame to frame. Only the search for its centre reads it.</summary>
    private readonly List<Int2> sameColourGroup = [];

    /// <summary>The runs that <see cref="BestCentreOf"/> weighs, kept from one frame to the next.</summary>
    private readonly List<gridControll> scratchColumn = [], scratchRow = [];

    /// <summary>The run that <see cref="IsLineStillSettling"/> looks along, kept from one frame to the next.</summary>
    private readonly List<gridControll> settlingRun = [];

    public void autoCheckelimate()
    {
        reSetGridCheckState();
        // This runs in every frame of a quiet board, so it walks the cells by hand rather than allocate.
        foreach (var cell in Cells.All)
        {
            if (getMapGridData(cell) is not { } piece)
                continue;
            if (piece.isCanCheckElimate())
                checkElimateByOne(piece);
            if (piece.isNormal() && IsOnItsCollector(piece))
                piece.clearnSelfObj(ELIMATE_NORMAL);
        }
    }

    /// <summary>Clears the best match of the group of one colour that a piece belongs to, and gives whether there was one.</summary>
    public bool checkElimateByOne(gridControll piece)
    {
        if (!piece.IsAlive || !piece.isNormal() || !piece.isBaseGrid() || IsLineStillSettling(piece))
            return false;
        var group = sameColourGroup;
        group.Clear();
        getArrountSameGrid(piece, piece.m_pos, group);
        resetGridCheck(group, false);
        return group.Count >= 3 && checkClearnByList(group);
    }

    public void getArrountSameGrid(gridControll piece, Int2 pos, List<Int2> group)
    {
        if (!piece.isCanCheckElimate())
            return;
        group.Add(pos);
        piece.isChecked = true;
        foreach (var step in FloodOrder)
        {
            if (getMapGridData(pos + step) is { } neighbour && neighbour.Id == piece.Id)
                getArrountSameGrid(neighbour, pos + step, group);
        }
    }

    public void resetGridCheck(List<Int2> cells, bool flag)
    {
        foreach (var cell in cells)
            getMapGridData(cell)?.isChecked = flag;
    }

    public bool checkClearnByList(List<Int2> group)
    {
        if (BestCentreOf(group) is not { } centre || (MatchAt(centre) is var match && !IsMatch(match)))
            return false;
        createSkill(match, centre.m_pos, ischeckPos: true);
        PlaySound("remove_" + ++comboNum);
        ClearMatch(centre, match);
        resetTipTime();
        return true;
    }

    private bool IsOnItsCollector(gridControll piece) =>
        piece.isCanAutoElimate() && piece.CheckCanClick() && getMapGridData(piece.m_pos, GRID_ALTOP)?.isCanTriggerAutoElimate() == true;

    // The piece that is still on its way brings a check of its own when it lands, which then finds the whole line.
    private bool IsLineStillSettling(gridControll piece) =>
        RunThrough(piece.m_pos, Cells.Down, piece.Id, IsBase, settlingRun).Exists(IsMoving)
        || RunThrough(piece.m_pos, Cells.Right, piece.Id, IsBase, settlingRun).Exists(IsMoving);

    private static bool IsBase(gridControll piece) => piece.isBaseGrid();

    private static bool IsMoving(gridControll piece) => !piece.isNormal();

    private gridControll? BestCentreOf(List<Int2> group)
    {
        const int SquareScore = 3;
        (gridControll? Piece, int Score) best = (null, 0);
        var (column, row) = (scratchColumn, scratchRow);
        foreach (var cell in group)
        {
            if (getMapGridData(cell) is not { } member)
                continue;
            RunThrough(member.m_pos, Cells.Down, member.Id, IsReadyToMatch, column);
            RunThrough(member.m_pos, Cells.Right, member.Id, IsReadyToMatch, row);
            if (column.Count >= 4 || row.Count >= 4)
                return member;
            var isSquare = best.Score < SquareScore && canCreateAircraft(column, row, member.m_pos, member.Id).IsOnGrid();
            var score = isSquare ? SquareScore : (IsMatch(column) ? column.Count : 0) + (IsMatch(row) ? row.Count : 0);
            if (score > best.Score)
                best = (member, score);
        }
        return best.Piece;
    }
}
