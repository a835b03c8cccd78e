/*
 * Picks joined borders, strip links and door frames by asking Neighbour what lies around the
 * piece, so the neighbours must be on the board before these methods run. checkShowTogether
 * spreads a redraw to the eight cells around, while refreshOtherSpacerstrip redraws just the right
 * strips whose links depended on a removed strip. Right strips are looked up in GRID_LAYER8 and
 * lower strips in GRID_LAYER7. The drawing goes to parts such as _door and _spacerStrip, which are
 * set when the view is made; until then it does nothing.
 */
using static Pebblerun.GRID_ID;
using static Pebblerun.GRIDDIRECTION;
using static Pebblerun.GRIDLAYER;

namespace Pebblerun;

// The looks that depend on the neighbours: joined borders, the links of strips, and door frames.
public sealed partial class gridControll
{
    private static readonly GRIDDIRECTION[] JoinedDirections =
        [GRID_RIGHT, GRID_LEFT, GRID_UP, GRID_DOWN, GRID_RIGHT_DOWN, GRID_LEFT_DOWN, GRID_LEFT_UP, GRID_RIGHT_UP];

    /// <summary>Redraws the joins of the piece and of its neighbours.</summary>
    public void checkShowTogether()
    {
        // Only this piece's flag is tested. Neighbours in the same layer are called regardless,
        // and showTogether does nothing for elements without a border.
        if (!elimateGridInfo.elementfusion)
            return;
        showTogether();
        foreach (var direction in JoinedDirections)
            Neighbour(direction, elimateGridInfo.Layer)?.showTogether();
    }

    public void showTogether()
    {
        // Floor without hits left draws no border; the clouds and jellies below are not held to
        // that test.
        if (Element is FLOOR && mBlood > 0)
            _conjoinedBody.OrNull()?.createConjoined(m_pos.X, m_pos.Y, elimateGridInfo.layerIndex, Id, mBlood);
        var border = Element is ID_CLOUD ? _cloudbody : IsJelly ? _jellycontroll.OrNull()?._cloudbody : null;
        border.OrNull()?.createConjoined(m_pos.X, m_pos.Y, elimateGridInfo.layerIndex, Id, mBlood);
    }

    public void spacerstripCheck()
    {
        if (Element is not ID_SPACERSTRIPRIGHT)
            return;
        // A larger Y gives a lower draw order: Y 2 gives 7, and Y 6 gives 3.
        setLingIndex(9 - m_pos.Y);
        showLink();
    }

    /// <summary>Shows where a right strip meets lower strips: links 0 and 1 at its upper end, 2 and 3 at its lower end.</summary>
    public void showLink()
    {
        if (!_spacerStrip.IsAlive)
            return;
        // With a piece above in GRID_LAYER8, that junction belongs to its lower links, and links 0
        // and 1 stay as they are.
        if (Neighbour(GRID_UP, GRID_LAYER8) is null)
        {
            var (upLeft, upRight) = (HasStrip(GRID_UP, GRID_LAYER7), HasStrip(GRID_RIGHT_UP, GRID_LAYER7));
            _spacerStrip.setObjView(1, upLeft && upRight, 0);
            _spacerStrip.setObjView(0, upLeft != upRight, upLeft && !upRight ? -90 : 0);
        }
        var (left, right) = (HasStrip(GRID_DEFAULE, GRID_LAYER7), HasStrip(GRID_RIGHT, GRID_LAYER7));
        var isClosedBelow = HasStrip(GRID_DOWN, GRID_LAYER8) && (left || right);
        // A lower strip on the right only gives 90, or 0 if a right strip closes the end below;
        // then link 2 hides and link 3 shows.
        var corner = left && !right ? 180 : right && !left && !isClosedBelow ? 90 : 0;
        _spacerStrip.setObjView(3, isClosedBelow || (left && right), 0);
        _spacerStrip.setObjView(2, corner != 0, corner);
    }

