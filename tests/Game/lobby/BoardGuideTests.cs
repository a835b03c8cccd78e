/*
 * Rewrites the two cells of a live guide step, shows the step again, and checks which slide the
 * finger plays and where it stands.
 */
namespace Pebblerun.Tests;

public class BoardGuideTests
{
    /// <summary>
    /// Swapping (4, 5) with (5, 5) in either direction puts the finger on (4, 5), and the clip
    /// alone tells the direction. Y grows downwards. The last two rows, a diagonal and a cell with
    /// itself, have no clip.
    /// </summary>
    [Theory]
    [InlineData(4, 5, 5, 5, "slideL2R", 4, 5)]
    [InlineData(5, 5, 4, 5, "slideR2L", 4, 5)]
    [InlineData(4, 6, 4, 5, "slideD2U", 4, 5)]
    [InlineData(4, 5, 4, 6, "slideU2D", 4, 5)]
    [InlineData(4, 5, 5, 6, null, null, null)]
    [InlineData(4, 5, 4, 5, null, null, null)]
    public void A_swap_finger_stands_on_the_left_or_upper_cell_and_a_swap_that_is_not_one_has_no_slide(
        int fromX, int fromY, int toX, int toY, string? clip, int? atX, int? atY) => Sandbox.Run(game =>
    {
        game.ReachLobby(withGuides: true);
        var board = game.EnterLevelAfresh(1);
        game.Until(() => board._panelGuide.IsAlive);
        var guide = board._panelGuide!;
        var step = guide.currentGuideStep!;
        (step.swapID1, step.swapID2) = ((fromX, fromY), (toX, toY));
        guide.ShowGuideByIdx(1);
        game.Step();

        var finger = Assert.Single(guide.Node.Find("Fingers")!.Children).Require<Rig>();
        Assert.Equal(clip, finger.Playing);
        if (atX is { } x && atY is { } y)
            Assert.True(finger.Node.Position.IsNear(board.getWordPositionByPoint((x, y)), 0.01f));
    });
}
