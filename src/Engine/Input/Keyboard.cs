namespace Pebblerun.Engine;

public enum Key { Backspace, Delete, Left, Right, Up, Down, Home, End, Enter, Escape, Space, A }

/// <summary>Keys and typed text. The host reports them, and the next frame hands them to the focused field.</summary>
public static class Keyboard
{
    private static readonly Queue<Action> reports = [];
    private static readonly HashSet<Key> pressed = [];

    /// <summary>The field being edited. The host turns the system's text input on while there is one.</summary>
    public static TextField? Focused
    {
        get;
        internal set
        {
            var previous = field;
            field = value;
            if (previous != value)
                previous?.LoseFocus();
        }
    }

    /// <summary>Whether the key went down in this frame while no field was being edited.</summary>
    public static bool WasPressed(Key key) => pressed.Contains(key);

    public static void ReportKey(Key key) => reports.Enqueue(() =>
    {
        if (Focused is { } field)
            field.Handle(key);
        else
            pressed.Add(key);
    });

    /// <summary>Finished text: typed, pasted or chosen in an input method.</summary>
    public static void ReportText(string text) => reports.Enqueue(() => Focused?.Insert(text));

    /// <summary>What an input method is still composing.</summary>
    public static void ReportComposition(string text) => reports.Enqueue(() => Focused?.Compose(text));

    internal static void Dispatch()
    {
        pressed.Clear();
        while (reports.TryDequeue(out var report))
            Log.Guard(report);
    }
}
