/*
 * Builds the two kinds of counter, coins and lives, from one layout. Each factory first sets what
 * tells the kinds apart, then Dressed creates the labels, icon and button that OnEnable and the
 * amount updates rely on.
 */
namespace Pebblerun;

public sealed partial class topResBtn
{
    private const float Width = 350;

    public static topResBtn BuildCoins(Node burstPoint) =>
        new topResBtn { resId = [(int)matKind.coin], gotoPanel = UIShop.Key, createObjPos = burstPoint }.Dressed("Coins");

    /// <summary>
    /// The first id, hp, is the one that OnEnable reads for the shown amount. With useImgCount that
    /// amount stands on the icon, and resNum is left to the countdown or "Full".
    /// </summary>
    public static topResBtn BuildLives(Node burstPoint)
    {
        var counter = new topResBtn
        {
            resId = [(int)matKind.hp, (int)matKind.life],
            useImgCount = true,
            gotoPanel = UIHP.Key,
            timeEndShowStr = "Full",
            createObjPos = burstPoint,
        };
        // Dressed runs before the tip is constructed, which matters because it creates the two
        // labels handed over here.
        return counter.Dressed("Lives").With(new HPLimitTip { resImgCount = counter.resImgCount, resNum = counter.resNum });
    }

    private topResBtn Dressed(string name)
    {
        resImgCount = Kit.Caption("", TextSize.Large, Palette.Red).Sized(110, 76).At(0, 6);
        resImg = new Image().With(flyArrveAnimation = Motion.Bump()).Holding(resImgCount);
        plus = new Box(Palette.Green.Raised(22, lip: 6)).Sized(78, 84).At(Anchor.Right, -22)
            .Holding(Kit.Icon("icon_plus", 56).At(0, 3)).Node;
        // No click action is given yet, since OnEnable assigns Clicked.
        clickBtn = Kit.Pressable(Kit.Counter(resImg, resNum = Kit.Text(), Width, rightMargin: 62).Holding(plus), null);
        return this.Sized(Width, 88).Holding(clickBtn.Named(name));
    }
}
