/*
 * Fires the homing special. tianXiaoSkill clears the ring around the cell, asks for targets in the
 * light of what it cleared, and launches the flyers. SendFlyer settles and marks a target at
 * launch, but the hit waits for the callback that createTianXiaoAni hands to the flight.
 * GameBoomCount is assigned 1 at launch and -1 in that callback, so a flight has to run its
 * callback to the end.
 */
using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRID_ID;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// The homing piece: it clears the cells around it as it takes off, and then flies to a target, perhaps with another special.
public sealed partial class GameControll
{
    private const string FlyerTemplate = "block_FlyTriger";

    /// <summary>The flyers that one homing piece sends. A pre-level booster doubles it.</summary>
    public int isFylElimateDouble = 1;

    /// <summary>Fires a homing piece from a cell. Its partner's kind is <see cref="SKILL_TYPE.SKILL_NORMAL"/> when it has none.</summary>
    public void tianXiaoSkill(Int2 pos, SKILL_TYPE partner, bool playSound)
    {
        // Without a piece here that has tianxiaoPanbian set, the ring is left alone, but the
        // flyers still go.
        var cleared = getMapGridData(pos) is { tianxiaoPanbian: true } ? ClearForTakeOff(pos, isLoaded: partner != SKILL_NORMAL) : [];
        var targets = getTianXiaoTarget(cleared, isDogClearn: cleared.Exists(piece => piece.elimateGridInfo.IsLarge));
        PlayEffectOnTile(partner == SKILL_FIRE ? "blockFly_double" : "blockFly_TrigerX", pos);
        // With isFylElimateDouble at 2 and a SKILL_FIRE partner, 2 * 3 = 6 flyers leave, and each
        // draws its own cell from the same targets.
        for (var left = isFylElimateDouble * (partner == SKILL_FIRE ? 3 : 1); left > 0; left--)
            SendFlyer(pos, getTianxiaoTargetPosByDic(targets), partner, playSound);
    }

    /// <summary>
    /// Only a bomb or line partner changes the flyer's look; SKILL_FIRE flies with the plain
    /// template.
    /// </summary>
    public void createTianXiaoAni(Int2 start, Int2 end, Action? action, SKILL_TYPE partner = SKILL_NORMAL)
    {
        var flyer = ShowOnCell(partner switch
        {
            SKILL_BOOM => Flyers.BeeWithBomb,
            _ when partner.IsLine() => Flyers.BeeWithRocket,
            _ => FlyerTemplate,
        }, start);
        flyer.GetOrAdd<tianxiaoMove>().doMoveBezier3(getPositionByPoint(start), getPositionByPoint(end), action);
    }

    /// <summary>Any cell of the board.</summary>
    public Int2 getNotNullGridPos() => Rng.Pick(gridDiIsNotNullList);

    /// <summary>Clears the four neighbours, or under the load of another special all eight.</summary>
    private List<gridControll> ClearForTakeOff(Int2 centre, bool isLoaded)
    {
        List<gridControll> hit = [];
        foreach (var cell in Cells.Around(centre, 1).Where(cell => isLoaded || cell.X == centre.X || cell.Y == centre.Y))
        {
            if (isLoaded && UncoveredTargetAt(cell) is { } cover)
                Take(cover);
            foreach (var piece in CentreOrStrips(cell, strip => isLoaded && TakesStrip(cell - centre, strip)))
                Take(piece);
        }
        clearnList(hit, isLoaded ? ELIMATE_FIRE_SKILL_PANGXIAO : ELIMATE_FIRE_PANGXIAO);
        return hit;

        // Y grows downwards, and a strip is stored with the cell above or to the left of its edge.
        // A right strip at offset X 1 is thus on the block's outer edge and stays, as does the
        // lower strip at (0, 1).
        static bool TakesStrip(Int2 offset, GRID_ID strip) => strip is ID_SPACERSTRIPDOWN ? offset.X > 0 || offset.Y <= 0 : offset.X <= 0;

        void Take(gridControll piece)
        {
            piece.triggerSkillPos = centre;
            piece.setWillBeClearn(true);
            hit.Add(piece);
        }
    }

    private void SendFlyer(Int2 start, Int2 cell, SKILL_TYPE partner, bool playSound)
    {
        // The topmost piece counts only when the centre layer is empty. If the piece found isn't
        // normal, the flyer heads for a random tile and strikes nothing.
        var target = (getMapGridData(cell) ?? getNotNullGridByPos(cell)) is { } piece && piece.isNormal() ? piece : null;
        var hasTarget = target.IsAlive;
        target.OrNull()?.setWillBeClearn(true);
        GameBoomCount = 1;
        createTianXiaoAni(start, hasTarget ? cell : getNotNullGridPos(), () =>
        {
            GameBoomCount = -1;
            // hasTarget dates from the launch, so Strike also runs for a target that died during
            // the flight and must check it again.
            if (hasTarget)
                Strike(cell, target, partner);
            if (playSound)
                PlaySound("sound_skillT_2");
        }, partner);
    }

    private void Strike(Int2 cell, gridControll? target, SKILL_TYPE partner)
    {
        if (partner == SKILL_BOOM || partner.IsLine())
        {
            PlaySound(partner == SKILL_BOOM ? "sound_skillT_2" : "sound_skill4_2");
            if (target.IsAlive)
                FireFrom(target, partner);
        }
        else if (partner == SKILL_FIRE && getMapGridData(cell) is null)
            target.OrNull()?.AbandonClear();
        else
        {
            PlayEffectOnTile("block_Fly_destroy", cell);
            target.OrNull()?.clearnSelfObj(ELIAATE_FIRE_TARGET);
        }
    }
}
