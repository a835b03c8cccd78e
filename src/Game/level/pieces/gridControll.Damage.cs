using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDDIRECTION;
using static Pebblerun.GRIDLAYER;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// Hits on one-cell obstacles, and the hits that a cleared piece deals to what lies beside and under it.
public sealed partial class gridControll
{
    private const string HitClip = "shouji";
    private const float JellyOpeningDelay = 0.04f;

    /// <summary>Takes one hit. A piece that it finishes is removed after some seconds; with 0, after the usual time.</summary>
    public void HitBlood(float removalDelay = 0)
    {
        if (isDogg && Element is ID_FEEDINGBOTTLE)
        {
            deductionBlood();
            return;
        }
        setElementCount();
        setGridClearnState(true);
        if (mBlood == NoBlood)
            doClearn();
        else if (mBlood > 0)
            LoseOneHit(removalDelay == 0 ? UsualClearTime : removalDelay);
    }

    /// <summary>Shows a hit that the piece survives, or opens a jelly.</summary>
    public void ResetCellModel(float removalDelay)
    {
        setGridClearnState(true);
        if (mBlood > 0)
        {
            if (!isDogg || Element is ID_BIGSTONE or ID_SNOWMAKER)
                RedrawForHitsLeft();
            MyAnimation.Play(Node, HitClip, callBack: Recover);
        }
        else if (mBlood == 0 && IsJelly)
        {
            MyAnimation.Play(Node, HitClip);
            After(JellyOpeningDelay, () => OpenJelly(removalDelay));
        }
    }

    public void checkAdjacentElimate()
    {
        if ((gridLayer == GRID_CENTER && isBaseGrid()) || Element.Skill() != SKILL_NORMAL)
            DoElimateAround();
        if (elimateGridInfo.isRemoveBottom)
            DoElimateDown();
    }

    public void DoElimateAround()
    {
        if (HitsLikeAMatch)
            Board.CheckAroundElimate(m_pos, Id);
        else
            skillPanxiao();
    }

    public void DoElimateDown()
    {
        if (PieceOn(GRID_BUTTOM) is { } floor && floor.isNormal())
            floor.HitBlood();
    }

    /// <summary>The directions in which no strip stops a side hit.</summary>
    public List<GRIDDIRECTION> getPanxiaoDirection() =>
        [.. new[] { GRID_UP, GRID_RIGHT, GRID_DOWN, GRID_LEFT }.Where(side => Board.StripBetween(m_pos, m_pos + side.Offset()) is null)];

    /// <summary>The side hits of a piece that an item or special cleared. A door ends them, for the remaining sides too.</summary>
    public void skillPanxiao()
    {
        foreach (var side in getPanxiaoDirection().TakeWhile(side => !Board.HasDoor(m_pos + side.Offset())))
        {
            var layer = GRID_LAYER7;
            while (layer >= GRID_CENTER && Neighbour(side, layer)?.elimateGridInfo is not { beEliminated: true, skillPangxiao: true })
                layer--;
            if (layer >= GRID_CENTER && Neighbour(side, layer) is { } target && target.isNormal())
                target.ElimateByAround(Id);
        }
    }

    /// <summary>Takes a side hit from a piece of some element.</summary>
    public void ElimateByAround(int id)
    {
        if (!elimateGridInfo.IsPangxiao)
            return;
        if (aroundTypeList.Count == 0 && elimateGridInfo.Parameter != elimateGridInfo.ParameterKind.Colour)
            HitBlood();
        else if (Element is ID_COLORJUICEBOX)
            deDuctionColorJuiceBoxBlood(id, ELIMATE_NORMAL);
        else
            aroundTypeList.FindAll(colour => colour == id).ForEach(_ => HitBlood());
    }

    /// <summary>Hits a strip on an edge of this piece's cell, if the cause of the clear reaches it.</summary>
    public void elimateSpacerStrip(gridControll strip, GRID_ID stripId)
    {
        if (strip.isNormal() && Reaches(stripId))
            strip.HitBlood();
    }

    /// <summary>Whether a rainbow can see the piece of this cell.</summary>
    public bool raniBoomCheck() =>
        PieceOn(GRID_LAYER8) is not ({ Element: ID_DOOR } or { Element: ID_CLOUD, mBlood: 2 })
        && PieceOn(GRID_CENTER) is not { IsJelly: true, mBlood: >= 3 };

    private bool HitsLikeAMatch => eliType is ELIMATE_NORMAL or ELIMATE_ITEM3 or ELIMATE_RAINBOOM or ELIMATE_DOUBLERAINBOOM;

    private void LoseOneHit(float removalDelay)
    {
        mBlood--;
        checkShowTogether();
        DoRemoveSound();
        if (mBlood > 0 || (IsJelly && jellyTempKey != ""))
            ResetCellModel(removalDelay);
        else
            BreakAndRemove(removalDelay);
    }

    private void RedrawForHitsLeft()
    {
        createObjByName(getobjName(), doAfterId: false);
        showTogether();
    }

    private void Recover()
    {
        Release();
        checkShowTogether();
    }

    // A cherry keeps the jelly's unit of the clearing counter, or the last move could lose before the cherry is counted.
    private void OpenJelly(float removalDelay)
    {
        reSetGridInfoByString(jellyTempKey);
        if (Element is ID_CHERRY)
            BreakAndRemove(removalDelay);
        else
            Recover();
    }

    private void OfferStripsAHit()
    {
        foreach (var side in new[] { Cells.Right, Cells.Left, Cells.Down, Cells.Up })
        {
            if (Board.StripBetween(m_pos, m_pos + side) is { } strip)
                elimateSpacerStrip(strip, strip.Element);
        }
    }

    private bool Reaches(GRID_ID strip)
    {
        var (isLower, offset, distance) = (strip is ID_SPACERSTRIPDOWN, m_pos - triggerSkillPos, m_pos.DistancesTo(triggerSkillPos));
        return eliType switch
        {
            ELIMATE_VLINE => isLower,
            ELIMATE_HLINE => !isLower,
            ELIMATE_BOOM or ELIMATE_DOUBLEBOOM => new Blast(triggerSkillPos, eliType == ELIMATE_DOUBLEBOOM).TakesStrip(m_pos, strip),
            ELIMATE_THREE_HLINE or ELIMATE_THREE_VLINE => distance switch
            {
                (0, _) or (_, 0) or (1, 1) => true,
                (1, _) => isLower,
                (_, 1) => !isLower,
                _ => false,
            },
            ELIMATE_FIRE_SKILL_PANGXIAO => offset.X > 0 ? isLower : offset.Y <= 0 || !isLower,
            _ => HitsLikeAMatch,
        };
    }
}
