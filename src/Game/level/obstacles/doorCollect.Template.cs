/*
 * Builds the door's counter and the two clips that updateText plays: a knock while pieces are
 * still wanted, and a burst at zero.
 */
namespace Pebblerun;

public sealed partial class doorCollect
{
    private const string KnockClip = "doorKnock";

    [Asset("doorCollect")]
    private static doorCollect Build()
    {
        var counter = new doorCollect();
        return counter.Holding(counter.image_di = new Image("door_goal").Sized(128, 160).Holding(
            counter.numText = Kit.Text(size: TextSize.Small).Sized(84, 50).At(0, -48)));
    }

    [Asset(KnockClip)]
    private static Clip Knock() => new Clip(0.2f).Scale("", [(0, 1), (0.06f, 1.16f), (0.2f, 1)]);

    /// <summary>
    /// Ends at scale 0, so the counter has vanished when the callback in updateText clears the
    /// door's group.
    /// </summary>
    [Asset("doorBoomAnim")]
    private static Clip Burst() => new Clip(0.45f)
        .Scale("", [(0, 1), (0.1f, 0.9f), (0.4f, 1.45f), (0.45f, 0)])
        .Turn("", [(0, 0), (0.08f, 5), (0.15f, -6), (0.22f, 7), (0.28f, -8), (0.34f, 8), (0.4f, 0)]);
}
