using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRID_ID;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// Firing one special, and the lines and blasts from which the combinations and the items are put together.
public sealed partial class GameControll
{
    /// <summary>Fires a special. A rainbow takes the colour of its partner, or without one any colour.</summary>
    public void doSkillElimate(gridControll piece, gridControll? colourPartner = null)
    {
        if (isStop)
            piece.AbandonClear();
        if (isStop || !piece.IsSpecial)
            return;
        piece.triggerSkill = false;
        switch (piece.sKILL)
        {
            case SKILL_RAINBOW:
                rainBomm(piece, colourPartner);
                break;
            case SKILL_FIRE:
                tianXiaoSkill(piece.m_pos, SKILL_NORMAL, piece.isPlaysound);
                piece.Hidden().clearnSelfObj(ELIMATE_NORMAL);
                break;
            default:
                FireFrom(piece, piece.sKILL);
                break;
        }
    }

    /// <summary>Collects a row, to break outwards from a cell. With <paramref name="Directelimination"/> it is cleared at once.</summary>
    public List<gridControll> hLine(
        Int2 pos, Int2 triggerPos, ELIMATE_TYPE cause, bool Directelimination = false, bool needClearnState = true, bool playAni = false)
    {
        var breakTime = cause == ELIMATE_THREE_HLINE ? ConfigTime.i.three_H_V_elementTime : ConfigTime.i.H_V_elementTime;
        return Sweep(pos, isColumn: false, breakTime, needClearnState ? triggerPos : null, Directelimination, playAni);
    }

    /// <summary>The same for a column.</summary>
    public List<gridControll> vLine(
        Int2 pos, Int2 triggerPos, bool Directelimination = false, bool needClearnState = true, bool playAni = false) =>
        Sweep(pos, isColumn: true, ConfigTime.i.H_V_elementTime, needClearnState ? triggerPos : null, Directelimination, playAni);

    /// <summary>Sends two rockets off from a cell. Each counts as an effect until it has left the screen.</summary>
    public void playhvLineAni(Int2 pos, bool isVertical)
    {
        var first = isVertical ? WardType.Up : WardType.Left;
        foreach (var ward in new[] { first, first.Opposite() })
        {
            GameBoomCount = 1;
            huojian1.Create(ward)!.SetInit(pos, ward);
        }
    }

    /// <summary>Collects the area of a bomb. With <paramref name="Directelimination"/> it is cleared at once.</summary>
    public List<gridControll> boomElimate(
        Int2 pos, bool isDouble, ELIMATE_TYPE cause = ELIMATE_BOOM, bool Directelimination = false, bool needClearnState = true)
    {
        var blast = new Blast(pos, isDouble);
        var breakTime = isDouble ? ConfigTime.i.double_boom_elementTime : ConfigTime.i.boom_elementTime;
        List<gridControll> hit = [];
        foreach (var cell in blast.Area.Where(cell => !HasDoor(cell)))
        {
            if (UncoveredTargetAt(cell) is { } cover)
            {
                cover.setClearnTime(0, breakTime);
                hit.Add(cover);
            }
            foreach (var piece in CentreOrStrips(cell, strip => blast.TakesStrip(cell, strip)))
            {
                piece.triggerSkillPos = pos;
                if (needClearnState)
                    Reserve(piece, 0, breakTime);
                hit.Add(piece);
            }
        }
        if (Directelimination)
            clearnList(hit, cause);
        return hit;
    }

    public void playBoomAni(gridControll piece, bool isDouble = false)
    {
        EffectManager.PlayEffect("block_boomFX", piece.Node);
        piece.setWillBeClearn(false);
        var hit = boomElimate(piece.m_pos, isDouble);
        shakeCheckBoard();
        HoldEffect(ConfigSpeed.i.boomElimateTime, () => clearnList(hit, isDouble ? ELIMATE_DOUBLEBOOM : ELIMATE_BOOM));
    }

    /// <summary>Plays a clip on a template in front of the pieces, calls back at its end, and takes the template away.</summary>
    public void skillAni(string template, string clip, Vec3 position, Action? callback)
    {
        var effect = CommonFunction.InstanceTemplate(template, TopLayer)!;
        effect.LocalPosition = position;
        MyAnimation.Play(effect, clip, callBack: () =>
        {
            callback?.Invoke();
            effect.Destroy();
        });
    }

