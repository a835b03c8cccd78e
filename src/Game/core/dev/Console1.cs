/*
 * Collects log entries while the component is enabled and lists them in an overlay window. Entries
 * arrive through Receive and HandleLog, which store them and set isStale; OnFrame handles the
 * toggle and redraws the lines when the window is both visible and stale. The window is built at
 * the first toggle, and that build also assigns list, so DrawLogsList must not run before it.
 */
namespace Pebblerun;

/// <summary>A window that collects the engine's log. A key or a shake shows and hides it.</summary>
public sealed class Console1 : Component
{
    private const string windowTitle = "Console", clearLabel = "Clear", collapseLabel = "Collapse";
    private const int margin = 20, MostShown = 200;

    /// <summary>
    /// DrawLogsList reads this by indexer, which throws for a level without an entry, so a new
    /// level needs one here.
    /// </summary>
    private static readonly Dictionary<LogLevel, Color> logTypeColors = new()
    {
        [LogLevel.Info] = Color.White,
        [LogLevel.Warning] = Palette.Gold.Light,
        [LogLevel.Error] = Palette.Red.Light,
    };

    public Key toggleKey = Key.A;
    public bool shakeToOpen = true, restrictLogCount;
    /// <summary>
    /// Compared with the squared length of the acceleration, so 3 is passed at a length of about
    /// 1.73.
    /// </summary>
    public float shakeAcceleration = 3;
    public int maxLogs = 1000;

    private readonly List<Log> logs = [];
    private readonly TextStyle bb = Lettering.Plain(TextSize.Body);
    private bool visible, collapse, isStale;
    private Node? window;
    private ScrollView list = null!;

    public void HandleLog(string message, string stackTrace, LogLevel type)
    {
        logs.Add(new(message, stackTrace, type));
        TrimExcessLogs();
        isStale = true;
    }

    protected override void OnEnable() => Engine.Log.Written += Receive;

    protected override void OnDisable() => Engine.Log.Written -= Receive;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(toggleKey) || (shakeToOpen && Vec3.Dot(Device.Acceleration, Device.Acceleration) > shakeAcceleration))
        {
            window = window.OrNull() ?? Node.AddChild(DrawConsoleWindow());
            window.IsActive = visible = !visible;
        }
        // While the window is hidden isStale stays set, so a burst of messages costs a single
        // redraw when it is next shown.
        if (visible && isStale)
            DrawLogsList();
    }

    private void Receive(LogEntry entry) => HandleLog(entry.Message, entry.Stack, entry.Level);

    private void TrimExcessLogs()
    {
        // The oldest entries go first: with maxLogs at 1000 and 1003 entries, the first 3 are
        // removed.
        if (restrictLogCount && logs.Count > maxLogs)
            logs.RemoveRange(0, logs.Count - maxLogs);
    }

    private Node DrawConsoleWindow()
    {
        var windowRect = Screen.Canvas.Grown(-margin);
        var frame =
            new Box(Palette.Slate.Flat(24)) { BlocksPointer = true }.Sized(windowRect.Width, windowRect.Height).OnLayer(Layers.Platform);
        var titleBarRect = new PointerTrigger().On(PointerAction.Drag, pointer => frame.Node.AnchoredPosition += pointer.Delta);
        return frame.Holding(
            Kit.Caption(windowTitle, TextSize.Large, Palette.Slate).Sized(windowRect.Width, 100).Docked(Anchor.Top).With(titleBarRect),
            list = Kit.ScrollColumn(windowRect.Width - 40, windowRect.Height - 320, 8).At(0, 50),
            DrawToolbar().At(Anchor.Bottom, 0, 110)).Node;
    }

    private Row DrawToolbar()
    {
        var clear = Kit.Button(clearLabel, logs.Clear, Palette.Blue, 260, 100);
        // Emptying logs leaves the drawn lines in place, so the flag is needed to have them
        // redrawn.
        clear.Clicked += () => isStale = true;
        var toggle = Kit.Switch(collapse, on => (collapse, isStale) = (on, true)).Named(collapseLabel);
        return Kit.Row(20, Hinted(clear, "Clear the contents of the console."), Hinted(toggle, "Hide repeated messages."));

        static Column Hinted(Component control, string hint) =>
            Kit.Column(4, control, new Label(hint, Lettering.Plain(TextSize.Small, Color.White)) { Wraps = true }.Sized(480, 86))
                .Sized(480, 190);
    }

    private void DrawLogsList()
    {
        isStale = false;
        list.Content.Children.ToList().ForEach(line => line.DestroyNow());
        // Compares neighbours in the full log by message alone: A, A, B, A collapses to A, B, A.
        // The limit applies afterwards, so hidden repeats do not use up the 200 places.
        foreach (var log in logs.Where((log, i) => !collapse || i == 0 || logs[i - 1].message != log.message).TakeLast(MostShown))
        {
            var line =
                new Label(log.message, bb with { Color = logTypeColors[log.type] }) { Wraps = true, Alignment = Anchor.Left };
            list.Content.AddChild(line.Sized(list.Node.Width, line.Measure(list.Node.Width).Y));
        }
    }

    private readonly record struct Log(string message, string stackTrace, LogLevel type);
}
