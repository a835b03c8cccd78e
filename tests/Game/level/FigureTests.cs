/*
 * Checks how animated figures handle repeated, single and chained clips. The tests call showPlay,
 * let time pass, and compare finished cycles, reports and visibility.
 */
namespace Pebblerun.Tests;

public class FigureTests
{
    [Fact]
    public void A_clip_that_is_showing_goes_on_and_a_single_one_hides_its_figure_at_the_end() => Sandbox.Run(game =>
    {
        var figure = Node.Create("Stage").AddChild(new animalTools { animal = Farmers.Build("hen") });
        figure.Holding(figure.animal);
        var cycles = 0;
        figure.animal.CycleEnded += _ => cycles++;

        figure.showPlay("winIdle", isLoop: true);
        game.Wait(1);
        // The clip lasts between 1 and 2 seconds. One cycle ended after 2 seconds proves that the
        // repeated call didn't restart it; a restart would leave 0.
        figure.showPlay("winIdle", isLoop: true);
        game.Wait(1);
        Assert.Equal((1, true), (cycles, figure.Node.IsActive));

        // At double speed the clip ends between 0.7 and 0.9 seconds, and the node is then switched
        // off.
        figure.showPlay("winIdle", isLoop: false, timeScale: 2);
        game.Wait(0.7);
        Assert.True(figure.Node.IsActive);
        game.Wait(0.2);
        Assert.False(figure.Node.IsActive);
    });

    [Fact]
    public void A_chest_reports_its_opening_once_and_stays_open() => Sandbox.Run(game =>
    {
        var chest = new chestAnimal { animal = new Rig { Clips = { ["Open"] = new(0.2f), ["OpenIdle"] = new(0.2f) } } };
        Node.Create("Stage").Holding(chest.Holding(chest.animal));
        var reports = 0;
        chest.showPlay("Open", data: (animalTools _) => { reports++; });
        // One second covers the opening of 0.2 and several rounds of OpenIdle, which must neither
        // report again nor hide the chest.
        game.Wait(1);
        Assert.Equal((1, "OpenIdle", true), (reports, chest.animal.Playing, chest.Node.IsActive));
    });
}
