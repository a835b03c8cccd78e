namespace Pebblerun;

/// <summary>Shows the last lines that were printed to it in a label.</summary>
public sealed class UGUIConsole : Component
{
    private const int MostShown = 50;

    public static UGUIConsole? Instance;

    public Label? m_UIlabel;
    private readonly List<string> StringList = [];
    private bool enable = true;

    public static void Print(string content)
    {
        Log.Info(content);
        if (!Instance.IsAlive || !Instance.m_UIlabel.IsAlive || !Instance.enable)
            return;
        Instance.StringList.Add(content);
        Instance.m_UIlabel.Text =
            string.Concat(Instance.StringList.Index().TakeLast(MostShown).Select(line => $"\n{line.Index} : {line.Item}"));
    }

    public static void Clear()
    {
        Instance.OrNull()?.StringList.Clear();
        CommonFunction.SetLabel(Instance.OrNull()?.m_UIlabel, "");
    }

    public static void ChangeState()
    {
        if (Instance.IsAlive && !(Instance.enable = !Instance.enable))
            Clear();
    }

    /// <summary>Its label lies over the whole screen, lets the pointer through, and is empty until something is printed.</summary>
    public static Node Build()
    {
        var console = new UGUIConsole();
        var style = Lettering.Outlined(TextSize.Small, Palette.Slate) with { MinSize = 0 };
        return Kit.Group(nameof(UGUIConsole)).Stretched(40, 40, 40, 40).OnLayer(Layers.Platform).With(console).Holding(
            console.m_UIlabel = new Label("", style) { Alignment = Anchor.BottomLeft, Wraps = true }.Stretched());
    }

    protected override void OnCreate() => Instance = this;
}
