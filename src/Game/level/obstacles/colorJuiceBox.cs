namespace Pebblerun;

/// <summary>A juice that stands on a shelf, and its colour.</summary>
public sealed record colorJuiceData(int key, Node obj);

/// <summary>The view of a juice shelf: one juice for each colour that it still wants.</summary>
public sealed partial class colorJuiceBox : Component
{
    public List<Node> parentTran = [];
    public List<colorJuiceData> colorData = [];

    public void showGridList(List<int> colors)
    {
        foreach (var (slot, color) in parentTran.Zip(colors))
        {
            if (CommonFunction.InstanceTemplate($"juice{color}", slot) is { } juice)
                colorData.Add(new(color, juice));
        }
    }

    public void hideColorGrid(int color)
    {
        if (FirstOf(color) is not { } juice)
            return;
        if (PieceColor.Of(color) is { } known)
            EffectManager.PlayEffect("splash" + known.Name, juice.obj);
        juice.obj.Destroy();
        colorData.Remove(juice);
    }

    /// <summary>A colour that is still on the shelf, or -1.</summary>
    public int getRandomColorId() => colorData.Count > 0 ? Rng.Pick(colorData).key : -1;

    public Vec3 getObjListPosition(int color) => FirstOf(color)?.obj.Position ?? Vec3.Zero;

    private colorJuiceData? FirstOf(int color) => colorData.Find(juice => juice.key == color);
}
