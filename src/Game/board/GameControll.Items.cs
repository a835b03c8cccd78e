using static Pebblerun.ELIMATE_TYPE;

namespace Pebblerun;

// The in-level items: the shovel, the rake, the basket and the shuffle. Their buttons arm them, and spend them when told.
public sealed partial class GameControll
{
    /// <summary>An item is armed: the next touch uses <see cref="itemType"/>.</summary>
    public bool isUserSkill;

    public matKind itemType = matKind.none;
    public PanelItem? m_panelItem;

    /// <summary>The pictures of the pieces that are on their way into the basket.</summary>
    private readonly List<Node> listBaskGameObj = [];

    public void setUserSkill(bool flg, matKind tItemType)
    {
        (isUserSkill, itemType) = (flg, tItemType);
        if (flg)
            return;
        DispathMethod.dispathEvent("cancelItemCheck");
        panelItemMove(true);
    }

    public void cancelSkillCheck() => setUserSkill(false, matKind.none);

    public bool getUserSkill() => isUserSkill;

    /// <summary>Slides the armed item's description out for good (<paramref name="flg"/>), or in.</summary>
    public void panelItemMove(bool flg) => m_panelItem.OrNull()?.doMove(flg);

    public void initPanelItem(matKind kind)
    {
        panelItemMove(true);
        m_panelItem = CommonFunction.InstanceTemplate<PanelItem>("PanelItem", LayerControl.NewUI)!;
        m_panelItem.init(kind);
        panelItemMove(false);
    }

    /// <summary>Uses an item on a cell, and has it spent unless it can do nothing there now.</summary>
    public void userItem(Int2 pos, matKind sitemType)
    {
        NotePlayerAction();
        switch (sitemType)
        {
            case matKind.prop1 when ItemTargetAt(pos) is { } target && target.isNormal():
                _leveldataM.usepop1++;
                UseShovel(target);
                break;
            case matKind.prop2:
                _leveldataM.usepop2++;
                useItem2(pos);
                break;
            case matKind.prop3:
                _leveldataM.usepop3++;
                useItem3(pos);
                break;
            case matKind.prop4 when CanShuffleNow:
                _leveldataM.usepop4++;
                useItem4();
                break;
            default:
                return;
        }
        (hadUseItem, userItemMove) = (true, moveStep);
        DispathMethod.dispathEvent("refreshItemState", (int)sitemType);
    }

    /// <summary>Swings the shovel at a cell, and calls back when it strikes.</summary>
    public void playchuiZiAni(Int2 pos, Action callBack)
    {
        ReportItemUse("Prop1Num:1", "prop1:1");
        ShowOnCell("item1", pos).Require<useItemSpine>().playAni("shovelHit", callBack);
    }

    /// <summary>Two rakes: one sweeps the cell's row from the left, the other its column from below.</summary>
    public void useItem2(Int2 pos)
    {
        PlaySound("sound_rake");
        ReportItemUse("Prop2Num:1", "prop2:1");
        var rowStart = gridDiIsNotNullList.Find(cell => cell.Y == pos.Y);
        var columnStart = gridDiIsNotNullList.FindLast(cell => cell.X == pos.X);
        SendRake("Item2_H", "rakeH_Hit", "rakeHitFX_V", rowStart, WardType.Right);
        SendRake("item2_V", "rakeV_Hit", "rakeHitFX_H", columnStart, WardType.Up);
    }

    /// <summary>The basket comes down, gathers every piece of the cell's element, and leaves.</summary>
    public void useItem3(Int2 pos)
    {
        PlaySound("sound_basket");
        ReportItemUse("Prop3Num:1", "prop3:1");
        GameBoomCount = 1;
        var item = CommonFunction.InstanceTemplate<basket>("basket", LayerControl.LayerEffect)!;
        item.Node.LocalPosition = (0, Screen.Height);
        new Sequence(attempt!).Add(item.Node.MoveLocalYTo(-34, 0.3f)).Add(item.Node.MoveLocalYTo(20, 0.15f)).Then(() =>
        {
            // Something else may have fallen into the cell meanwhile, such as a doughnut, which the basket can't be used on.
            if (getMapGridData(pos) is { } piece && piece.isBaseGrid() && piece.isNormal())
                createObjFlyToBask(piece.Id, item.parentTran, item.poiont1, item.poiont2, Leave);
            else
                Leave();
        });

        void Leave()
        {
            item.Node.MoveLocalYTo(Screen.Height, 1);
            item.Node.Destroy(delay: 1);
            After(1, () => GameBoomCount = -1);
        }
    }

