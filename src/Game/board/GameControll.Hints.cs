namespace Pebblerun;

/// <summary>A move from one cell to another. With both the same, it is a tap on a special.</summary>
public readonly record struct tipGrid(Int2 posFrom, Int2 posTo);

// The search for moves, which finds both the hint and a dead board.
public sealed partial class GameControll
{
    private static readonly (Int2 Step, int Score)[] SpecialPairScores =
        [(Cells.Left, 3), (Cells.Down, 3), (Cells.Up, 3), (Cells.Right, 1)];
    private static readonly Int2[] Sides = [Cells.Left, Cells.Right, Cells.Up, Cells.Down];

    /// <summary>The idle seconds before a hint, and the same while <see cref="isOperation"/> is set.</summary>
    public float tipTime = 3, tipTimeLoop = 3;

    public bool isOperation;

    /// <summary>The moves of the last search, by score.</summary>
    private readonly SortedDictionary<int, List<tipGrid>> tipPos = [];

    private float tempTipTime;
    private Sequence? tipSequenceF;
    private gridControll? tipGridFirst;

    /// <summary>Owns the hint's second highlight.</summary>
    private Node? clearTipObj;

    /// <summary>Every move that the input would accept, with its score, in scan order.</summary>
    public IEnumerable<(tipGrid Move, int Score)> FindMoves() => CentrePieces.Where(piece => piece.CheckCanClick()).SelectMany(MovesOf);

    /// <summary>With <paramref name="refresAtonce"/>, gives whether there is a move. Without, hints at the best one or shuffles.</summary>
    public bool clearnTip(bool refresAtonce)
    {
        reSetGridCheckState();
        if (refresAtonce)
            return HasMove();
        tipPos.Clear();
        foreach (var (move, score) in FindMoves())
            addClearnTip(score, move);
        if (tipPos.Values.LastOrDefault() is { } best)
        {
            var (from, to) = best[Draws.IndexBeforeLast(best.Count)];
            tipAnimation(from, to);
            PlaySound("sound_tip");
        }
        else
            refreshGrid();
        return false;
    }

    public void btnClearnTip() => clearnTip(refresAtonce: false);

    public void clearnTipText() => tipAnimation((0, 2), (0, 1));

    /// <summary>Shows a move by whichever of its two pieces makes the larger match.</summary>
    public void tipAnimation(Int2 posFrom, Int2 posTo)
    {
        _panelGame.playSpineAni("thinking", false, true);
        var (mover, partner) = (getMapGridData(posFrom), getMapGridData(posTo));
        var (moverMatch, partnerMatch) = (MatchForHint(mover, posTo), MatchForHint(partner, posFrom));
        if (partnerMatch.Count < moverMatch.Count)
            playTipAnimation(mover!, posTo, moverMatch);
        else if (partner.IsAlive)
            playTipAnimation(partner, posFrom, partnerMatch);
    }

    /// <summary>Nudges a piece twice towards a cell, and lights it up with the pieces that it would match.</summary>
    public void playTipAnimation(gridControll aniGrid, Int2 posTo, List<gridControll> tempListGrid)
    {
        const float Nudge = 10, NudgeTime = 0.25f;
        stopTipGridClearn();
        var (node, way) = (aniGrid.Node, new Vec3(Math.Sign(posTo.X - aniGrid.m_pos.X), Math.Sign(aniGrid.m_pos.Y - posTo.Y)) * Nudge);
        (tipSequenceF, tipGridFirst, clearTipObj) = (new Sequence(node), aniGrid, Node.Create("Hint", attempt));
        foreach (var sign in new[] { 1, -1, 1, -1 })
            tipSequenceF.Add(node.MoveBy(way * sign, NudgeTime));
        tipSequenceF.Add(node.ScaleTo(1, 0.1f)).Then(stopTipGridClearn);
        LightUp();
        DelayFunction.Static_RunFunctionForSeconds(LightUp, clearTipObj, 2 * NudgeTime);

        void LightUp() => tempListGrid.Append(aniGrid).ToList().ForEach(piece => piece.OrNull()?.playGridHightEff());
    }

    /// <summary>Ends the hint, and puts its piece back.</summary>
    public void stopTipGridClearn()
    {
        tipSequenceF?.Kill();
        clearTipObj.OrNull()?.Destroy();
        if (tipGridFirst.IsAlive && tipGridFirst.isNormal())
        {
            tipGridFirst.Node.SetScale(1);
            tipGridFirst.SnapToCell();
        }
        (tipSequenceF, tipGridFirst, clearTipObj) = (null, null, null);
    }

    public void resetTipTime() => (tempTipTime, isOperation) = (0, false);

    private static T AsIfLifted<T>(gridControll piece, Func<T> ask)
    {
        piece.isChecked = true;
        var answer = ask();
        piece.isChecked = false;
        return answer;
    }

    private void addClearnTip(int clearnNum, tipGrid tempTip)
    {
        tipPos.TryAdd(clearnNum, []);
        tipPos[clearnNum].Add(tempTip);
    }

    private void WaitForMove()
    {
        if (!clearnTip(refresAtonce: true))
        {
            ReviveDeadBoard();
            return;
        }
        shufflesInARow = 0;
        if (tempTipTime < (isOperation ? tipTimeLoop : tipTime))
        {
            tempTipTime += Time.Delta;
            return;
        }
        clearnTip(refresAtonce: false);
        resetTipTime();
    }

    private IEnumerable<(tipGrid, int)> MovesOf(gridControll piece)
    {
        var cell = piece.m_pos;
        if (piece.IsSpecial)
        {
            foreach (var (step, score) in SpecialPairScores.Where(pair => getMapGridData(cell + pair.Step) is { IsSpecial: true }))
                yield return (new(cell, cell + step), score);
            yield return (new(cell, cell), 1);
        }
        foreach (var target in Sides.Select(step => cell + step).Where(target => checkNormalCanExchange(cell, target)))
        {
            var score = ScoreOfSwap(piece, target);
            if (IsMove(piece, target, score))
                yield return (new(cell, target), score);
        }
    }

    /// <summary>Whether <see cref="FindMoves"/> would find a move. A quiet board asks in every frame, so this allocates nothing.</summary>
    private bool HasMove()
    {
        foreach (var cell in Cells.All)
        {
            if (getMapGridData(cell) is not { } piece || !piece.CheckCanClick())
                continue;
            // A special can always be tapped.
            if (piece.IsSpecial)
                return true;
            foreach (var step in Sides)
            {
                var target = cell + step;
                if (checkNormalCanExchange(cell, target) && IsMove(piece, target, ScoreOfSwap(piece, target)))
                    return true;
            }
        }
        return false;
    }

    private int ScoreOfSwap(gridControll piece, Int2 target)
    {
        piece.isChecked = true;
        var score = getMoveToPointListCol(piece, target);
        piece.isChecked = false;
        return score;
    }

    private bool IsMove(gridControll piece, Int2 target, int score) =>
        getMapGridData(target) is null ? score > 0 && !loopFillUpCanDrop(target) : score > 0 || piece.IsSpecial;

    private List<gridControll> MatchForHint(gridControll? piece, Int2 cell) =>
        piece.IsAlive && piece.isNormal() ? AsIfLifted(piece, () => MatchIfMoved(piece, cell)) : [];
}
