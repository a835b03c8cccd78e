/*
 * Shows a copy of a collected piece at half size beside its count, such as +3, and fades both out
 * between 0.6 seconds and 1 second.
 */
namespace Pebblerun;

/// <summary>Rises from the board where pieces were collected for the task.</summary>
public sealed class taskFly : Component
{
    private readonly Node parent = new("Piece");
    private readonly Label numText = Kit.Caption();

    public void initByName(string objName, int nums)
    {
        // The copy keeps scale 1 because its parent already halves it.
        Assets.Require<Template>(objName).Instantiate(parent).SetScale(1);
        numText.Text = "+" + nums;
        Node.SetScale(1);
    }

    [Asset(nameof(taskFly))]
    private static taskFly Build()
    {
        var flyer = new taskFly();
        return flyer.Ordered(1).With(ClipPlayer.Auto(new Clip(1).Fade("", [(0.6f, 1), (1, 0)]))).Holding(
            flyer.parent.Scaled(0.5f).At(-26, 0),
            flyer.numText.Sized(100, 60).At(26, -8));
    }
}
