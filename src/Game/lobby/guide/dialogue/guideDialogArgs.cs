namespace Pebblerun;

/// <summary>A request for a dialogue guide. Without a type, the number is the guide's name.</summary>
public sealed class guideDialogArgs
{
    public string? type, symbol;
    public int sendNum;

    /// <summary>The time scale while its steps are shown.</summary>
    public float timeScale = 1;
}
