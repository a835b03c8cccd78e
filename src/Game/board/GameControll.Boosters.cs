using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// What a level begins with: the pre-level boosters, and after them the specials of the winning streak.
public sealed partial class GameControll
{
    private const int BoosterMoves = 3;

    /// <summary>The streak's jar is placing its specials.</summary>
    public static bool isWinningItem;

    private static readonly matKind[] Boosters = [matKind.prop5, matKind.prop6, matKind.prop7, matKind.prop8];

    public bool hadCallDoBeforeItem;

    /// <summary>Applies the chosen boosters, once in a level and not before the loading screen has gone.</summary>
    public void doBeforeItemList()
    {
        if (hadCallDoBeforeItem || !GameStatic.Instance.isJoinNext)
            return;
        hadCallDoBeforeItem = true;
        var chosen = GameStatic.Instance._beforLevelItemList.OrderDescending().ToList();
        GameStatic.Instance._beforLevelItemList.Clear();
        if (chosen.Count == 0)
        {
            showWinningAni();
            return;
        }
        var slowest = chosen.Contains(matKind.prop6) && !chosen.Contains(matKind.prop8) ? matKind.prop6 : chosen[0];
        chosen.ForEach(kind => beforeLevelItem(kind, callWinnAni: kind == slowest));
    }

    /// <summary>Applies one booster. With <paramref name="callWinnAni"/>, the streak's specials follow when it has arrived.</summary>
    public void beforeLevelItem(matKind beforeType, bool callWinnAni)
    {
        switch (beforeType)
        {
            case matKind.prop5:
                _leveldataM.UseBoosters1++;
                PlaySound("sound_boosterCollect");
                PlaceBooster(SKILL_BOOM, callWinnAni);
                PlaceBooster(SKILL_HLINE, startsStreak: false);
                break;
            case matKind.prop6:
                _leveldataM.UseBoosters2++;
                PlaySound("sound_boosterCollect");
                playpro5Ani(callWinnAni);
                isFylElimateDouble = 2;
                break;
            case matKind.prop7:
                _leveldataM.UseBoosters3++;
                PlaySound("sound_tianxiaoDouble");
                PlaceBooster(SKILL_RAINBOW, callWinnAni);
                break;
            case matKind.prop8:
                _leveldataM.UseBoosters4++;
                PlaySound("sound_movePlus5");
                FlyToMoves(callWinnAni);
                break;
            default:
                return;
        }
        ReportItemUse($"Boosters{Array.IndexOf(Boosters, beforeType) + 1}Num:1");
    }

    /// <summary>Has the streak's jar throw its specials at free colours, provided that one is left over.</summary>
    public void showWinningAni()
    {
        var (specials, cells) = (GameStatic.Instance._beforLevelItemList2.Order().ToList(), getBaseRandomList());
        GameStatic.Instance._beforLevelItemList2.Clear();
        if (specials.Count == 0 || cells.Count <= specials.Count)
            return;
        var jar = ShowProp("JarLv" + specials.Count, LayerControl.UiTop).Require<WinningStreakAni>();
        jar.initByWinning(specials, specials.ConvertAll(_ => cells.TakeAny()), specials.Count);
    }

    /// <summary>A special of the streak arrives. The colour that it was thrown at may have fallen or been matched since.</summary>
    public void winningStreak(GRID_ID winId, Int2 tempPos)
    {
        PlaySound("sound_boosterCollect");
        if (getMapGridData(tempPos) is { } piece && IsFreeColour(piece))
            piece.changeToSkill(winId.Skill(), 0, flg: false);
    }

    /// <summary>One flyer rises to the middle of the screen, and leaves it as two.</summary>
    public void playpro5Ani(bool callWinnAni)
    {
        beforItemCount = 1;
        Vec3 start = (-Screen.Width / 2, -Screen.Height / 2 - 50), end = (Screen.Width / 2, Screen.Height + 100);
        var flyer = ShowProp(FlyerTemplate, LayerControl.GridGround);
        (flyer.LocalPosition, flyer.LocalAngle) = (start, (-start).XY.Angle - 90);
        flyer.MoveLocalTo(Vec3.Zero, 0.2f).Then(() =>
        {
            flyer.GetOrAdd<tianxiaoMove>().domoveCenterBezier2(Vec3.Zero, end, isLeft: false, () => NoteBoosterArrived(callWinnAni));
            var twin = ShowProp(FlyerTemplate, LayerControl.GridGround);
            twin.GetOrAdd<tianxiaoMove>().domoveCenterBezier2(Vec3.Zero, end, isLeft: true, null);
            EffectManager.PlayEffect("FlySplitFX", flyer);
        });
    }

    /// <summary>Counts the booster's moves in, one at a time.</summary>
    public void addMoveAni(bool callWinnAni) => PlayOnMoves("movePlusStart", () =>
    {
        const float Interval = 0.15f;
        for (var i = 0; i < BoosterMoves; i++)
            After(Interval * i, () => PlayOnMoves("movePlusing", () => addMoveByInt(1)));
        After(Interval * (BoosterMoves - 1), () =>
        {
            PlayOnMoves("movePlusEnd", () =>
            {
                beforItemCount = -1;
                _panelGame.updateAddmoveShow();
            });
            if (callWinnAni)
                showWinningAni();
        });
    });

    /// <summary>Sparkles on a cell, and calls back at the brightest moment.</summary>
    public void playBeforLevelAni(Int2 pos, Action callAction)
    {
        PlayEffectOnTile("skillItem", pos);
        After(0.11f, callAction);
    }

    private void PlaceBooster(SKILL_TYPE skill, bool startsStreak)
    {
        if (getBaseRandomList() is not { Count: > 0 } cells)
            return;
        beforItemCount = 1;
        var piece = getMapGridData(Rng.Pick(cells))!;
        piece.setWillBeClearn(true);
        After(0.2f, () => playBeforLevelAni(piece.m_pos, () =>
        {
            piece.OrNull()?.changeToSkill(skill, 0, flg: false);
            piece.setWillBeClearn(false);
            NoteBoosterArrived(startsStreak);
        }));
    }

    private void FlyToMoves(bool startsStreak)
    {
        beforItemCount = 1;
        var token = ShowProp("resSelectBoosters_pre", LayerControl.LayerWindowUI);
        MyAnimation.Play(token, "resSelectBoosters_ani", callBack: () => token.MoveTo(_panelGame.geMovePostion(), 1).Then(() =>
        {
            token.Destroy();
            addMoveAni(startsStreak);
        }));
    }

    private void PlayOnMoves(string clip, Action ended) => _panelGame.playAddMoveAni(clip, DuringThisAttempt(ended));

    private void NoteBoosterArrived(bool startsStreak)
    {
        beforItemCount = -1;
        if (startsStreak)
            showWinningAni();
    }
}
