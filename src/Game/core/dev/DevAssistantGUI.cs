namespace Pebblerun;

/// <summary>The developer's panel: buttons for the time scale, and one that fires a test rocket.</summary>
public sealed class DevAssistantGUI : MyBehaviour
{
    private static readonly (string Label, float Scale)[] Speeds =
        [("1倍速", 1), ("2倍速", 2), ("4倍速", 4), ("8倍速", 8), ("0.5倍速", 0.5f), ("0.25倍速", 0.25f), ("0.1倍速", 0.1f), ("0.01倍速", 0.01f)];

    /// <summary>The columns and the rows into which the screen is divided.</summary>
    public int 水平个数 = 4, 竖直个数 = 24;

    private int x, y, w, h, index;
    private bool isHide = true;
    private TextStyle fontStyle;
    private Node? panel;

    /// <summary>The rectangle of a grid position, from the screen's upper left corner.</summary>
    public Rect getPos(int index) => new((x * (index % 水平个数), y * (index / 水平个数)), (w, h));

    protected override void OnStart()
    {
        if (ConfigDev.i.IsTimeScale)
            Lay();
    }

    // The switch is read again in every frame, as it may be thrown while the game runs.
    protected override void OnFrame()
    {
        if (ConfigDev.i.IsTimeScale && !panel.IsAlive)
            Lay();
        panel.OrNull()?.IsActive = ConfigDev.i.IsTimeScale;
    }

    private void Lay()
    {
        (x, y) = (Screen.Width / 水平个数, Screen.Height / 竖直个数);
        (w, h) = (x - 4, y - 4);
        fontStyle = new TextStyle(Screen.Width * 28 / 1080, Palette.Green.Light) { Bold = true };
        index = 0;
        var grid = Kit.Group("Grid").Hidden();
        panel = Node.AddChild(Kit.Group("DevPanel", grid, ButtonSwitch(() => grid.IsActive = !(isHide = !isHide), "开关"))
            .OnLayer(Layers.Platform));
        index = 水平个数;
        grid.Holding(Speeds.Select(speed => Button(() => Time.Scale = speed.Scale, speed.Label))).Holding(Button(FireTestRocket, "火箭"));
    }

    protected override void Destroy() => panel.OrNull()?.Destroy();

    private static void FireTestRocket() => GameControll.m_instance.OrNull()?.createTianXiaoAni(
        (Rng.Range(0, 9), Rng.Range(0, 9)), (Rng.Range(0, 9), Rng.Range(0, 9)), null);

    private PushButton ButtonSwitch(Action fun, string buttonDes, string? log = null) => Button(fun, buttonDes, log).Sized(w / 3, h);

    private PushButton Button(Action fun, string buttonDes, string? log = null)
    {
        if (log is not null)
            fun += () => Log.Info(log);
        var corner = getPos(index++).Min;
        var button = Kit.Tile(fun, Palette.Slate, w, h).Docked(Anchor.TopLeft, corner.X, -corner.Y);
        button.Face.Holding(new Label(buttonDes, fontStyle).Stretched());
        return button;
    }
}
