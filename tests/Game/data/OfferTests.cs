/*
 * Checks what the shop and the special packs offer, sell and grant, using small tables in place of
 * the shipped ones. A table must be replaced before StartRules loads it. Saver.calShopData and
 * Saver.calSpecialData then work out the current offer from purchases, level and time, and a test
 * moves that state on with Grant, Buy or Pass.
 */
namespace Pebblerun.Tests;

public class OfferTests
{
    private const string ShopColumns = "id,groupId,goodsContent,price,buyNum,showTime,cdTime,adsLink,tomorrow";

    private static int[] OnOffer => [.. Saver.calShopData().Select(goods => goods.info.id)];

    /// <summary>
    /// Rows 1 and 3 share a group, so row 3 takes the first place once row 1 has sold its single
    /// piece. The counts show that the buyer got the goods of row 1 (prop1) and not those of its
    /// successor (prop2), for 100 of 150 coins.
    /// </summary>
    [Fact]
    public void A_purchase_is_paid_for_and_the_last_one_grants_its_own_row() => Sandbox.Run(game =>
    {
        Rules.UseTable<ShopInfo>(
            ShopColumns, "1,1,mat=3_1,mat=0_100,1,0,0,0,0", "2,2,mat=5_1,mat=0_-1,0,0,0,0,0", "3,1,mat=4_1,mat=0_-7,1,0,0,0,0");
        game.StartRules();
        Assert.Equal([1, 2], OnOffer);
        Assert.False(Buy(1).isEnough);
        Assert.Equal([1, 2], OnOffer);

        Rules.Grant("mat=0_150");
        Assert.True(Buy(1).isEnough);
        Assert.Equal([50, 1, 0], new[] { matKind.coin, matKind.prop1, matKind.prop2 }.Select(Saver.CountOf));
        Assert.Equal([3, 2], OnOffer);
    });

    /// <summary>
    /// Rows 1 and 2 share adsLink 1, so buying the first takes both off. Row 3 is marked for
    /// tomorrow: it stays listed, with its cd telling that it is sold out.
    /// </summary>
    [Fact]
    public void Linked_goods_end_together_and_daily_goods_keep_their_place() => Sandbox.Run(game =>
    {
        Rules.UseTable<ShopInfo>(
            ShopColumns, "1,1,mat=2_1,mat=12_3.99,1,0,0,1,0", "2,2,mat=2_1,mat=12_6.99,1,600,0,1,0", "3,3,mat=0_5,mat=13_1,1,0,0,0,1");
        game.StartRules();
        Buy(1);
        Buy(3);
        Assert.True(Saver.removeAds);
        Assert.Equal([3], OnOffer);
        Assert.Equal(goodsTimeArg.SoldOutForToday, Saver.shopData[3].cd);
    });

    [Fact]
    public void Timed_goods_take_turns_and_each_is_announced_once() => Sandbox.Run(game =>
    {
        Rules.UseTable<ShopInfo>(ShopColumns, "1,1,mat=3_1,mat=13_1,5,100,50,0,0", "2,1,mat=4_1,mat=13_1,5,100,50,0,0");
        game.StartRules();
        List<int> announced = [];
        // The listener is added after the start, so row 1, already on offer, is not in the list.
        GEM.instance.AddEvent(GameEventEnum.UIShopScrollAdd, (shopArg goods, int _) => announced.Add(goods.info.id));
        Buy(1);
        game.Pass(100);
        Assert.Empty(OnOffer);

        game.Pass(51);
        Assert.Equal([2], OnOffer);
        game.Pass(100);
        // Asking again while nothing is on offer must not add announcements.
        for (var look = 0; look < 3; look++)
            Saver.calShopData();
        game.Pass(51);
        Assert.Equal([2, Assert.Single(OnOffer)], announced);
    });

    /// <summary>
    /// Pack 1 gives way to pack 2 after its 100 seconds. Pack 2 has no time limit (-1) and no
    /// successor (0), so buying it leads back to pack 1.
    /// </summary>
    [Fact]
    public void An_entrance_walks_its_chain_of_packs_and_starts_again() => Sandbox.Run(game =>
    {
        Rules.UseTable<UnLockInfo>("id,unLockCondition", "6,LevelOpen|>=|15");
        Rules.UseTable<SpecialPackInfo>(
            "id,entrance,nextId,showTime,buyNum,goodsContent,price", "1,1,2,100,1,mat=3_1,mat=12_1", "2,1,0,-1,1,mat=4_1,mat=0_30");
        game.StartRules(level: 14);
        Assert.Null(Saver.calSpecialData(1));

        UserUtility.Instance.NowLevel = 15;
        Assert.Null(Saver.calSpecialData(9));
        Assert.Equal(1, Saver.calSpecialData(1)!.infoId);
        game.Pass(100);
        Assert.Equal(2, Saver.calSpecialData(1)!.infoId);

        // The argument is the entrance, not the pack: pack 2 is the one on sale here. Without
        // coins nothing is granted.
        Saver.buySpecialPack(1);
        Assert.Equal(0, Saver.CountOf(matKind.prop2));
        Rules.Grant("mat=0_30");
        Saver.buySpecialPack(1);
        Assert.Equal([0, 1], new[] { matKind.coin, matKind.prop2 }.Select(Saver.CountOf));
        Assert.Equal(1, Saver.calSpecialData(1)!.infoId);
    });

    /// <summary>
    /// Single throws if the goods are not on offer at that moment, so a test can't buy a hidden row
    /// by mistake.
    /// </summary>
    private static reduceResultArg Buy(int id) => Saver.shopBuy(Saver.calShopData().Single(goods => goods.info.id == id)).result;
}