    public void useItem4()
    {
        if (!CanShuffleNow)
            return;
        ReportItemUse("Prop4Num:1", "prop4:1");
        refreshGrid();
    }

    /// <summary>Flies the pieces of an element past two points into the basket, and calls back when all are in.</summary>
    public void createObjFlyToBask(int gridId, Node parentTran, Node point1, Node point2, Action action)
    {
        var speed = ConfigSpeed.i;
        var pieces = CentrePieces.Where(piece => piece.Id == gridId && piece.isNormal()).ToList();
        var waits = pieces.ConvertAll(_ => Rng.Range(speed.item3IntervalTime, speed.item3IntervalMaxTime));
        var totalTime = waits.DefaultIfEmpty().Max() + speed.item3floatTime + speed.item3FlyTime;
        foreach (var (piece, wait) in pieces.Zip(waits))
        {
            piece.setWillBeClearn(true);
            if (piece.CheckCanClick())
                FlyIntoBasket(piece, wait, [point1, point2, parentTran]);
            else
                After(totalTime, () => piece.OrNull()?.clearnSelfObj(ELIMATE_NORMAL));
        }
        HoldClearing(totalTime, action);
    }

    // Busy pieces are left out of a shuffle, and a shuffle that finds too few loses the level.
    private static bool CanShuffleNow => IsQuiet;

    private static Vec3 ScatteredFrom(Vec3 position)
    {
        const float Scatter = 200, Edge = Screen.Width / 2, Margin = 80;
        var (x, y) = (position.X + Rng.Range(-Scatter, Scatter), position.Y + Rng.Range(-Scatter, Scatter));
        return (MathF.Abs(x) > Edge ? MathF.CopySign(Edge - Margin, x) : x, y);
    }

    private gridControll? ItemTargetAt(Int2 cell) => getMapGridData(cell) ?? getNotNullGridByPos(cell, isItemCheck: true);

    private void UseShovel(gridControll target)
    {
        target.setWillBeClearn(true);
        GameClearningCount = 1;
        PlaySound("sound_shovel");
        playchuiZiAni(target.m_pos, () =>
        {
            GameClearningCount = -1;
            EffectManager.PlayEffect("shovel_HiTFX", target.Node);
            target.OrNull()?.clearnSelfObj(ELIMATE_ITEM1);
        });
    }

    // A rake gives its unit of the effect counter back when it has left the screen.
    private void SendRake(string template, string clip, string trail, Int2 start, WardType ward)
    {
        GameBoomCount = 1;
        var rake = ShowOnCell(template, start);
        rake.Require<spineMove>().playAni(clip, rake.LocalPosition + ward.Vector() * Screen.Height, () =>
        {
            CommonFunction.InstanceTemplate(trail, rake);
            FireLine(start, isColumn: ward == WardType.Up, withRockets: false);
        });
    }

    private void FlyIntoBasket(gridControll piece, float wait, Node[] way)
    {
        var floatTime = ConfigSpeed.i.item3floatTime;
        var picture = CommonFunction.InstanceTemplate("block_sprite" + piece.Id, LayerControl.GridGround)!;
        listBaskGameObj.Add(picture);
        picture.Position = piece.Hidden().Node.Position;
        picture.ScaleTo(1.3f, floatTime);
        picture.TurnTo(Rng.Range(-30f, 30f), floatTime);
        picture.MoveLocalTo(ScatteredFrom(picture.LocalPosition), floatTime);
        After(floatTime + wait, () => picture.Add<doMoveBybesizer>().doMoveToBezier3ByPosition(
            picture.Position, way[0].Position, way[1].Position, way[2].Position, ConfigSpeed.i.item3FlyTime, DropIn));

        void DropIn()
        {
            if (!listBaskGameObj.Remove(picture) || !piece.IsAlive)
                return;
            CountForGoalAtOnce(piece.Id);
            CountForTask(piece);
            piece.IsCountedForGoal = true;
            piece.clearnSelfObj(ELIMATE_NORMAL);
        }
    }
}
