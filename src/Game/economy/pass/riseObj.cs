/*
 * Floats a picture and an amount upwards from a given place, as feedback for a claim. Show packs
 * the values into a riseObjArg and sends a creation request for the asset under Key; Init receives
 * them, starts the movement and hands the node back to the pool at its end.
 */
namespace Pebblerun;

/// <summary>What a <see cref="riseObj"/> shows, and the world position from which it rises.</summary>
public sealed class riseObjArg : OtherItemArgs
{
    public Sprite? picSprite;
    public string showNum = "";
    public Vec3 pos;
}

/// <summary>A claimed reward, which rises for a moment.</summary>
public sealed class riseObj : OtherItem
{
    private const string Key = "PanelObj/riseObj";

    private Image pic = null!;
    private Label numText = null!;

    public static void Show(Node parent, Sprite? icon, string amount, Vec3 from) => new createArgs
    {
        parent = parent,
        createObj = new(Key),
        Args = new riseObjArg { picSprite = icon, showNum = amount, pos = from },
    }.Send();

    public override void Init(object? args)
    {
        if (args is not riseObjArg reward)
            return;

        (pic.Sprite, numText.Text, Node.Position) = (reward.picSprite, reward.showNum, reward.pos);
        // The goal is one unit above the start. As the node is pooled, picture, text and position
        // are all set afresh above.
        Node.MoveTo(reward.pos + new Vec3(0, 1, 0), 1).Then(() => ObjectPool.Instance.Unspawn(Node));
    }

    [Asset(Key)]
    private static riseObj Build()
    {
        var cell = shopResObj.Build(160);
        return new riseObj { pic = cell.img, numText = cell.count }.OnLayer(Layers.Top, 2).Holding(cell);
    }
}
