using static Pebblerun.GRID_ID;

namespace Pebblerun.Playtest;

// The numbers that must add up: the moves, the goals, and the board's count of its colours and specials.
public sealed partial class RestCheck
{
    private const int ContinueMoves = 5, BoosterMoves = 3;

    /// <summary>By goal: how many more the board held at its first rest than the goal wanted. Clearing one lowers both.</summary>
    private readonly Dictionary<int, int> spare = [];

    /// <summary>What a piece will have given to a goal once it is gone.</summary>
    private static int UnitsIn(gridControll piece, int goal) => piece switch
    {
        { IsJelly: true } => LevelKey.Parse(piece.jellyTempKey).Id == goal ? 1 : 0,
        { Element: ID_SPACERSTRIPRIGHT } => goal == (int)ID_SPACERSTRIPDOWN ? 1 : 0,
        _ when piece.Id != goal => 0,
        { isDogg: true, isMainDogg: false } or { Element: ID_CANEVINE, gridDerction: not 0 } => 0,
        { Element: ID_FEEDINGBOTTLE or ID_COLORJUICEBOX } => piece.mBlood,
        _ => 1,
    };

    private IEnumerable<string> MoveFaults()
    {
        var record = board._leveldataM;
        var left = board.totalStep + ContinueMoves * record.move5 + BoosterMoves * record.UseBoosters4 - record.nowmovecount;
        if (board.moveStep != left)
            yield return $"{board.moveStep} moves are left, where {left} should be.";
        // The bonus of a win counts the display down by itself.
        if (!board.isSettlement && board._panelGame.moveText.Text != $"{left}")
            yield return $"The display shows {board._panelGame.moveText.Text} moves, where {left} are left.";
    }

    private IEnumerable<string> GoalFaults()
    {
        var goals = board._panelGame.goalItemList;
        var isFloorToCome = goals.Exists(goal => goal.goalId == (int)ID_SNOWMAKER && !goal.isComplete);
        foreach (var goal in goals)
        {
            var supply = Pieces.Sum(piece => UnitsIn(piece, goal.goalId)) - board.createMouthCoutDic.GetValueOrDefault(goal.goalId);
            spare.TryAdd(goal.goalId, supply - goal.goalNum);
            var wanted = Math.Max(supply - spare[goal.goalId], 0);
            if (goal.goalNum != wanted && IsCountable(goal.goalId))
                yield return $"The goal of element {goal.goalId} wants {goal.goalNum}, where the board says {wanted}.";
            // Strips reserve no place at their goal.
            if (goal.goalNum != goal.tempGoalNum && goal.goalId != (int)ID_SPACERSTRIPDOWN)
                yield return $"The goal of element {goal.goalId} still expects {goal.goalNum - goal.tempGoalNum} to arrive.";
            if (goal.isComplete != (goal.goalNum == 0) && !(isFloorToCome && goal.goalId == (int)FLOOR))
                yield return $"The goal of element {goal.goalId} wants {goal.goalNum}, and is {(goal.isComplete ? "" : "not ")}ticked.";
        }
    }

    /// <summary>Matches make specials, and a shuffle or the role's skill replaces colours, without any goal being told.</summary>
    private bool IsCountable(int goal) =>
        goal > (int)ID_FIRE || (goal <= (int)ID6 && board._leveldataM is { deadlock: 0, usepop4: 0, trigertimes: 0 });

    private IEnumerable<string> CountFaults() =>
        from id in Enumerable.Range((int)ID1, (int)ID_FIRE)
        let pieces = board.CentrePieces.Count(piece => piece.Id == id)
        where board.currentBoardCountDic.GetValueOrDefault(id) != pieces
        select $"The board counts {board.currentBoardCountDic.GetValueOrDefault(id)} of element {id}, and holds {pieces}.";
}
