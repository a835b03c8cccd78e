namespace Pebblerun;

/// <summary>The desktop's on-screen keyboard: a bar that comes up for one line of text. Enter sends it, and Escape cancels.</summary>
public sealed class EntryBar : Component
{
    private TextField input = null!;
    private Action<string> done = null!;

    public static EntryBar Build(float width, float height, int maxLength, Action<string> done)
    {
        var bar = new EntryBar { done = done, input = Kit.TextField("Your message", width - 250, maxLength: maxLength) };
        (bar.input.Submitted, bar.input.Cancelled) = (_ => bar.Submit(), bar.Close);
        return bar.Sized(width, height).Hidden().Holding(
            new Box(Palette.Blue.Flat(36)) { BlocksPointer = true }.Stretched(-4),
            bar.input.Docked(Anchor.Left, 14),
            Kit.IconButton("icon_close", bar.Close, Palette.Red, 100).Named("Cancel").At(Anchor.Right, -174),
            Kit.IconButton("icon_send", bar.Submit, Palette.Green, 100).Named("Send").At(Anchor.Right, -62));
    }

    public void Open()
    {
        SetActive(true);
        input.Text = "";
        input.Focus();
    }

    // A bar that goes out of sight with its page does not come back with it.
    protected override void OnDisable() => Close();

    private void Close() => SetActive(false);

    private void Submit()
    {
        Close();
        done(input.Text);
    }
}
