using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDDIRECTION;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// The objects of 2 x 2 cells. Their main cell has the view and the hits; the three covered cells pass their hits on to it.
public sealed partial class gridControll
{
    private const string SnowFloor = "39.2";

    /// <summary>A milk shelf's hit clip is running, and its main cell is taking a hit.</summary>
    public bool isplayShouji, isDoggClearn;

    /// <summary>The colours that have hit a juice box during its hit clip.</summary>
    public List<int> currentClearnColorList = [];

    /// <summary>An item or special has hit a juice box during its hit clip.</summary>
    public bool isSkillElimate;

    /// <summary>The main cell of the object that this piece is a cell of.</summary>
    public gridControll? MainCell() => isMainDogg
        ? this
        : new[] { GRID_LEFT, GRID_UP, GRID_LEFT_UP }
            .Select(direction => Neighbour(direction, GRID_CENTER))
            .FirstOrDefault(other => other.IsAlive && other.isMainDogg);

    /// <summary>Plays the hit clip. With <paramref name="flag"/>, its end also lets a juice box be hit by every colour again.</summary>
    public void updateClearnState(bool flag) => MyAnimation.Play(Node, HitClip, callBack: () =>
    {
        if (flag)
        {
            currentClearnColorList.Clear();
            isSkillElimate = false;
            checkElementCount();
        }
        setGridClearnState(false);
        (isplayShouji, isDoggClearn) = (false, false);
    });

    /// <summary>A hit on any cell of a milk shelf.</summary>
    public void deductionBlood()
    {
        if (isMainDogg)
        {
            isDoggClearn = true;
            deductionByDogg();
        }
        else if (MainCell() is { mBlood: > 0 } main)
        {
            main.deductionByDogg();
            if (main.mBlood <= 0)
                return;
            setWillBeClearn(true);
            updateClearnState(flag: false);
        }
    }

    /// <summary>Takes one bottle off the shelf.</summary>
    public void deductionByDogg()
    {
        if (mBlood <= 0)
        {
            checkElementCount();
            return;
        }
        mBlood--;
        if (!Board.isDoorCollect(Id, m_pos))
            SendToGoal(_feedingbottle!.getObjListPosition());
        DoRemoveSound();
        _feedingbottle!.deleteListObjByIndex();
        if (!isplayShouji)
        {
            isplayShouji = true;
            updateClearnState(flag: false);
        }
        if (mBlood == 0)
            RemoveEmptyShelf();
    }

    /// <summary>A clear of any cell of a big stone or a snow maker. The covered cells hit it once for each hit clip.</summary>
    public void deductionStoneBlood()
    {
        if (isMainDogg)
        {
            HitBlood();
            return;
        }
        if (MainCell() is { mBlood: > 0 } main && main.isNormal())
            main.HitBlood();
        Release();
    }

    /// <summary>A hit on any cell of a juice box. An item or special takes whichever juice, in place of the colour.</summary>
    public void deDuctionColorJuiceBoxBlood(int colour, ELIMATE_TYPE cause)
    {
        if (isMainDogg && mBlood > 0)
        {
            setGridClearnState(false);
            TakeJuice(colour, cause);
            return;
        }
        checkElementCount();
        if (MainCell() is not { mBlood: > 0 } main)
            return;
        main.deDuctionColorJuiceBoxBlood(colour, cause);
        setGridClearnState(false);
    }

    public void doJuiceHitBlood(int colour)
    {
        if (mBlood <= 0)
            return;
        DoRemoveSound();
        setElementCount();
        if (--mBlood == 0)
        {
            BreakAndRemove(UsualClearTime);
            EffectManager.PlayEffect("shelfBrokenFX", Node);
            return;
        }
        Board.isDoorCollect(Id, m_pos);
        SendToGoal(_colorJuiceBox!.getObjListPosition(colour));
        if (!isplayShouji)
            updateClearnState(flag: true);
    }

    public void removeColorAroundListOne(int colour) => aroundTypeList.Remove(colour);

    /// <summary>Lays floor under a snow maker and one cell around it, and raises the floor goal by what is new.</summary>
    public void createIceForSnowMaker()
    {
        var cells = Cells.Block(m_pos - (1, 1), m_pos + (2, 2)).Where(Board.HasTile).ToList();
        var added = cells.Count(cell => Board.getMapGridData(cell, GRID_BUTTOM) is not { Element: FLOOR });
        cells.ForEach(LayFloor);
        Board._panelGame.setCollectNumAdd((int)FLOOR, added);
        Board.initTogetherObj();
    }

    /// <summary>Destroys the three covered cells.</summary>
    public void deductionRemoveData() => CoveredCells().ForEach(cell =>
    {
        cell.setWillBeClearn(true);
        cell.Node.Destroy();
    });

    private static void LayFloor(Int2 cell)
    {
        var floor = Board.getMapGridData(cell, GRID_BUTTOM) ?? Board.CreateBlankPiece(cell, GRID_BUTTOM);
        floor.createObjByStr(SnowFloor, cell);
        Board.setMapGridData(floor, cell, GRID_BUTTOM);
        floor.Node.SetScale(ConfigTime.i.snowCreateScale);
        floor.Node.ScaleTo(1, ConfigTime.i.snowBigTime);
        EffectManager.PlayEffect("iceGlitter", floor.Node);
    }

    private List<gridControll> CoveredCells() => [.. Board.PiecesAt(Cells.CoveredBy(m_pos))];

    private void ClearCellOfLargeObject()
    {
        switch (Element)
        {
            case ID_BIGSTONE or ID_SNOWMAKER:
                deductionStoneBlood();
                return;
            case ID_COLORJUICEBOX:
                deDuctionColorJuiceBoxBlood(0, eliType);
                eliType = ELIMATE_NORMAL;
                setGridClearnState(false);
                return;
            case ID_FEEDINGBOTTLE:
                deductionBlood();
                Release();
                break;
        }
        setClearnTime(0, 0);
    }

    private void TakeJuice(int colour, ELIMATE_TYPE cause)
    {
        var isBlast = cause > ELIMATE_NORMAL;
        if (isBlast)
            colour = _colorJuiceBox!.getRandomColorId();
        if (isBlast ? isSkillElimate : currentClearnColorList.Contains(colour) || !aroundTypeList.Contains(colour))
            return;
        isSkillElimate |= isBlast;
        doJuiceHitBlood(colour);
        removeColorAroundListOne(colour);
        currentClearnColorList.Add(colour);
        _colorJuiceBox!.hideColorGrid(colour);
    }

    private void RemoveEmptyShelf()
    {
        setWillBeClearn(true);
        checkElementCount();
        CoveredCells().ForEach(cell => cell.setWillBeClearn(true));
        MyAnimation.Play(Node, ClearClip, callBack: () =>
        {
            deductionRemoveData();
            Node.Destroy();
        });
    }

    private void RemoveCoveredCells()
    {
        if (Element is ID_SNOWMAKER)
            createIceForSnowMaker();
        deductionRemoveData();
        CoveredCells().ForEach(cell => Board.setMapGridData(null, cell.m_pos));
    }
}
