using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// Finding matches, and the specials that they earn. A run or a match never lists the piece that it was found for.
public sealed partial class GameControll
{
    private static readonly Int2[] Diagonals = [(-1, -1), (1, -1), (-1, 1), (1, 1)];

    /// <summary>The runs that a hint's score weighs, kept from one search to the next.</summary>
    private readonly List<gridControll> hintRow = [], hintColumn = [];

    public List<gridControll> getColSameList(gridControll piece) => RunThrough(piece.m_pos, Cells.Down, piece.Id, IsReadyToMatch);

    public List<gridControll> getRowSameList(gridControll piece) => RunThrough(piece.m_pos, Cells.Right, piece.Id, IsReadyToMatch);

    /// <summary>The run that a piece would have in another cell. The caller marks the piece, so that it does not count itself.</summary>
    public List<gridControll> getColSameListByPos(gridControll piece, Int2 pos) =>
        RunThrough(pos, Cells.Down, piece.Id, IsReadyAndUnvisited);

    /// <inheritdoc cref="getColSameListByPos"/>
    public List<gridControll> getRowSameListByPos(gridControll piece, Int2 pos) =>
        RunThrough(pos, Cells.Right, piece.Id, IsReadyAndUnvisited);

    /// <summary>The run of an element through a cell, whatever the state of its pieces.</summary>
    public List<gridControll> getColSameListByPosAndId(int id, Int2 pos) =>
        RunThrough(pos, Cells.Down, id, IsBase);

    /// <inheritdoc cref="getColSameListByPosAndId"/>
    public List<gridControll> getRowSameListByPosAndId(int id, Int2 pos) =>
        RunThrough(pos, Cells.Right, id, IsBase);

