namespace Pebblerun;

/// <summary>One piece of a door's frame.</summary>
public sealed record doorFrame(GRIDDIRECTION dection, objType objtype, Node showObj) : conjoinedbodyEnity(dection, objtype, showObj);

/// <summary>The view of one cell of a door's wall, with the frame around the wall's edge.</summary>
public sealed partial class door : BorderedView<doorFrame>
{
    public void showImage(GRIDDIRECTION direction, objType kind) => getconjoinedObj(direction, kind, true);
}
