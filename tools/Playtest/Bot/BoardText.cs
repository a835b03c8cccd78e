/*
 * Writes each grid row that has a tile as a line of padded cells, then a line of moves, goals and
 * the counters of unfinished work; `Bot.PlayBoard` appends the result to a fault's message.
 */
using static Pebblerun.GameControll;

namespace Pebblerun.Playtest;

/// <summary>The board written out, for the report of a fault. A "!" follows each piece that is busy or marked.</summary>
internal static class BoardText
{
    public static string Of(GameControll board)
    {
        // Rows without a tile are left out, so each line carries its own y.
        var rows = Cells.All.GroupBy(cell => cell.Y).Where(row => row.Any(board.HasTile));
        var goals = board._panelGame.goalItemList.Select(goal => $"{goal.goalNum} of element {goal.goalId}");
        return string.Join('\n', [
            .. rows.Select(row => $"{row.Key,2} | " + string.Concat(row.Select(cell => $"{TextOf(board, cell),-11} ")).TrimEnd()),
            $"Moves {board.moveStep}. Goals: {string.Join(", ", goals)}. Moving {GameMovingCount}, effects {GameBoomCount}, "
                + $"clearing {GameClearningCount}, flying {GameCollectTarge}, boosters {beforItemCount}."]);
    }

    private static string TextOf(GameControll board, Int2 cell)
    {
        var pieces = board.PiecesIn(cell, downTo: GRIDLAYER.GRID_ALBUTTOM).Where(piece => !piece.IsSpawnCell).Reverse();
        var text = string.Join('_', pieces.Select(piece => $"{piece.Id}{(RestCheck.IsMarked(piece) ? "!" : "")}"));
        // A cell without a tile stays blank but is still padded, which keeps the columns aligned.
        // A leading "." means `getMapGridData` gives null there: "." alone has no listed piece,
        // ".7" still has piece 7.
        return !board.HasTile(cell) ? "" : board.getMapGridData(cell) is null ? "." + text : text;
    }
}