    /// <summary>The fourth cell of a square that two runs make with an occupied cell, or <see cref="Cells.None"/>.</summary>
    public Int2 canCreateAircraft(List<gridControll> colRun, List<gridControll> rowRun, Int2 pos, int id)
    {
        if (colRun.Count == 0 || rowRun.Count == 0 || getMapGridData(pos) is null)
            return Cells.None;
        // The cascade asks this for every group of one colour on a quiet board, in every frame, so it allocates nothing.
        foreach (var diagonal in Diagonals)
        {
            var corner = pos + diagonal;
            if (HasRowOrColumn(colRun, corner.Y, isRow: true) && HasRowOrColumn(rowRun, corner.X, isRow: false)
                && getMapGridData(corner) is { } fourth && fourth.Id == id && fourth.isNormal() && !fourth.CheckTopStopElimate())
                return corner;
        }
        return Cells.None;

        static bool HasRowOrColumn(List<gridControll> run, int line, bool isRow)
        {
            foreach (var piece in run)
            {
                if ((isRow ? piece.m_pos.Y : piece.m_pos.X) == line)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Merges the two runs through a cell into its match. Fewer than two pieces are none.</summary>
    public List<gridControll> arrangementList(List<gridControll> colRun, List<gridControll> rowRun, Int2 pos, int id)
    {
        if (IsMatch(colRun) && IsMatch(rowRun))
            return [.. colRun, .. rowRun];
        var longer = colRun.Count > rowRun.Count ? colRun : rowRun;
        return longer.Count <= 2 && getMapGridData(canCreateAircraft(colRun, rowRun, pos, id)) is { } fourth
            ? [.. colRun, .. rowRun, fourth]
            : [.. longer];
    }

    /// <summary>
    /// Has a match make the special that it earns when it is cleared, and gives whether it earns one. With
    /// <paramref name="ischeckPos"/>, a covered cell passes the special on to another member.
    /// </summary>
    public bool createSkill(List<gridControll> match, Int2 pos, bool ischeckPos)
    {
        var skill = SkillEarnedBy(match, pos);
        if (skill == SKILL_NORMAL || getMapGridData(pos) is not { } centre)
            return false;
        if (ischeckPos && !centre.CheckCanClick())
            setCreateSkill(match, pos, skill, checkCanClick: true);
        else
            Gather([.. match, centre], centre, skill);
        _leveldataM.boostspawn++;
        return true;
    }

    public void setCreateSkill(List<gridControll> match, Int2 pos, SKILL_TYPE type, bool checkCanClick)
    {
        match.ForEach(piece => piece.setsynthesisSkill(true, pos));
        if (checkCanClick && match.FindAll(piece => piece.CheckCanClick()) is { Count: > 0 } uncovered)
            Gather(match, Rng.Pick(uncovered), type);
    }

    /// <summary>A hint's score for a marked piece in another cell: 2 for three in a line, 3 for four or a square, 4 for more.</summary>
    public int getMoveToPointListCol(gridControll piece, Int2 pos)
    {
        if (!HasTile(pos) || getMapGridData(pos)?.CheckCanClick() == false)
            return 0;
        var (row, column) = (RunThrough(pos, Cells.Right, piece.Id, IsReadyAndUnvisited, hintRow),
            RunThrough(pos, Cells.Down, piece.Id, IsReadyAndUnvisited, hintColumn));
        return (row.Count, column.Count) switch
        {
            (2, _) or (_, 2) => 2,
            ( > 3, _) or (_, > 3) => 4,
            (3, _) or (_, 3) => 3,
            _ => canCreateAircraft(column, row, pos, piece.Id).IsOnGrid() ? 3 : 0,
        };
    }

    public void reSetGridCheckState()
    {
        foreach (var cell in Cells.All)
            getMapGridData(cell)?.isChecked = false;
    }

    private static bool IsMatch(List<gridControll> others) => others.Count >= 2;

    private static bool IsReadyToMatch(gridControll piece) => piece.isNormal() && piece.isCanGetToElimate();

    private static bool IsReadyAndUnvisited(gridControll piece) => !piece.isChecked && IsReadyToMatch(piece);

    // Four in a line make the rocket that flies across that line.
    private static SKILL_TYPE SkillEarnedBy(List<gridControll> match, Int2 centre)
    {
        var (inColumn, inRow) = (match.Count(piece => piece.m_pos.X == centre.X), match.Count(piece => piece.m_pos.Y == centre.Y));
        return (inColumn, inRow) switch
        {
            ( >= 4, _) or (_, >= 4) => SKILL_RAINBOW,
            ( >= 2, >= 2) => SKILL_BOOM,
            (3, _) => SKILL_HLINE,
            (_, 3) => SKILL_VLINE,
            ( >= 1, >= 1) when match.Count > inColumn + inRow => SKILL_FIRE,
            _ => SKILL_NORMAL,
        };
    }

    private static void Gather(List<gridControll> members, gridControll bearer, SKILL_TYPE skill)
    {
        bearer.setSkill(skill, flag: true);
        members.ForEach(piece => piece.setsynthesisSkill(true, bearer.m_pos));
    }

    private List<gridControll> MatchAt(gridControll piece) =>
        arrangementList(getColSameList(piece), getRowSameList(piece), piece.m_pos, piece.Id);

    private List<gridControll> MatchIfMoved(gridControll piece, Int2 cell) =>
        arrangementList(getColSameListByPos(piece, cell), getRowSameListByPos(piece, cell), cell, piece.Id);

    /// <summary>The pieces that continue a line through a cell: first against the step and then with it, nearest first.</summary>
    private List<gridControll> RunThrough(Int2 cell, Int2 step, int id, Predicate<gridControll> qualifies) =>
        RunThrough(cell, step, id, qualifies, []);

    private List<gridControll> RunThrough(Int2 cell, Int2 step, int id, Predicate<gridControll> qualifies, List<gridControll> run)
    {
        run.Clear();
        foreach (var way in (ReadOnlySpan<Int2>)[step * -1, step])
        {
            for (var next = cell + way; getMapGridData(next) is { } piece && piece.Id == id && qualifies(piece); next += way)
                run.Add(piece);
        }
        return run;
    }

    private void ClearMatch(gridControll centre, List<gridControll> match)
    {
        CountForTask(centre, 1 + match.Count(piece => piece.IsAlive && piece.CheckCanClick()));
        clearnList([centre, .. match], ELIMATE_NORMAL);
    }
}
