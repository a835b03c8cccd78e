namespace Pebblerun.Playtest;

// The player's eyes and hand. Everything goes through the same reports as the mouse and the keyboard of a window.
public sealed partial class HeadlessGame
{
    /// <summary>The texts of the active labels that lie on the screen.</summary>
    public List<string> Texts =>
        [.. Scenes.FindAll<Label>().Where(label => label.Text != "" && IsOnScreen(label.Node)).Select(label => label.Text)];

    public bool Sees(string text) => Texts.Contains(text);

    /// <summary>Whether a tap would reach the control that shows this text or bears this name.</summary>
    public bool CanTap(string textOrName) => Pointer.IsListening && FindReachable(textOrName) is not null;

    /// <summary>Waits until the control that shows this text or bears this name can be reached, and taps it.</summary>
    public void Tap(string textOrName)
    {
        Until(() => CanTap(textOrName), what: $"a reachable \"{textOrName}\"");
        Tap(FindReachable(textOrName)!);
    }

    /// <summary>Taps the middle of a node, whatever covers it.</summary>
    public void Tap(SceneObject target) => TapAt(target.Node.ScreenBounds.Center);

    public void TapAt(Vec2 point)
    {
        Pointer.ReportPress(point);
        Step();
        Pointer.ReportRelease(point);
        Step();
    }

    public void Drag(Vec2 from, Vec2 to, int frames = 10, bool release = true)
    {
        Pointer.ReportPress(from);
        Step();
        for (var frame = 1; frame <= frames; frame++)
        {
            Pointer.ReportMove(Vec2.Lerp(from, to, (float)frame / frames));
            Step();
        }
        if (release)
            Pointer.ReportRelease(to);
        Step();
    }

    public void TurnWheel(Vec2 point, float notches)
    {
        Pointer.ReportWheel(point, notches);
        Step();
    }

    public void Type(string text)
    {
        Keyboard.ReportText(text);
        Step();
    }

    public void Compose(string unfinished)
    {
        Keyboard.ReportComposition(unfinished);
        Step();
    }

    public void Press(Key key)
    {
        Keyboard.ReportKey(key);
        Step();
    }

    private static bool IsOnScreen(Node node) => Screen.Canvas.Contains(node.ScreenBounds.Center - Screen.Center);

    internal static Node? FindReachable(string textOrName) => Scenes.ActiveNodes()
        .Where(node => node.Name == textOrName || node.Get<Label>()?.Text == textOrName)
        .FirstOrDefault(node => Pointer.HandlerOf<IPointerHandler>(node) is { } control
            && Pointer.HandlerOf<IPointerHandler>(Pointer.HitsAt(node.ScreenBounds.Center).FirstOrDefault()) == control
            && (control == node || control.Get<ITapHandler>() is not null));
}
