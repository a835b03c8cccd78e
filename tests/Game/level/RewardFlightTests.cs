/*
 * Follows rewards from the moment they are granted to the moment a counter or slot shows them. The
 * saved amount and the shown amount are separate: an event starts the icons, and the counter
 * catches up as they land. The tests check that both agree in the end, that callbacks come the
 * right number of times, and that hiding a counter or screen during a flight leaves nothing
 * hanging. A new player starts with 500 coins, which the expected texts build on.
 */
namespace Pebblerun.Tests;

public class RewardFlightTests
{
    /// <summary>
    /// The lives counter is the one that shows its count on an image, so the remaining one is for
    /// coins.
    /// </summary>
    private static topResBtn Coins => Scenes.FindAll<topResBtn>().Single(counter => !counter.useImgCount);

    [Fact]
    public void Coins_burst_and_count_up_to_exactly_the_saved_amount_with_reused_icons() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        // Sets three icons in the table row and works out the expected total in the same step: 2 *
        // 3 = 6.
        var icons = 2 * (Tables.Row<MaterialInfo>(0).flyNum = 3);
        foreach (var expected in new[] { "600", "700" })
        {
            game.Give("mat=0_100", flying: true);
            // The amount is saved already, but the counter must wait for the icons.
            Assert.NotEqual(expected, Coins.resNum.Text);
            Assert.Equal(icons, Scenes.FindAll<flyObj>().Count);
            game.Until(() => Scenes.FindAll<flyObj>().Count == 0, withinSeconds: 4);
            Assert.Equal(expected, Coins.resNum.Text);
        }

        // The search above finds no active icons, yet the tree still holds six after two bursts of
        // six, so the second burst reused those of the first.
        Assert.Equal(icons, Scenes.Find<UITop>()!.GetAllInTree<flyObj>().Count);
    });

    [Fact]
    public void Coins_that_are_counted_already_are_not_counted_again_when_they_fly_in() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.Give("mat=0_100");
        // Starts a flight for coins that the counter has already included. Adding them on landing
        // would show 700.
        GEM.instance.OnEvent(GameEventEnum.ResFly, new[] { reduceArg.Material(0, 100) });
        game.Step();
        Assert.NotEmpty(Scenes.FindAll<flyObj>());
        game.Wait(4);
        Assert.Equal("600", Coins.resNum.Text);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_cell_reports_its_end_even_to_a_counter_that_was_switched_off(bool comesBack) => Sandbox.Run(game =>
    {
        game.ReachLobby();
        var (coins, ended) = (Coins, new List<int>());
        reduceArg[] reward = [reduceArg.Material(0, 100)];
        Saver.reduce(reward, dontFlyAndNowAddReduce: false);
        var cell = ObjectPool.Instance.Spawn(shopResObj.Key, null).Require<shopResObj>();
        GEM.instance.OnEvent(GameEventEnum.ResFly2, reward, new UILevelAwardTaskPlayArg { awardList = [cell], playEndAct = ended.Add });
        coins.SetActive(false);
        // With comesBack the counter is off and on again before any time passes, otherwise it
        // stays off for the whole flight. Both ways the end must be reported once.
        coins.SetActive(comesBack);
        game.Wait(3);
        coins.SetActive(true);
        Assert.Equal([0], ended);
        Assert.Equal(("600", false), (coins.resNum.Text, cell.Node.IsActive));
    });

    /// <summary>
    /// Three amounts are sent, but the target lists id 3 and ROLE and takes two of them. The amount
    /// of 2 for id 23 doesn't add a second icon. Closing the screen on the way means no arrivals at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 2)]
    [InlineData(false, true, 0)]
    public void A_target_takes_one_icon_for_each_amount_that_it_shows(bool curves, bool closes, int expected) => Sandbox.Run(game =>
    {
        game.ReachLobby();
        var (screen, arrivals) = (Node.Create("Screen"), 0);
        var (start, bend) = (Node.Create("Start", screen), Node.Create("Bend", screen).At(-300, 200));
        screen.AddChild(new flyEndObj { resId = [3], resStr = "ROLE", createObjPos = start, t1 = bend, useBezier = curves }.At(300, 400));
        var amounts = Saver.splitReduce("mat=3_1|mat=4_1|mat=23_2", true)!;
        GEM.instance.OnEvent<reduceArg[], Action>(GameEventEnum.ResFly3, amounts, () => arrivals++);
        game.Step();
        screen.IsActive = !closes;
        game.Wait(1);
        Assert.Equal(expected, arrivals);
        Assert.DoesNotContain(screen.GetAllInTree<FlyingIcon>(), icon => icon.Node.IsActive);
    });

    [Fact]
    public void A_cell_shows_durations_for_timed_goods_and_springs_from_its_figure_into_its_slot() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        // Goods with a duration are given in seconds: 5430 is 1 hour, 30 minutes and 30 seconds,
        // and the seconds are dropped. 86400 stays in hours instead of becoming a day.
        Assert.Equal(
            ["1000", "2h", "1h30Mins", "24h"],
            Saver.splitReduce("mat=0_1000|mat=7_7200|mat=7_5430|mat=17_86400", true)!.Select(shopResObj.AmountText));

        var chest = new animalTools { animal = new Rig().Holding(new Node("outPoint").At(0, -300)) };
        var slot = Node.Create("Slot").At(200, 100);
        var reveal = new shopResObjArg { startBo = chest, reduce = reduceArg.Material(0, 10), index = 2, waitTime = 0.2f, moveTime = 0.3f };
        // Runs on the revealed cell and raises its 10 to the 15 checked at the end.
        reveal.act = cell => cell.changeArg(5);
        new createArgs { name = shopResObj.Key, parent = slot, Args = reveal }.Send();
        var shown = slot.GetInTree<shopResObj>()!;
        game.Wait(0.35);
        // At 0.35 seconds one waitTime of 0.2 has passed, yet the cell with index 2 is still at
        // the figure's outPoint. The local -300 is -3 in world units.
        Assert.True(shown.Node.Position.IsNear((0, -3), 0.01f));
        game.Wait(0.6);
        Assert.True(shown.Node.Position.IsNear(slot.Position, 0.01f));
        Assert.Equal(("15", Vec3.One), (shown.count.Text, shown.Node.LocalScale));
    });
}