    /// <summary>The match of a colour that was swapped with a special. Without one, the special's blast is free to take it.</summary>
    public void doNormalElimate(gridControll piece) => ClearSwapped(piece, MatchAt(piece));

    public void clearnList(List<gridControll> pieces, ELIMATE_TYPE cause) => pieces.ForEach(piece => piece.OrNull()?.clearnSelfObj(cause));

    private static void Reserve(gridControll piece, float breakDelay, float removalDelay)
    {
        piece.setWillBeClearn(true);
        piece.setClearnTime(breakDelay, removalDelay);
    }

    private static bool IsExposed(gridControll piece) => piece.isNormal() && !piece.isShowAni;

    /// <summary>Sets off a rocket or a bomb on a piece, which is freed first so that the blast takes it too.</summary>
    private void FireFrom(gridControll piece, SKILL_TYPE skill)
    {
        piece.setWillBeClearn(false);
        if (skill == SKILL_BOOM)
            playBoomAni(piece);
        else if (skill.IsLine())
            FireLine(piece.m_pos, isColumn: skill == SKILL_VLINE);
    }

    private void FireLine(Int2 cell, bool isColumn, bool withRockets = true)
    {
        if (isColumn)
            vLine(cell, cell, Directelimination: true, playAni: withRockets);
        else
            hLine(cell, cell, ELIMATE_HLINE, Directelimination: true, playAni: withRockets);
    }

    // The pieces break one after the other but leave together, so that nothing falls into a line that is still being swept.
    private List<gridControll> Sweep(Int2 origin, bool isColumn, float breakTime, Int2? reservedFor, bool clearsAtOnce, bool withRockets)
    {
        if (clearsAtOnce && withRockets)
            playhvLineAni(origin, isColumn);
        var line = Cells.All.Where(cell => (isColumn ? cell.X == origin.X : cell.Y == origin.Y) && !HasDoor(cell));
        var hit = line.SelectMany(cell => SweptFrom(cell, isColumn ? ID_SPACERSTRIPDOWN : ID_SPACERSTRIPRIGHT)).ToList();
        hit.ForEach(piece => piece.mH_dis = Math.Abs(isColumn ? piece.m_pos.Y - origin.Y : piece.m_pos.X - origin.X));
        var (interval, reach) = (ConfigTime.i.h_jiangeTime, hit.Select(piece => piece.mH_dis).DefaultIfEmpty().Max());
        foreach (var piece in hit)
        {
            piece.setClearnTime(interval * piece.mH_dis, breakTime + interval * reach);
            if (reservedFor is not { } trigger)
                continue;
            piece.setWillBeClearn(true);
            piece.triggerSkillPos = trigger;
        }
        if (clearsAtOnce)
            clearnList(hit, isColumn ? ELIMATE_VLINE : ELIMATE_HLINE);
        return hit;
    }

    private IEnumerable<gridControll> SweptFrom(Int2 cell, GRID_ID crossedStrip)
    {
        var pieces = CentreOrStrips(cell, strip => strip == crossedStrip);
        return UncoveredTargetAt(cell) is { } cover && !cover.isSpacerstripGrid() ? pieces.Append(cover) : pieces;
    }

    /// <summary>The piece of a cell if a blast can take it. An empty cell has nothing to hit its strips, so it gives those.</summary>
    private IEnumerable<gridControll> CentreOrStrips(Int2 cell, Func<GRID_ID, bool> takesStrip) => getMapGridData(cell) is { } piece
        ? IsExposed(piece) ? [piece] : []
        : StripsOf(cell).Where(strip => strip.isNormal() && takesStrip(strip.Element));

    /// <summary>The topmost thing that a blast can hit in a cell that has no piece to pass the hit on to it.</summary>
    private gridControll? UncoveredTargetAt(Int2 cell) =>
        getMapGridData(cell) is null && getNotNullGridByPos(cell) is { } topmost && topmost.isNormal() ? topmost : null;
}
