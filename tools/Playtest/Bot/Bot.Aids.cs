using static Pebblerun.matKind;

namespace Pebblerun.Playtest;

// The rough games: what a player with full pockets and no patience does to the board.
public sealed partial class Bot
{
    private const int MostContinues = 2, MostRestarts = 2;

    private static readonly matKind[] Items = [prop1, prop2, prop3, prop4], Boosters = [prop5, prop6, prop7, prop8];
    private static readonly GRID_ID[] StreakSpecials = [GRID_ID.ID_HLINE, GRID_ID.ID_BOOM, GRID_ID.ID_RAINBOOM];

    private int continues, restarts;

    private bool Happens(double likelihood) => chance.NextDouble() < likelihood;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private void PackAids()
    {
        frameSeconds = 1.0 / AnyOf([20, 30, 60]);
        Saver.selectRole = AnyOf(Tables.All<RoleInfo>()).id;
        GameStatic.Instance._beforLevelItemList.AddRange(Boosters.Where(_ => Happens(0.3)));
        GameStatic.Instance._beforLevelItemList2.AddRange(StreakSpecials.Take(chance.Next(StreakSpecials.Length + 1)));
    }

    /// <summary>Perhaps does something other than a good move on a board at rest.</summary>
    private bool TryAid()
    {
        if (Happens(0.15))
            UseItem();
        else if (Happens(0.1))
            Fumble();
        else if (Happens(0.03))
            AwaitHint();
        else
            return false;
        return true;
    }

    private void ActDuringCascade()
    {
        while (Happens(0.5))
        {
            Pass(chance.NextDouble() * 0.8);
            if (Happens(0.03) && !Board.isStop && restarts++ < MostRestarts)
                Restart();
            else if (!Board.AcceptsTouch)
                return;
            else if (Happens(0.2))
                UseItem();
            else if (Happens(0.2))
                Fumble();
            else if (new Strategy(Board).Choose(chance) is { } move)
                Play(move);
        }
    }

    private void UseItem()
    {
        var (item, cell) = (AnyOf(Items), AnyOf(Board.gridDiIsNotNullList));
        actions.Add($"{item} on {cell}");
        game.UseItem(item, cell);
        // The basket stays armed over anything but a colour.
        Board.cancelSkillCheck();
    }

    /// <summary>Drags at random, which the board mostly refuses.</summary>
    private void Fumble()
    {
        var cell = AnyOf(Board.gridDiIsNotNullList);
        Play(new(cell, cell + AnyOf(Strategy.Sides)));
    }

    /// <summary>Moves while a hint is showing.</summary>
    private void AwaitHint()
    {
        Pass(Board.tipTime + chance.NextDouble());
        if (new Strategy(Board).Choose(chance) is { } move)
            Play(move);
    }

    private void Restart()
    {
        actions.Add("restart");
        Board.replayGame();
        game.Until(() => !Board.isWaitForRedLevel);
        endings.Clear();
        check = new(Board);
    }

    private bool TryContinue()
    {
        if (!plan.UsesAids || Board.isSettlement || continues++ >= MostContinues)
            return false;
        actions.Add("continue");
        // The banner would go on to the offer, which covers the board.
        endings.Single().DestroyNow();
        endings.Clear();
        Board.DoRelife();
        return true;
    }
}
