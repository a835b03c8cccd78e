using static Pebblerun.GRIDDIRECTION;

namespace Pebblerun;

/// <summary>The borders that join a cloud to other clouds, or a jelly to jellies in the same state.</summary>
public sealed partial class cloudbody : BorderedView<conjoinedbodyEnity>
{
    public bool left, up, right, down;

    /// <summary>A cell draws only its upper and left lines and its upper corners, so that each joint is drawn once.</summary>
    public void createConjoined(int x, int y, int layerIndex, int id, int blood)
    {
        hideObj();
        (up, down, left, right) = (IsEqual(GRID_UP), IsEqual(GRID_DOWN), IsEqual(GRID_LEFT), IsEqual(GRID_RIGHT));
        getconjoinedObj(GRID_UP, objType.LINE, up);
        getconjoinedObj(GRID_LEFT, objType.LINE, left);
        if (!up)
            return;

        var (upperLeft, upperRight) = (IsEqual(GRID_LEFT_UP), IsEqual(GRID_RIGHT_UP));
        getconjoinedObj(GRID_LEFT_UP, objType.INNER, left && upperLeft);
        getconjoinedObj(GRID_LEFT_UP, objType.OUT, left && !upperLeft);
        getconjoinedObj(GRID_LEFT_DOWN, objType.OUT, !left && upperLeft);
        getconjoinedObj(GRID_RIGHT_UP, objType.OUT, right && !upperRight);
        getconjoinedObj(GRID_RIGHT_DOWN, objType.OUT, !right && upperRight);

        bool IsEqual(GRIDDIRECTION direction) =>
            Neighbour(x, y, layerIndex, direction) is { } other && isSame(id, other.elimateGridInfo.m_Id, blood, other.mBlood);
    }

    /// <summary>Jellies of either kind join while both are bare, or both are wrapped in leaves.</summary>
    public bool isSame(int id, int otherId, int blood, int otherBlood) => IsJelly(id) && IsJelly(otherId)
        ? (blood, otherBlood) is (1 or 2, 1 or 2) or ( >= 3, >= 3)
        : id == otherId;

    private static bool IsJelly(int id) => (GRID_ID)id is GRID_ID.ID_JELLYSINGLE or GRID_ID.ID_JELLY;
}
