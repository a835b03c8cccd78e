using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDLAYER;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// A swap changes the map at once and marks what it will clear. The clearing follows when the pieces have been seen to move.
public sealed partial class GameControll
{
    public void doExchange()
    {
        var (first, second) = (firstClick, secrondClick);
        (firstClick, secrondClick) = (null, null);
        if (first.IsAlive && second.IsAlive)
            Swap(first, second);
        else if (first.IsAlive)
            TryEmptyCell(first, sercondGridPoint);
        else if (second.IsAlive)
            TryEmptyCell(second, firstGridPoint);
    }

    /// <summary>False for a rainbow and a piece that has no colour to give it.</summary>
    public bool isCanExchange(gridControll first, gridControll second) =>
        !(first.sKILL == SKILL_RAINBOW && IsColourless(second)) && !(second.sKILL == SKILL_RAINBOW && IsColourless(first));

    /// <summary>Moves a piece into an empty cell, if it is a special or makes a match there.</summary>
    public void doremoveForGridWithNull(gridControll piece, Int2 from, Int2 to)
    {
        if (!piece.IsAlive)
            return;
        piece.setWillBeClearn(true);
        var match = MatchIfMoved(piece, to);
        var isAccepted = piece.IsSpecial || IsMatch(match);
        doMoveExchangeWithNull(piece, from, to, isAccepted);
        if (!isAccepted)
        {
            PlaySound("sound_wrong");

            // Without the hold, the piece would be missing from the search for a move while it is on its way out.
            HoldMoving(SwapTime);
            return;
        }
        setGridWillBeClearn(match);
        reverSetGridForNull(from, to);
        PlaySound("sound_swap");
        MakeMove(() =>
        {
            if (piece.IsAlive && piece.IsSpecial)
                doSkillElimate(piece);
            else
                ClearSwapped(piece, match);
        });
        CollectIfDelivered(piece);
    }

    /// <summary>Exchanges the centre pieces of two cells in the map, if both hold one. Nothing moves on the screen.</summary>
    public void reverSetGrid(Int2 posFrom, Int2 posTo)
    {
        if (getMapGridData(posFrom) is not null && getMapGridData(posTo) is not null)
            reverSetGridForNull(posFrom, posTo);
    }

    /// <summary>The same for cells that may be empty.</summary>
    public void reverSetGridForNull(Int2 from, Int2 to)
    {
        var (leaving, arriving) = (getMapGridData(from), getMapGridData(to));
        setMapGridData(leaving, to);
        setMapGridData(arriving, from);
        leaving.OrNull()?.m_pos = to;
        arriving.OrNull()?.m_pos = from;
    }

    public void setGridWillBeClearn(List<gridControll> match)
    {
        if (IsMatch(match))
            match.ForEach(static piece => piece.setWillBeClearn(true));
    }

    private static bool IsColourless(gridControll piece) => !piece.IsSpecial && !piece.isBaseGrid();

    private void TryEmptyCell(gridControll piece, Int2 cell)
    {
        if (IsMovable(piece) && !loopFillUpCanDrop(cell))
            doremoveForGridWithNull(piece, piece.m_pos, cell);
    }

    // Both pieces stay marked until their motion is over, or one could start to fall in the middle of it.
    private void Swap(gridControll first, gridControll second)
    {
        reverSetGrid(first.m_pos, second.m_pos);
        if (isDebug)
        {
            doMoveExchange(first, second, flg: true);
            return;
        }
        NotePlayerAction();
        first.setWillBeClearn(true);
        second.setWillBeClearn(true);
        if (first.IsSpecial || second.IsSpecial)
            SwapWithSpecial(first, second);
        else
            SwapPlainPieces(first, second);
    }

    private void SwapPlainPieces(gridControll first, gridControll second)
    {
        var MF = MatchAt(first);
        setGridWillBeClearn(MF);
        var MS = MatchAt(second);
        setGridWillBeClearn(MS);
        if (!IsMatch(MF) && !IsMatch(MS))
        {
            Refuse(first, second);
            return;
        }
        PlaySound("sound_swap");
        doMoveExchange(first, second, flg: true);
        MakeMove(() =>
        {
            ClearSwapped(first, MF);
            ClearSwapped(second, MS);
        });
        CollectIfDelivered(first);
        CollectIfDelivered(second);
    }

    private void SwapWithSpecial(gridControll first, gridControll second)
    {
        PlaySound("sound_swap");
        if (!isCanExchange(first, second))
        {
            Refuse(first, second);
            return;
        }
        var merges = first.IsSpecial && second.IsSpecial && (first.sKILL == SKILL_RAINBOW) == (second.sKILL == SKILL_RAINBOW);
        doMoveExchange(first, second, flg: true, moveOne: merges);
        MakeMove(() =>
        {
            triggerSkill(first, second);
            CollectIfDelivered(first);
            CollectIfDelivered(second);
        });
    }

    private void Refuse(gridControll first, gridControll second)
    {
        PlaySound("sound_wrong");
        doMoveExchange(first, second, flg: false);
        reverSetGrid(first.m_pos, second.m_pos);
    }

    private void MakeMove(Action outcome)
    {
        useMoves();
        HoldMoving(ConfigCurve.i.exchageTime, outcome);
    }

    /// <summary>Clears a swapped piece with its match, which makes its special on the piece's cell, or else lets the piece go.</summary>
    private void ClearSwapped(gridControll piece, List<gridControll> match)
    {
        if (!piece.IsAlive)
            return;
        if (IsMatch(match))
        {
            createSkill(match, piece.m_pos, ischeckPos: false);
            ClearMatch(piece, match);
        }
        else
            piece.setWillBeClearn(false);
    }

    private void CollectIfDelivered(gridControll piece)
    {
        if (piece.IsAlive && piece.Element is ID_DOUGHNUT && Find(piece.m_pos, GRID_ALTOP, ID_DOUGHNUTCOLLECT) is not null)
            piece.clearnSelfObj(ELIMATE_NORMAL);
    }
}
