/*
 * Covers the reward window reached from the level chest or a task, and the rating prompt that can
 * follow it. Rewards pass through a replacement that turns surplus role fragments into coins, are
 * saved, and then fly to the counters. The tests therefore compare the saved amount with the shown
 * one and count the callbacks.
 */
namespace Pebblerun.Tests;

public class LevelAwardTests
{
    /// <summary>
    /// In the second row the video makes 4 fragments and 60 coins. The fragments belong to a role
    /// the player has already, so they turn into 20 coins apiece: 4 * 20 + 60 = 140.
    /// </summary>
    [Theory]
    [InlineData("mat=0_30", 60)]
    [InlineData("mat=21_2|mat=0_30", 140)]
    public void A_video_doubles_what_the_chest_has_granted(string goods, int coins) => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(10);
        game.Give("mat=21_1");
        Tables.Row<LevelChestInfo>(1).goodsContent = goods;
        var bar = Scenes.FindAll<topResBtn>().First(counter => counter.linkId == (int)matKind.coin);
        var before = bar.count;
        game.Tap("Level chest");
        game.Tap("Open");
        Assert.True(Saver.levelChest < 10);

        game.Tap("Multiply");
        // The chest counts as taken from this tap on, before the video has been watched, whereas
        // opening it left it untaken.
        Assert.Equal(10, Saver.levelChest);
        game.WatchVideo();
        // The doubled amount is on show, but the counter stands still until the reward is
        // collected.
        Assert.True(game.Sees("60") && bar.count == before);
        game.Tap("Collect");
        game.Wait(5);
        Assert.Equal((before + coins, before + coins), (Math.Round(bar.count, 6), Saver.CountOf(matKind.coin)));
    });

    /// <summary>
    /// The role needs 15 fragments and 5 more arrive. Holding 13 leaves room for 2, and the other 3
    /// become 60 coins. Holding 18 leaves no room, so all 5 become 100.
    /// </summary>
    [Theory]
    [InlineData(3, 5, 0)]
    [InlineData(13, 2, 60)]
    [InlineData(18, 0, 100)]
    public void Spare_fragments_become_coins(int held, int kept, int coins) => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.Give($"mat=22_{held}");
        var rewards = UILevelAward.replaceReduce([reduceArg.Material(22, 5)]);
        reduceArg[] expected = [reduceArg.Material(22, kept), reduceArg.Material(0, coins)];
        Assert.Equal(expected.Where(reward => reward.count > 0), rewards);
    });

    [Theory]
    [InlineData("mat=0_10|mat=3_1", false)]
    [InlineData("mat=0_10", true)]
    public void A_task_goes_on_once_whether_or_not_its_rewards_fly(string award, bool isBarHidden) => Sandbox.Run(game =>
    {
        var calls = 0;
        game.ReachLobby();
        UIHelper.ShowUI(UILevelAward.Key, new TaskAwardArg(Saver.splitReduce(award, true)!, () => calls++));
        game.AwaitWindow<UILevelAward>();
        // Without the top bar the coins have no counter to fly to, and the task must still go on.
        Scenes.Find<UITop>()!.SetActive(!isBarHidden);
        // Long enough for a second call to show up as well.
        game.Wait(8);
        Assert.Equal(1, calls);
    });

    [Fact]
    public void The_rating_prompt_needs_a_star_and_falls_back_on_the_store_page() => Sandbox.Run(game =>
    {
        List<Uri> opened = [];
        game.ReachLobbyAt(10);
        Tables.Row<LevelChestInfo>(1).startMark = 1;
        (ConfigServices.i.storePageUrl, Device.AddressOpener) = ("https://example.org/", opened.Add);
        game.Tap("Level chest");
        game.Tap("Open");
        game.Tap("Collect");
        game.Tap(game.AwaitWindow<UIMark>().GetAllInTree<Label>().First(label => label.Text == "Submit"));
        // Submitting without a star must not count as a rating.
        Assert.False(Saver.mark);
        game.Tap("Star 4");
        game.Tap("Submit");
        game.Until(() => !game.IsOpen<UIMark>());
        // The opener was replaced by the list, so one entry means that the store page was asked
        // for once.
        Assert.True(Saver.mark && opened.Count == 1);
    });
}
