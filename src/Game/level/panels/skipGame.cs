namespace Pebblerun;

// TODO(#7): the button.
/// <summary>Skips the bonus at the end of a won level.</summary>
public sealed class skipGame : Component
{
    public const string closeSkipGame = "closeSkipGame";

    [Asset("SkipGame")]
    private static skipGame Build() => new();
}
