/*
 * Tests what can be bought or watched for and when it comes back: the shop, the pig and the daily
 * videos. Coins are read from the save and Rows from the list behind the shelf, next to what the
 * screen shows. A player starts with 500 coins, on which the expected sums rest. Time is moved
 * with GoAway, and a Wait follows where the game needs frames to notice it.
 */
namespace Pebblerun.Tests;

public class ShopJourneys
{
    private static decimal Coins => Saver.CountOf(matKind.coin);

    /// <summary>
    /// The mark on the shop's entry, so it needs the lobby.
    /// </summary>
    private static bool HasDot => Scenes.Find<shopTip>()!.Node.Find("Dot")!.IsActive;

    private static shopScroll Shelf => Scenes.Find<shopScroll>()!;

    /// <summary>
    /// Fetches a new copy at each use, so two reads can differ when the shelf changes in between.
    /// </summary>
    private static shopArg[] Rows => Shelf.list!.GetDatasCopy<shopArg>();

    [Fact]
    public void Midnight_restocks_once_although_the_device_clock_has_been_set_back() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        var midnight = Saver.touchTime["shopRefresh"];
        // Stops three seconds before the restock. The wait of six seconds below then passes it.
        game.GoAway(TimeSpan.FromSeconds(midnight - TimeThread.Now - 3));
        // Setting the clock back before midnight must neither delay the restock nor repeat it.
        game.WallClock.Advance(TimeSpan.FromDays(-3));
        game.Wait(6);
        // Exactly one day further: a second restock would have moved the time on by two.
        Assert.Equal(midnight + TimeSpan.SecondsPerDay, Saver.touchTime["shopRefresh"]);
    });

    [Fact]
    public void Videos_count_down_with_a_pause_between_them_and_come_back_at_local_midnight() =>
        Sandbox.Run(new Setup { Zone = Setup.ZoneAt(9) }, game =>
        {
            // In this zone local midnight is about three hours away, which the times below build
            // on.
            game.ReachLobby();
            Assert.True(HasDot);
            foreach (var left in new[] { "3/3", "2/3", "1/3" })
            {
                game.OpenShop();
                if (left != "3/3")
                {
                    // Right after a video the button shows no count. It returns when a minute has
                    // passed.
                    Assert.False(game.Sees(left));
                    game.GoAway(TimeSpan.FromMinutes(1));
                }
                game.Tap(left);
                game.WatchVideo();
                // The shop closes after the reward, which is why each round opens it again.
                Assert.False(game.IsOpen<UIShop>());
            }

            game.OpenShop();
            // With no videos left the tap must start none, so the coins stay at 680: 500 and 180
            // from the three videos.
            game.Tap("0/3");
            game.Tap("Close");
            Assert.Equal((680, false), (Coins, HasDot));

            // Together with the two minutes above this stays just short of midnight. The 0.2 hours
            // that follow cross it.
            game.GoAway(TimeSpan.FromHours(2.8));
            game.Wait(2);
            Assert.False(HasDot);
            game.GoAway(TimeSpan.FromHours(0.2));
            game.Wait(2);
            game.OpenShop();
            Assert.True(HasDot && game.Sees("3/3"));
        });

    [Fact]
    public void An_open_shop_restocks_at_midnight() => Sandbox.Run(new Setup { Zone = Setup.ZoneAt(9) }, game =>
    {
        game.ReachLobby();
        foreach (var left in new[] { "3/3", "2/3", "1/3" })
        {
            game.OpenShop();
            game.Tap(left);
            game.WatchVideo();
            // Passes the pause between videos, so that the next count can be tapped.
            game.GoAway(TimeSpan.FromMinutes(1));
        }

        game.OpenShop();
        // The shop stays open across midnight and must restock in place, without being opened
        // anew.
        game.GoAway(TimeSpan.FromHours(3));
        game.Wait(2);
        Assert.True(game.IsOpen<UIShop>() && game.Sees("3/3"));
    });

    [Fact]
    public void Goods_of_100_coins_are_refused_at_99_and_leave_50_of_150() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        var shovels = Saver.CountOf(matKind.prop1);
        // 500 - 401 leaves 99, one short of the price. Adding 51 later makes 150, of which 50
        // remain.
        game.Give("mat=0_-401");
        game.OpenShop();
        game.Tap("100");
        Assert.Equal((99, shovels), (Coins, Saver.CountOf(matKind.prop1)));

        game.Give("mat=0_51");
        game.Tap("100");
        game.Wait(3);
        Assert.Equal((50, shovels + 1), (Coins, Saver.CountOf(matKind.prop1)));
        // The lobby's counter must follow the save, and the shop closes after the purchase.
        Assert.True(game.Sees("50") && !game.IsOpen<UIShop>());
    });

    [Fact]
    public void Goods_that_are_sold_once_give_way_to_their_successor_and_end_the_linked_offers() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.OpenShop();
        game.Tap("1.99");
        // A cancelled purchase changes nothing and can be tried again at once.
        game.Tap("Cancel");
        game.Wait(0.2);
        Assert.Equal(500, Coins);

        game.Tap("1.99");
        game.Tap("Buy");
        game.OpenShop();
        game.Wait(2);
        // The first purchase brings 2000 coins, and the next goods of that group take over the
        // first row.
        Assert.Equal((2500, "Market Basket"), (Coins, Rows[0].info.goodsTitle));
        // As many groups as rows means that a group never has two goods on the shelf together.
        Assert.Equal(Rows.Length, Rows.DistinctBy(row => row.info.groupId).Count());
        // This purchase leaves the linked offer standing. The one below removes the adverts and
        // must end it.
        Assert.True(Scenes.Find<googleBuyLinkShopBtn>().IsAlive);

        game.ScrollShopTo("Quiet Farm");
        game.Tap("6.99");
        game.Tap("Buy");
        game.OpenShop();
        Assert.True(Saver.removeAds);
        // A row with an adsLink other than 0 has no place once the adverts are gone.
        Assert.DoesNotContain(Rows, row => row.info.adsLink != 0);
        Assert.False(Scenes.Find<googleBuyLinkShopBtn>().IsAlive);
    });

    [Fact]
    public void Timed_goods_leave_and_the_next_of_their_group_takes_their_place_once() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.OpenShop();
        // The position is remembered because the successor must appear in the same row.
        var place = Array.FindIndex(Rows, row => row.info.goodsTitle == "Picnic Hamper");
        game.ScrollShopTo("Spare Shovel");
        Assert.True(game.Sees("Picnic Hamper"));
        game.GoAway(TimeSpan.FromHours(12));
        game.Wait(2);
        // After twelve hours the old goods have left but the next are not due. One more hour
        // brings them.
        Assert.False(game.Sees("Picnic Hamper") || game.Sees("Tool Shed"));

        game.GoAway(TimeSpan.FromHours(1));
        game.Until(() => game.Sees("Tool Shed"));
        var (count, next) = (Rows.Length, Rows[place]);
        Assert.Equal("Tool Shed", next.info.goodsTitle);

        // Offers goods that are already on the shelf, at a position beyond its end. The number of
        // rows must stay the same and the goods move to the last row.
        GEM.instance.OnEvent(GameEventEnum.UIShopScrollAdd, new shopArg(next.info, next.timeArg), 99);
        Assert.Equal((count, next.info), (Rows.Length, Rows[^1].info));
    });

    [Fact]
    public void A_player_who_is_short_in_a_level_buys_coins_over_the_offer_to_go_on() => Sandbox.Run(game =>
    {
        game.EnterLevel();
        // Takes all 500 coins, so going on cannot be paid for.
        game.Give("mat=0_-500");
        game.RunOutOfMoves();
        game.AwaitRevive();
        var offers = Scenes.Find<PanelRelife>()!.GetAllInTree<PushButton>();
        // Found by its coin picture. A button may have no icon, hence OrNull.
        game.Tap(offers.First(button => button.Icon.OrNull()?.Sprite == Sprite.Named("coin")));
        game.Tap("1/1");
        // The free goods bring 50 coins and close the shop, with the offer to go on still beneath
        // it.
        Assert.Equal((50, false), (Coins, game.IsOpen<UIShop>()));
        Assert.True(game.Sees("Keep going?"));
    });

    [Fact]
    public void The_pig_is_grey_below_its_threshold_and_pays_out_its_stock_from_there_on() => Sandbox.Run(game =>
    {
        game.ReachLobbyAt(6);
        // One below the threshold of 1500. The single coin added later reaches it.
        game.Give("mat=1_1499");
        game.Tap("Pig");
        // The window has one button besides Close, so excluding that name finds the one that buys.
        var buy = game.AwaitWindow<UIGoldPig>().GetAllInTree<PushButton>().Single(button => button.Node.Name != "Close");
        game.Tap(buy);
        // The grey button ignores the tap: no purchase prompt appears.
        Assert.Equal((Material.Grey, false), (buy.Face.Node.Material, game.Sees("Buy")));

        game.Tap("Close");
        game.Give("mat=1_1");
        game.Tap("Pig");
        game.Tap("2.99");
        game.Tap("Buy");
        game.Wait(3);
        // The 1500 saved coins join the 500 in the purse and the pig starts again at 0.
        Assert.Equal((2000, 0), (Coins, Saver.CountOf(matKind.gameCoin)));
        Assert.True(game.Sees("0") && !game.IsOpen<UIGoldPig>());
        Assert.Equal(0, LocalData.GetInt(Const.LASTGOOGLEBUYSUCCTIME));
    });

    [Fact]
    public void Ten_videos_a_day_pay_coins() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        game.Tap("Video coins");
        // The label counts down with each video, so every round has to tap a different text.
        for (var left = 10; left > 0; left--)
        {
            game.Tap($"{left}/10");
            game.WatchVideo();
        }
        Assert.False(game.CanTap("Watch"));

        game.Tap("Close");
        // Ten videos add 250 to the starting 500.
        Assert.True(Coins == 750 && game.Sees("750"));
        // Twelve hours later the count is full again.
        game.GoAway(TimeSpan.FromHours(12));
        game.Tap("Video coins");
        game.Until(() => game.CanTap("10/10"));
    });
}
