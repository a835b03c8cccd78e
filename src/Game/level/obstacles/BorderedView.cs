namespace Pebblerun;

/// <summary>A view whose border pieces are shown one by one, to suit the cells around it.</summary>
public abstract class BorderedView<T> : Component where T : conjoinedbodyEnity
{
    public List<T> listObj = [];

    public void hideObj() => listObj.ForEach(static piece => piece.showObj.SetActive(false));

    /// <summary>Shows or hides the pieces of a direction and kind, if the view has any.</summary>
    public void getconjoinedObj(GRIDDIRECTION direction, objType kind, bool shown)
    {
        foreach (var piece in listObj)
        {
            if (piece.dection == direction && piece.objtype == kind)
                piece.showObj.SetActive(shown);
        }
    }

    /// <summary>For the template: a drawing, with the border pieces hidden over it.</summary>
    protected Node Over(string face) => Node.Holding([new Image(face), .. listObj.Select(static piece => piece.showObj.Hidden())]);

    private protected static gridControll? Neighbour(int x, int y, int layerIndex, GRIDDIRECTION direction) =>
        GameControll.m_instance.getArrountGrid((x, y), direction, (GRIDLAYER)(layerIndex - 1)).OrNull();
}
