/*
 * Turns a swapped pair into its combined effect. The entry point picks one by the skills of the
 * two pieces, in either order, and hands rainbow mixes to the rainbow piece itself. The larger
 * combinations share a pattern: the pair is defused, the cells to be hit are gathered at once, and
 * the clearing waits in a held callback while the effect plays. Defusing has to come before
 * gathering, because the pieces arrive marked and able to fire.
 */
using static Pebblerun.ELIMATE_TYPE;
using static Pebblerun.GRIDLAYER;
using static Pebblerun.SKILL_TYPE;

namespace Pebblerun;

// What a swap with a special does. Both pieces stand marked in their new cells, and the first one's is the centre.
public sealed partial class GameControll
{
    /// <summary>
    /// The wait between the start of the joint effect and the clearing in FireWideCross. The other
    /// held combinations take theirs from ConfigSpeed.
    /// </summary>
    private const float BombWithLineDelay = 0.3f;

    /// <summary>
    /// The order of the arms matters. Pairs with a plain piece leave first, so the wildcards
    /// further down only ever meet two specials.
    /// </summary>
    public void triggerSkill(gridControll fGrid, gridControll sGrid)
    {
        switch (fGrid.sKILL, sGrid.sKILL)
        {
            case (SKILL_NORMAL, SKILL_NORMAL):
                break;
            case (_, SKILL_NORMAL):
                FireWithColour(fGrid, sGrid);
                break;
            case (SKILL_NORMAL, _):
                FireWithColour(sGrid, fGrid);
                break;
            case (SKILL_BOOM, SKILL_BOOM):
                FireDoubleBomb(fGrid, sGrid);
                break;
            case (SKILL_BOOM, SKILL_HLINE or SKILL_VLINE) or (SKILL_HLINE or SKILL_VLINE, SKILL_BOOM):
                FireWideCross(fGrid, sGrid);
                break;
            // The directions of the two lines don't matter: two rows also give one column and one
            // row through the first piece's cell. The pair stays visible, as no joint clip takes
            // its place.
            case (SKILL_HLINE or SKILL_VLINE, SKILL_HLINE or SKILL_VLINE):
                Defuse([fGrid, sGrid], hides: false);
                FireLine(fGrid.m_pos, isColumn: true);
                FireLine(fGrid.m_pos, isColumn: false);
                break;
            case (SKILL_RAINBOW, SKILL_RAINBOW):
                ClearWholeBoard(fGrid, sGrid);
                break;
            // The double rainbow is taken above, so the partner here is a bomb, a line or a homing
            // piece. A homing piece with a rainbow therefore never reaches the last arm.
            case (SKILL_RAINBOW, _):
                fGrid.doRaniBoomAni(sGrid.sKILL, sGrid);
                break;
            case (_, SKILL_RAINBOW):
                sGrid.doRaniBoomAni(fGrid.sKILL, fGrid);
                break;
            case (SKILL_FIRE, _) or (_, SKILL_FIRE):
                FireLoadedHomingPiece(fGrid, sGrid);
                break;
        }
    }

    /// <summary>
    /// Collects the whole board, to break in rings from a cell. With <paramref name="Directelimination"/> it is cleared at
    /// once.
    /// </summary>
    public List<gridControll> doubleRainboom(Int2 centre, bool Directelimination = false)
    {
        var hit = Cells.All.SelectMany(cell => CentreOrStrips(cell, _ => true)).ToList();
        // Marked before the covers of empty cells are added, so those covers join the list without
        // this mark.
        hit.ForEach(static piece => piece.setWillBeClearn(true));
        var emptyCells = Cells.All.Where(cell => getMapGridData(cell) is null);
        hit.AddRange(PiecesAt(emptyCells, GRID_TOP).Where(cover => cover.isNormal() && cover.elimateGridInfo.skillElimate));
        // DefaultIfEmpty makes the outermost ring 0 when nothing was hit, where Max alone would
        // throw.
        var (interval, rings) = (ConfigSpeed.i.DoubleRainJiangeTime, hit.Select(RingOf).DefaultIfEmpty().Max());
        foreach (var piece in hit)
        {
            // The diagonals come one step late, which rounds the rings off.
            var lateness = piece.m_pos.DistancesTo(centre) is var (x, y) && x == y ? 1 : 0;
            // A piece 2 cells across and 0 down waits 2 intervals, one 2 across and 2 down waits
            // 3, and the centre itself waits 1. The second time is the same for all the pieces, as
            // it depends on the outermost ring.
            piece.setClearnTime(interval * (RingOf(piece) + lateness), ConfigTime.i.raniBoom_elementTime + interval * rings);
        }
        // Without the flag nothing is cleared here, and the caller has to pass the returned list
        // to clearnList.
        if (Directelimination)
            clearnList(hit, ELIMATE_DOUBLERAINBOOM);
        return hit;

        int RingOf(gridControll piece) => Math.Max(piece.m_pos.DistancesTo(centre).X, piece.m_pos.DistancesTo(centre).Y);
    }

