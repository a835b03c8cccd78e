/*
 * Draws a rating star as a lit icon laid over an empty one, so lighting it only toggles the upper
 * icon, and reports its index when tapped.
 */
namespace Pebblerun;

/// <summary>One star of the rating prompt.</summary>
public sealed class starObj : Component
{
    private const float Side = 136;

    private int starIndex;
    private Node lightImg = null!;
    private Button click = null!;

    public static starObj Build(int number)
    {
        var star = new starObj { click = new() };
        return star.Named($"Star {number}").Sized(Side).With(star.click).Holding(
            Kit.Icon("icon_star_empty", Side),
            star.lightImg = Kit.Icon("icon_star", Side).With(Motion.PopIn()).Node);
    }

    /// <summary>
    /// The handler reads starIndex at the tap, not when it is set.
    /// </summary>
    public void setAction(int index, Action<int> act) => (starIndex, click.Clicked) = (index, () => act(starIndex));

    public void isLight(bool isLit) => lightImg.IsActive = isLit;
}
