/*
 * Checks buying for money, from the link button through the till to the grant. Two links to one
 * shop row show that the row's limit holds across buttons, and the overlay test opens the paying
 * window by event alone. Coins are compared with the count before the purchase.
 */
namespace Pebblerun.Tests;

public class PurchaseTests
{
    [Fact]
    public void Only_a_successful_purchase_grants_and_a_link_sells_no_more_than_the_shop() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        // Needs a row that sells once, doesn't return daily and gives coins first, so that a
        // second grant would show in the coin count.
        var row =
            Tables.All<ShopInfo>().First(row => row.buyNum == 1 && row.tomorrow == 0 && row.m_goodsContent![0].id == (int)matKind.coin);
        var (first, second, coins) = (Link("First", 200), Link("Second", -200), Saver.CountOf(matKind.coin));

        game.Tap("First");
        game.Tap("Cancel");
        game.Wait(0.5);
        Assert.Equal(coins, Saver.CountOf(matKind.coin));

        game.Tap("First");
        game.Tap("Buy");
        game.Wait(5);
        // Clicked is invoked directly, because a tap needs a button that can still be reached.
        second.buyBtn.Clicked!();
        game.Step();
        Assert.Equal(coins + row.m_goodsContent![0].count, Saver.CountOf(matKind.coin));
        Assert.All([first, second], link => Assert.False(link.Node.IsActive));
        Assert.Empty(Scenes.FindAll<UIPayLoading>());

        googleBuyLinkShopBtn Link(string text, float y)
        {
            var link = new googleBuyLinkShopBtn { shopInfoId = row.id, buyBtn = Kit.Button(text, () => { }) };
            return link.OnLayer(Layers.Server).Holding(link.buyBtn.At(0, y)).Live();
        }
    });

    [Fact]
    public void The_paying_overlay_can_be_left_while_paused_and_leaves_the_bars_alone() => Sandbox.Run(game =>
    {
        game.ReachLobby();
        Time.Scale = 0;
        GEM.instance.OnEvent(GameEventEnum.UIPayLoadingOpen);
        // Added after the overlay has opened, so it watches the closing.
        GEM.instance.AddEvent(GameEventEnum.UITopActive, (UITopArg _) => Assert.Fail("The top bar was told."));
        game.Tap("Cancel");
        Assert.Empty(Scenes.FindAll<UIMask>());
    });
}
