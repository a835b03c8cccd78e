/*
 * Checks that effects are pooled correctly and that damage to a piece has an effect to show. Both
 * tests use a still board from EnterStill, so nothing else in play changes the pieces. The first
 * compares the nodes PlayEffect returns, the second looks for new EffectPool objects.
 */
namespace Pebblerun.Tests;

public class EffectTests
{
    [Fact]
    public void Effects_that_overlap_are_separate_and_one_that_is_over_plays_again() => Sandbox.Run(game =>
    {
        var place = game.EnterStill("1 2 3 / 2 3 1").Node;
        var (first, second) = (Play(), Play());
        Assert.NotSame(first, second);
        // Both effects are over after this, so the next call may hand out the first node again.
        // Its strokes must then hold particles, or the reused effect would be invisible.
        game.Wait(4.1);

        Assert.Same(first, Play());
        game.Step(2);
        Assert.All(first!.GetAllInTree<Particles>(), stroke => Assert.NotEqual(0, stroke.Count));
        Assert.Null(EffectManager.PlayEffect("unheardOf", place));

        Node? Play() => EffectManager.PlayEffect("splashRed", place);
    });

    // A missing effect is passed over in silence, so only this would show a name that doesn't fit.
    [Fact]
    public void Every_step_of_damage_shows_an_effect() => Sandbox.Run(game =>
    {
        (string Cells, int MostHits)[] elements =
        [
            ("13(n)", 5), ("62(n)", 3), ("112(n)", 3), ("1_14(n)", 2), ("39(n)", 3), ("104(n)", 3), ("105(n)", 3), ("107(1,1,n)", 5),
            ("1_115(n)", 2), ("116(n)", 2), ("117(n,4)", 3), ("113(n) 113 / 113 113", 5), ("119(n) 119 / 119 119", 4), ("n", 6),
        ];
        foreach (var (cells, mostHits) in elements)
        {
            for (var hits = 1; hits <= mostHits; hits++)
            {
                // A fresh board for each number of hits keeps earlier effects out of the
                // comparison.
                var piece = game.EnterStill(cells.Replace("n", $"{hits}")).PiecesIn((0, 0), GRIDLAYER.GRID_ALBUTTOM).First();
                var before = Scenes.FindAll<EffectPool>();
                // The effect is chosen for the state after the blow, so mBlood is lowered by one
                // before the call.
                piece.mBlood = hits - 1;
                piece.ShowDestoryEffect();
                Assert.True(Scenes.FindAll<EffectPool>().Except(before).Any(), $"{cells} with n = {hits}");
            }
        }
    });
}
