namespace Pebblerun;

/// <summary>A button whose face dips under the press, and is grey while it is not interactable.</summary>
public sealed class PushButton : Button
{
    private const float PressedScale = 0.93f;

    private Tween? dip;

    public PushButton(Image face, Action? clicked) : base(clicked)
    {
        Face = face;
        StateChanged += ShowState;
    }

    public Image Face { get; }

    /// <summary>Only on a button that was made with a text.</summary>
    public Label Label { get; set; } = null!;

    /// <summary>Only on a button that was made with an icon.</summary>
    public Image Icon { get; set; } = null!;

    private void ShowState()
    {
        Face.Node.Material = Interactable ? null : Material.Grey;
        dip?.Kill();
        dip = IsPressed ? Face.Node.ScaleTo(PressedScale, 0.06f) : Face.Node.ScaleTo(1, 0.18f).Eased(Ease.OutBack);
        dip.Unscaled();
    }
}
