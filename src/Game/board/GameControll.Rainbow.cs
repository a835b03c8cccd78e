using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// The rainbow: it links up with every piece of one colour, and clears them or turns them into its partner's kind of special.
public sealed partial class GameControll
{
    private static float LinkInterval => ConfigSpeed.i.rainBoomJiangeTime;

    public void rainBomm(gridControll rainbow, gridControll? colourPartner)
    {
        rainbow.doRaniBoomAni(SKILL_NORMAL, null);
        var colour = colourPartner.OrNull()?.Id ?? DrawColourAmong(piece => piece.isIdBaseGrid() && piece.isNormal());
        var targets = VisibleToRainbow(colour).FindAll(piece => piece.isNormal());
        var totalTime = ConfigSpeed.i.rainBoomTime + LinkInterval * (targets.Count + 1) + ConfigSpeed.i.rainBoomStopTime;
        foreach (var (index, target) in targets.Index())
        {
            Reserve(target, 0, ConfigTime.i.raniBoom_elementTime);
            rainBoomLianxian(rainbow, target.m_pos, LinkInterval * index, totalTime);
        }
        rainbow.setWillBeClearn(true);
        HoldEffect(totalTime, () =>
        {
            rainbow.setClearnTime(0, ConfigTime.i.raniBoom_elementTime);
            EffectManager.PlayEffect("Bigstar_End", rainbow.Node);
            rainbow.OrNull()?.clearnSelfObj(ELIMATE_NORMAL);
        });
    }

    /// <summary>
    /// Sends a link to a cell after a delay. It lasts until <paramref name="totalTime"/> from now, and then clears the cell's
    /// piece, unless there is a callback, which it calls on arrival instead.
    /// </summary>
    public void rainBoomLianxian(gridControll rainbow, Int2 target, float startDelay, float totalTime, Action? arrived = null)
    {
        var (from, flightTime) = (rainbow.Node.Position, ConfigSpeed.i.rainBoomTime);
        HoldEffect(startDelay, () =>
        {
            PlaySound("sound_skill5_dian");
            var link = CommonFunction.InstanceTemplate("twoCaiqiu_xian", LayerControl.LayerEffect)!;
            link.Position = from;
            link.MoveTo(getWordPositionByPoint(target), flightTime).Eased(t => CommonFunction.CurveValue(ConfigCurve.i.m_Drop, t));
            HoldEffect(flightTime, () => HoldLink(link, target, totalTime - flightTime - startDelay, arrived));
        });
    }

    /// <summary>Spreads a partner's special over one colour and then fires them all. Gives the number of links.</summary>
    public int rainBoomWithSkill(gridControll rainbow, SKILL_TYPE skill, gridControll? partner)
    {
        if (DrawColourAmong(IsFreeColour) is not { } colour)
        {
            partner.OrNull()?.setWillBeClearn(false);
            return 1;
        }
        var targets = VisibleToRainbow(colour);
        var totalTime = ConfigSpeed.i.raniSkillCreateElimateTime + LinkInterval * (targets.Count + 1);
        foreach (var (index, target) in targets.Index())
        {
            target.setWillBeClearn(true);
            var fuse = totalTime - LinkInterval * (index + 1);
            rainBoomLianxian(rainbow, target.m_pos, LinkInterval * index, totalTime, () => SpreadTo(target, skill, fuse));
        }
        if (partner.IsAlive)
        {
            partner.setWillBeClearn(true);
            rainBoomLianxian(rainbow, partner.m_pos, LinkInterval, totalTime, () => HoldEffect(totalTime, () => FirePartner(partner)));
        }
        return targets.Count + 1;
    }

    private int? DrawColourAmong(Func<gridControll, bool> counts) =>
        CentrePieces.Where(counts).Select(piece => piece.Id).Distinct().ToList() is { Count: > 0 } colours ? Rng.Pick(colours) : null;

    private List<gridControll> VisibleToRainbow(int? colour) =>
        [.. CentrePieces.Where(piece => piece.Id == colour && piece.raniBoomCheck())];

    private void HoldLink(Node link, Int2 cell, float seconds, Action? arrived)
    {
        if (getMapGridData(cell) is { } piece)
        {
            EffectManager.PlayEffect("mofang_xian_dian", piece.Node);
            if (arrived is null)
                piece.playAnimationShakeAni("element_shakeAni");
            arrived?.Invoke();
        }
        HoldClearing(seconds, () =>
        {
            if (arrived is null)
                getMapGridData(cell)?.clearnSelfObj(ELIMATE_RAINBOOM);
            link.Destroy();
        });
    }

    // The fuse counts as an effect, or the level's last move could be lost before its specials have gone off.
    private void SpreadTo(gridControll piece, SKILL_TYPE skill, float fuse)
    {
        // What was already falling or being cleared when the rainbow chose it loses its mark by itself.
        if (!piece.IsAlive || piece.isClearning || piece.isMoveing || piece.willMoving)
            return;
        piece.isPlaysound = false;
        if (!piece.CheckCanClick())
        {
            HoldEffect(fuse, () => piece.OrNull()?.clearnSelfObj(ELIMATE_NORMAL));
            return;
        }
        piece.tianxiaoPanbian = skill != SKILL_FIRE;
        piece.changeToSkill(skill.IsLine() ? Draws.AnyLine() : skill, fuse, flg: true);
        HoldEffect(fuse);
    }

    private void FirePartner(gridControll partner)
    {
        if (!partner.IsAlive || isTarget)
            return;
        partner.tianxiaoPanbian = partner.sKILL != SKILL_FIRE;
        doSkillElimate(partner);
    }
}
