namespace Pebblerun;

/// <summary>A window's frame, with the parts that a window may want to change.</summary>
public sealed class Dialog : Component
{
    public Label Title { get; set; } = null!;

    /// <summary>Hidden in a dialog that was given nothing to close with.</summary>
    public PushButton CloseButton { get; set; } = null!;
}
