using System.Globalization;

namespace Pebblerun.Playtest;

/// <summary>A player without aim or patience. It plays a board just well enough to get to what lies behind it.</summary>
public sealed partial class Monkey(HeadlessGame game, Random chance, HashSet<string> windowsSeen)
{
    private static readonly string[] Words =
    [
        "Poppy", "Green Acres", "7", "-1", " ", "a&b=c/../?#%", "'\"\\{0}", "<color=#f00>red", "农场🌻", "two\nlines", new('W', 300),
    ];

    /// <summary>Without a liking for these, the monkey would seldom find its way out of the lobby.</summary>
    private static readonly string[] WaysForward = ["Play", "Start", "Home tab"];

    private readonly List<string> actions = [];
    private readonly double frameSeconds = 1.0 / chance.GetItems([20, 30, 60], 1)[0];

    private Vec2 AnyPoint => new(chance.Next(Screen.Width), chance.Next(Screen.Height));

    /// <summary>From a moment to more than a season.</summary>
    public static TimeSpan AnyAbsence(Random chance) => TimeSpan.FromSeconds(Math.Pow(10, chance.NextDouble() * 6.6));

    /// <summary>Plays until the game has run for so long, and throws at the first fault.</summary>
    public void Play(double seconds)
    {
        try
        {
            while (Time.Real < seconds)
            {
                var target = FindTarget();
                Watch(target);
                Act(target);
                Pass(Happens(0.3) ? 0 : chance.NextDouble());
            }
        }
        catch (PlaytestException fault)
        {
            throw new PlaytestException($"{fault.Message}\nAfter: {string.Join("; ", actions.TakeLast(10))}\n"
                + $"Open: {string.Join(", ", OpenWindows)}\nOn screen: {string.Join(" | ", game.Texts.Take(40))}");
        }
    }

    private static Node? HandlerAt(Vec2 point) => Pointer.HandlerOf<IPointerHandler>(Pointer.HitsAt(point).FirstOrDefault());

    private static bool IsReachable(Node node) =>
        node.Get<Control>() is not { Interactable: false } && HandlerAt(node.ScreenBounds.Center) == node;

    private bool Happens(double likelihood) => chance.NextDouble() < likelihood;

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[chance.Next(choices.Count)];

    private void Note(string action) => actions.Add($"{Time.Real:0.00} {action}");

    private void Pass(double seconds) => game.Step((int)(seconds / frameSeconds), frameSeconds);

    /// <summary>Any node that the pointer reaches now.</summary>
    private Node? FindTarget()
    {
        if (!Pointer.IsListening)
            return null;
        if (Happens(0.15) && WaysForward.Select(HeadlessGame.FindReachable).OfType<Node>().FirstOrDefault() is { } forward)
            return forward;
        var nodes = Scenes.ActiveNodes().Where(node => node.Get<IPointerHandler>() is not null).ToArray();
        chance.Shuffle(nodes);
        return Array.Find(nodes, IsReachable);
    }

    private void Act(Node? target)
    {
        if (Keyboard.Focused is not null && Happens(0.8))
        {
            Type();
            return;
        }
        if (Happens(0.9) && TryBoard())
            return;
        var (point, name) = target is null || Happens(0.1) ? (AnyPoint, "anywhere") : (target.ScreenBounds.Center, NameOf(target));
        Action<Vec2> gesture = chance.Next(100) switch
        {
            < 62 => game.TapAt,
            < 74 => DoubleTap,
            < 80 => TapTwoThings,
            < 88 => Drag,
            < 91 => TurnWheel,
            < 92 => LeaveWhilePressing,
            < 93 => LookAway,
            < 95 => JumpClock,
            < 96 => PressEscape,
            _ => Rest,
        };
        Note($"{gesture.Method.Name} {name}");
        gesture(point);

        static string NameOf(Node node) => node.GetAllInTree<Label>().Find(label => label.Text != "")?.Text ?? node.Name;
    }

    /// <summary>Moves on the board, or gives it time, unless a window covers it.</summary>
    private bool TryBoard()
    {
        if (FindOpenCell() is not { } cell)
            return false;
        var board = game.Board;
        if (!board.AcceptsTouch || (!board.IsStill && Happens(0.7)))
            return true;
        var thinks = !board._panelGuide.IsAlive && Happens(0.8);
        var move = (thinks ? new Strategy(board).Choose(chance) : null) ?? new(cell, Happens(0.2) ? cell : cell + AnyOf(Strategy.Sides));
        Note($"{move}");
        if (move.IsTap)
            game.TapCell(move.From);
        else
            game.SwapCells(move.From, move.To);
        return true;
    }

    /// <summary>Any cell that the pointer reaches. A guide leaves only a few open, and they have to be searched for.</summary>
    private Int2? FindOpenCell()
    {
        if (!Pointer.IsListening || game.Board is not { IsAlive: true, isWaitForRedLevel: false } board)
            return null;
        var cells = board.gridDiIsNotNullList.ToArray();
        chance.Shuffle(cells);
        return cells.Take(board._panelGuide.IsAlive ? cells.Length : 1).Cast<Int2?>()
            .FirstOrDefault(cell => HandlerAt(game.PointOf(cell!.Value))?.Get<sliderGame>() is not null);
    }

    private void DoubleTap(Vec2 point)
    {
        game.TapAt(point);
        Pass(chance.NextDouble() * 0.2);
        game.TapAt(point);
    }

    /// <summary>The second tap comes before the window of the first has loaded.</summary>
    private void TapTwoThings(Vec2 point)
    {
        var second = FindTarget()?.ScreenBounds.Center ?? AnyPoint;
        game.TapAt(point);
        game.TapAt(second);
    }

    private void Drag(Vec2 point) => game.Drag(point, AnyPoint, frames: chance.Next(1, 20));

    private void TurnWheel(Vec2 point) => game.TurnWheel(point, chance.Next(-10, 6));

    private void LeaveWhilePressing(Vec2 point)
    {
        Pointer.ReportPress(point);
        game.GoAway(AnyAbsence(chance));
        Pointer.ReportRelease(point);
    }

    /// <summary>Another window has the focus for a while, and the game goes on running behind it.</summary>
    private void LookAway(Vec2 point)
    {
        Host.SetFocus(false);
        Pass(chance.NextDouble() * 5);
        Host.SetFocus(true);
    }

    /// <summary>The machine has slept, or somebody has set its clock back.</summary>
    private void JumpClock(Vec2 point) => game.WallClock.Advance(AnyAbsence(chance) * (Happens(0.2) ? -1 : 1));

    private void PressEscape(Vec2 point) => game.Press(Key.Escape);

    private void Type()
    {
        var (word, key) = (AnyOf(Words), Happens(0.5) ? Key.Enter : AnyOf(Enum.GetValues<Key>()));
        Note($"type \"{word[..Math.Min(word.Length, 20)]}\" and {key}");
        // An input method shows what it is composing before it hands the finished text over.
        if (Happens(0.3))
        {
            var letters = new StringInfo(word);
            game.Compose(letters.SubstringByTextElements(0, chance.Next(letters.LengthInTextElements) + 1));
        }
        game.Type(word);
        game.Press(key);
    }
}
