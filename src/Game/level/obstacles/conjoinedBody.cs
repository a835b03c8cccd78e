using static Pebblerun.GRIDDIRECTION;

namespace Pebblerun;

/// <summary>The view of a floor tile, which melts together with neighbours that have as many hits left.</summary>
public sealed partial class conjoinedBody : BorderedView<conjoinedbodyEnity>
{
    public bool left, up, right, down;

    /// <summary>A tile draws only its upper and left seams, so that each is drawn once.</summary>
    public void createConjoined(int x, int y, int layerIndex, int id, int blood)
    {
        hideObj();
        if (blood <= 0)
        {
            clearnObj();
            return;
        }
        (left, up, down) = (IsEqual(GRID_LEFT), IsEqual(GRID_UP), IsEqual(GRID_DOWN));
        var corner = IsEqual(GRID_LEFT_UP);
        getconjoinedObj(GRID_LEFT, objType.LINE, left);
        getconjoinedObj(GRID_UP, objType.LINE, up);
        getconjoinedObj(GRID_LEFT_UP, objType.INNER, corner && up && left);
        getconjoinedObj(GRID_LEFT_UP, objType.OUT, !corner && up && left);
        getconjoinedObj(GRID_LEFT, objType.OUT, corner && up && !left);
        getconjoinedObj(GRID_UP, objType.OUT, corner && left && !up);
        getconjoinedObj(GRID_LEFT_DOWN, objType.OUT, left && !down && IsEqual(GRID_LEFT_DOWN));

        bool IsEqual(GRIDDIRECTION direction) =>
            Neighbour(x, y, layerIndex, direction) is { } other && other.elimateGridInfo.m_Id == id && other.mBlood == blood;
    }

    public void clearnObj()
    {
        listObj.ForEach(static piece => piece.showObj.Destroy());
        listObj.Clear();
    }

    public void updateParent(Node obj, GRIDLAYER layer) { }
}
