using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// The role's skill: cleared pieces of its colour charge it, and when it is full it throws specials onto the board.
public sealed partial class GameControll
{
    /// <summary>Flies a cleared piece to the role, if that collects it and has room.</summary>
    public void checkFrameSkillCollect(int elementId, Int2 pos)
    {
        if (!ConfigDev.i.opendFrameSkill || isOver || elementId != _panelGame.getFrameSkillCollectId() || !_panelGame.isCanCollect())
            return;
        var picture = CommonFunction.InstanceTemplate(_panelGame.getFrameSkillCollectImg(), LayerControl.LayerEffect)!;
        picture.Position = getWordPositionByPoint(pos);
        _panelGame.updateTextNum();
        new Sequence(picture)
            .Add(picture.ScaleTo(1.75f, 0.3f))
            .Add(picture.ScaleTo(0.5f, 0.2f))
            .Join(picture.MoveTo(_panelGame.getTargetPosition().Position, 0.5f))
            .Then(() =>
            {
                FrameSkillCollectmoveFinish();
                picture.Destroy();
            });
    }

    public void FrameSkillCollectmoveFinish() => _panelGame.refreshFrameTargetNum();

    /// <summary>Releases the skill from a world position onto some colours, provided that one is left over.</summary>
    public void frameCreateSkill(FRAMESKILLTYPE frameSkillType, int skillNums, Vec3 worldPos)
    {
        _leveldataM.trigertimes++;
        var cells = getBaseRandomList();
        if (skillNums >= cells.Count)
            return;
        PlayRoleSound("sound_farmer_wow");
        var skill = frameSkillType switch
        {
            FRAMESKILLTYPE.FRAME_ROCKET => SKILL_HLINE,
            FRAMESKILLTYPE.FRAME_TIANXIAO => SKILL_FIRE,
            FRAMESKILLTYPE.FRAME_BOOM => SKILL_BOOM,
            _ => SKILL_NORMAL,
        };
        for (var left = skillNums; left > 0 && skill.Key() is { } key; left--)
        {
            var cell = cells.TakeAny();
            framechangToSkill(cell, key, worldPos, getMapGridData(cell)!);
        }
    }

    /// <summary>Gives a piece's cell to a special at once. The piece stays in sight until the special has flown in.</summary>
    public void framechangToSkill(Int2 pos, string key, Vec3 worldPos, gridControll tempGrid)
    {
        stopTipGridClearn();
        tempGrid.setWillBeClearn(true);
        updateBoardCount(tempGrid.Id, -1);
        var special = CreatePiece(key, pos);
        special.setWillBeClearn(true);

        // It sets off from the heads-up display, and would otherwise be hidden behind that and the covers that it passes.
        (special.Node.Position, special.Node.SortingOrder) = (worldPos, 1);
        special.Node.MoveLocalTo(getPositionByPoint(pos), 0.5f).Delayed(0.3f).Then(() =>
        {
            special.Node.SortingOrder = null;
            special.setWillBeClearn(false);
        });
        After(0.8f, () => tempGrid.Node.Destroy());
    }
}