    /// <summary>Redraws the links of the right strips that a removed strip touched.</summary>
    public void refreshOtherSpacerstrip()
    {
        // These directions mirror the lookups in showLink: a strip that reads GRID_RIGHT_UP is
        // found from the removed one at GRID_LEFT_DOWN.
        GRIDDIRECTION[] touched = Element switch
        {
            ID_SPACERSTRIPRIGHT => [GRID_UP, GRID_DOWN],
            ID_SPACERSTRIPDOWN => [GRID_LEFT, GRID_DEFAULE, GRID_LEFT_DOWN, GRID_DOWN],
            _ => [],
        };
        foreach (var direction in touched)
            Neighbour(direction, GRID_LAYER8)?.showLink();
    }

    public bool isSameDoor(GRIDDIRECTION direction) =>
        Element is ID_DOOR && Neighbour(direction, GRID_LAYER8) is { Element: ID_DOOR } other && other.gridGroupId == gridGroupId;

    /// <summary>
    /// Frame pieces are only switched on here. A door of one cell gets four OUT corners and no
    /// line.
    /// </summary>
    public void doDoorFrame()
    {
        FrameDoorSide(GRID_UP, GRID_LEFT_UP, GRID_RIGHT_UP);
        FrameDoorSide(GRID_DOWN, GRID_LEFT_DOWN, GRID_RIGHT_DOWN);
        foreach (var (side, below) in new[] { (GRID_LEFT, GRID_LEFT_DOWN), (GRID_RIGHT, GRID_RIGHT_DOWN) })
        {
            if (!isSameDoor(side) && isSameDoor(GRID_UP) && isSameDoor(GRID_DOWN))
                ShowDoorFrame(side, objType.LINE);
            // The door bends inwards where the side and lower cells belong to it but the diagonal
            // between them does not.
            if (isSameDoor(side) && isSameDoor(GRID_DOWN) && !isSameDoor(below))
                ShowDoorFrame(below, objType.INNER);
        }
    }

    /// <summary>Makes the door's counter at a world position.</summary>
    public void addDoorTarget(Vec3 position)
    {
        _doorCollect = CommonFunction.InstanceTemplate<doorCollect>("doorCollect", Node)!;
        _doorCollect.Node.Position = position;
        _doorCollect.showColor(collectGridId, collectNum, gridGroupId);
        Board.addDoorCollect(gridGroupId, _doorCollect);
        After(0.1f, () =>
        {
            setLingIndex(FrontOrder);
            checkDoorCloud();
        });
    }

    /// <summary>Brings the clouds and strips that border on the counter's cell in front of it.</summary>
    public void checkDoorCloud()
    {
        foreach (var direction in new[] { GRID_DOWN, GRID_RIGHT, GRID_RIGHT_DOWN })
        {
            // The order comes from the counter's cell, not the neighbour's: a counter at (3, 4)
            // gives 88, above its own 81.
            if (Neighbour(direction, gridLayer) is { } other && other.Element != Element)
                other.setLingIndex(m_pos.X + m_pos.Y + FrontOrder);
        }
    }

    private bool HasStrip(GRIDDIRECTION direction, GRIDLAYER layer) => Neighbour(direction, layer)?.isSpacerstripGrid() == true;

    private void FrameDoorSide(GRIDDIRECTION side, GRIDDIRECTION leftCorner, GRIDDIRECTION rightCorner)
    {
        if (isSameDoor(side))
            return;
        var endsLeft = !isSameDoor(GRID_LEFT) && !isSameDoor(leftCorner);
        if (endsLeft)
            ShowDoorFrame(leftCorner, objType.OUT);
        // A cell in the middle of a wide edge has no OUT corner and gets one LINE.
        if (!isSameDoor(GRID_RIGHT) && !isSameDoor(rightCorner))
            ShowDoorFrame(rightCorner, objType.OUT);
        else if (!endsLeft)
            ShowDoorFrame(side, objType.LINE);
    }

    private void ShowDoorFrame(GRIDDIRECTION direction, objType kind) => _door.OrNull()?.getconjoinedObj(direction, kind, true);
}
