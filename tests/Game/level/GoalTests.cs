/*
 * Drives the level's goals by hand on a board that makes no matches by itself. The first test
 * sends goal events and watches the number in flight against the number left. The second calls the
 * panel's reserving and counting methods directly.
 */
namespace Pebblerun.Tests;

public class GoalTests
{
    private const string Quiet = "1 2 3 / 2 3 1";

    [Fact]
    public void A_piece_counts_when_its_flight_lands_and_a_restart_calls_the_flights_off() => Sandbox.Run(game =>
    {
        game.EnterStill(new Sketch(Quiet) { Goals = "1,5-62,5" });
        Clear(1, (5, -7));
        Clear(1, (-5, 8));
        Clear(62, (0, 0));
        // The two pieces of id 1 are still flying and leave their goal at 5, while id 62 was
        // counted at once and went from 5 to 4.
        Assert.Equal((2, "5 4"), (GameControll.GameCollectTarge, string.Join(' ', game.GoalsLeft)));
        game.Until(() => GameControll.GameCollectTarge == 0, withinSeconds: 2);
        Assert.Equal([3, 4], game.GoalsLeft);

        Clear(1, (0, -7));
        game.EnterStill(new Sketch(Quiet) { Goals = "1,5" });
        Assert.Empty(Scenes.FindAll<MoveImage>());
        // Waits longer than a flight took above, so a landing left over from before the restart
        // would show up as 4.
        game.Wait(2);
        Assert.Equal((0, 5), (GameControll.GameCollectTarge, game.GoalsLeft.Single()));

        static void Clear(int id, Vec3 position) => DispathMethod.dispathEvent(goalItem.EventGoal + id, position);
    });

    [Fact]
    public void Places_are_reserved_once_and_the_floor_stays_open_while_a_snow_maker_does() => Sandbox.Run(game =>
    {
        var hud = game.EnterStill(new Sketch(Quiet) { Goals = "39,1-119,1-104,1" })._panelGame;
        // The first call asks without reserving, the second takes the single place, and the third
        // finds none left.
        Assert.Equal([true, true, false], new[] { false, true, true }.Select(reserves => hud.checkCollect(39, reserves)));
        Assert.Equal([true, true, true, false], new[] { 105, 104, 104, 2 }.Select(id => hud.checkCollect(id, updateNum: true)));

        Array.ForEach([39, 104], id => hud.updateCollectNum(id));
        // Goal 39 was already met and now wants one more, so finishing 119 doesn't complete the
        // level yet.
        hud.setCollectNumAdd(39, 1);
        hud.updateCollectNum(119);
        Assert.False(hud.checkAllGoalComplete());
        hud.updateCollectNum(39);
        Assert.True(hud.checkAllGoalComplete());
    });
}
