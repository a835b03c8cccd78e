namespace Pebblerun;

// TODO(#9): the piece and its count.
/// <summary>Rises from the board where pieces were collected for the task.</summary>
public sealed class taskFly : Component
{
    public void initByName(string objName, int nums) { }

    [Asset(nameof(taskFly))]
    private static taskFly Build() => new();
}