    /// <summary>Uses two specials up: their combination clears them like any piece, and they don't fire again.</summary>
    private static void Defuse(gridControll[] pair, bool hides = true, bool frees = true)
    {
        foreach (var piece in pair)
        {
            piece.triggerSkill = false;
            // With frees the mark that the swap left is lifted; without it the mark stays, as in
            // ClearWholeBoard, which clears the pair by a call of its own.
            piece.setWillBeClearn(!frees);
            piece.SetActive(!hides);
        }
    }

    private void FireWithColour(gridControll special, gridControll plain)
    {
        doNormalElimate(plain);
        doSkillElimate(special, plain);
    }

    private void FireDoubleBomb(gridControll first, gridControll second)
    {
        Defuse([first, second]);
        // Gathered now but cleared only after the hold. The blast is centred on the first piece,
        // while the clip plays at the second.
        var hit = boomElimate(first.m_pos, isDouble: true);
        PlaySound("sound_skillT&skillT");
        ShowCombination("block_BoomDouble", "block_BoomDoubleFX_ani", second);
        HoldEffect(ConfigSpeed.i.doubleBoomTime, () => clearnList(hit, ELIMATE_DOUBLEBOOM));
        After(ConfigSpeed.i.doubleShakeTime, shakeCheckBoard);
    }

    private void FireWideCross(gridControll first, gridControll second)
    {
        Defuse([first, second]);
        PlaySound("sound_skill&skill");
        var centre = first.m_pos;
        // Three neighbouring rows and three neighbouring columns, which overlap in the 3 by 3
        // block around the centre.
        Int2[] rowStarts = [centre, centre + Cells.Up, centre + Cells.Down];
        Int2[] columnStarts = [centre, centre + Cells.Left, centre + Cells.Right];
        var rows = rowStarts.SelectMany(start => hLine(start, centre, ELIMATE_THREE_HLINE)).ToList();
        var columns = columnStarts.SelectMany(start => vLine(start, centre)).ToList();
        var effect = EffectManager.PlayEffect("BombPlusHV", second.Node);
        HoldEffect(BombWithLineDelay, () =>
        {
            // The effect may be gone by the time the hold ends, hence the check.
            effect.OrNull()?.Destroy();
            Array.ForEach(rowStarts, start => playhvLineAni(start, isVertical: false));
            clearnList(rows, ELIMATE_THREE_HLINE);
            Array.ForEach(columnStarts, start => playhvLineAni(start, isVertical: true));
            clearnList(columns, ELIMATE_THREE_VLINE);
        });
    }

    private void ClearWholeBoard(gridControll first, gridControll second)
    {
        After(ConfigSpeed.i.doubleRainShakeTime, shakeCheckBoard);
        Defuse([first, second], frees: false);
        var hit = doubleRainboom(first.m_pos);
        ShowCombination("bigstarDoubleFX", "bigstar_DoubleFX_ani", first);
        HoldEffect(ConfigSpeed.i.doubleRainElimateTime, () =>
        {
            clearnList([first, second], ELIMATE_NORMAL);
            clearnList(hit, ELIMATE_DOUBLERAINBOOM);
        });
        PlaySound("sound_skill5&skill5");
    }

    private void FireLoadedHomingPiece(gridControll first, gridControll second)
    {
        var (homing, load) = first.sKILL == SKILL_FIRE ? (first, second) : (second, first);
        homing.SetActive(false);
        // With two homing pieces the first flies and the second is its load. The flight starts
        // from the first piece's cell either way, and the sound flag is read before the next line
        // may switch it off on that same piece.
        tianXiaoSkill(first.m_pos, load.sKILL, first.isPlaysound);
        homing.isPlaysound = false;
        clearnList([first, second], ELIMATE_NORMAL);
    }

    private void ShowCombination(string template, string clip, gridControll piece)
    {
        // Paired with the -1 at the clip's end, so the clip counts as a running effect and the
        // board isn't quiet until it is over.
        GameBoomCount = 1;
        skillAni(template, clip, piece.Node.LocalPosition, () => GameBoomCount = -1);
    }
}
