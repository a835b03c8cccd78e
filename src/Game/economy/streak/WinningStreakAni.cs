/*
 * Plays the jar's entry, throws the specials along curves onto the board and then removes the jar.
 * initByWinning dresses the icons and starts the In clip; when that ends, Idle begins, Throw sends
 * off the icons and Leave is scheduled. isWinningItem is raised on GameControll at the start and
 * lowered when a special lands.
 */
namespace Pebblerun;

/// <summary>The jar that throws the winning streak's specials onto the board at the start of a level.</summary>
public sealed partial class WinningStreakAni : Component
{
    private const float LandingScale = 0.2f;

    private List<Image> showPicList = [];

    /// <summary>The two points towards which the flights bend.</summary>
    private Node point1 = null!, point2 = null!;

    private IEnumerable<Node> flyObjList => showPicList.Select(picture => picture.Node);

    /// <summary>
    /// The lists are paired by position, and entries beyond the shortest are ignored. aniLevel
    /// picks the clips, which exist for 1 to 4.
    /// </summary>
    public void initByWinning(List<GRID_ID> GList, List<Int2> posList, int aniLevel)
    {
        foreach (var (picture, special) in showPicList.Zip(GList))
        {
            picture.Sprite = GameStatic.Instance.gridSprDic.GetValueOrDefault(SpriteOf(special), picture.Sprite);
            // Both line specials share one picture, so the vertical one is turned by 90 degrees.
            picture.Turned(special == GRID_ID.ID_VLINE ? 90 : 0);
        }

        GameControll.isWinningItem = true;
        MyAnimation.Play(Node, ClipName(aniLevel, "In"), callBack: () =>
        {
            MyAnimation.Play(Node, ClipName(aniLevel, "Idle"));
            foreach (var (flyer, special, cell) in flyObjList.Zip(GList, posList))
                Throw(flyer, special, cell);
            ScheduleOnce.Start(this, () => Leave(aniLevel), ConfigSpeed.i.item3FlyTime);
        });
    }

    private static string ClipName(int specials, string move) => $"jarLv{specials}_{move}";

    private static string SpriteOf(GRID_ID special) => special switch
    {
        GRID_ID.ID_RAINBOOM => "BigStar_Front",
        GRID_ID.ID_HLINE or GRID_ID.ID_VLINE => "block_H",
        GRID_ID.ID_BOOM => "block_Boom1",
        GRID_ID.ID_FIRE => "block_1_Fly",
        _ => "",
    };

    private void Throw(Node flyer, GRID_ID special, Int2 cell)
    {
        var (board, seconds) = (GameControll.m_instance, ConfigSpeed.i.item3FlyTime);
        // Taken out of the Jar node, so that the Idle and Out clips do not scale it in flight.
        flyer.SetParent(Node);
        flyer.ScaleTo(LandingScale, seconds).Eased(Ease.InCubic);
        flyer.Add<doMoveBybesizer>().doMoveToBezier3ByPosition(
            flyer.Position, point1.Position, point2.Position, board.getWordPositionByPoint(cell), seconds, Land);

        void Land()
        {
            flyer.IsActive = false;
            board.winningStreak(special, cell);
            GameControll.isWinningItem = false;
        }
    }

    /// <summary>
    /// Starts as the flights fall due; the flyers hang under Node and are destroyed with it after
    /// the clip.
    /// </summary>
    private void Leave(int aniLevel) => MyAnimation.Play(Node, ClipName(aniLevel, "Out"), callBack: () => Node.Destroy());
}
