namespace Pebblerun;

/// <summary>How a reward's cell springs out of a figure into its slot, after the cells before it.</summary>
public abstract class RevealArgs : OtherItemArgs
{
    public int index;
    public required animalTools startBo;
    public reduceArg reduce;
    public float moveTime, waitTime;

    /// <summary>Is handed the cell as soon as its reveal is under way.</summary>
    public Action<shopResObj>? act;
}

/// <summary>The reveal of a reward, whose amount may still grow.</summary>
public sealed class shopResObjArg : RevealArgs;

/// <summary>The reveal of the doubled part of a reward.</summary>
public sealed class shopResObjArg2 : RevealArgs
{
    public float initScale, endScale;
}

/// <summary>The cell that shows one material and its amount, and can fly to that material's counter.</summary>
public sealed class shopResObj : OtherItem
{
    public const string Key = "shopResObj";

    public Image img = null!;
    public Label count = null!;

    private Sequence? mySequence;
    private shopResObjArg? change;

    public static shopResObj Build(float side)
    {
        var look = Kit.RewardCell(side: side);
        look.Amount.Node.Width = MathF.Max(look.Amount.Node.Width, 190);
        return new shopResObj { img = look.Icon, count = look.Amount }.Sized(side).Holding(look);
    }

    /// <summary>A number, or for what is granted by the second its duration.</summary>
    public static string AmountText(reduceArg item) =>
        Tables.Row<MaterialInfo>(item.id).kindId is var kind && (kind == nameof(matKind.life) || kind.Contains("Limit"))
            ? Tools.StrTime3((long)item.count)
            : $"{item.count}";

    public void init(Sprite? spr, reduceArg reduce) =>
        init(GameStatic.Instance.matSprDic.GetValueOrDefault(reduce.id, spr), AmountText(reduce));

    public void init(Sprite? spr, string txt)
    {
        img.OrNull()?.Sprite = spr;
        count.Text = txt;
    }

    public override void Init(object? args)
    {
        change = args as shopResObjArg;
        if (args is not RevealArgs reveal)
            return;

        mySequence?.Kill();
        var (from, to, moveSeconds) = reveal is shopResObjArg2 extra ? (extra.initScale, extra.endScale, extra.moveTime) : (0.2f, 1, 0.5f);
        Node.Scaled(from).Position = reveal.startBo.getBone("outPoint").OrNull()?.Position ?? Vec3.Zero;
        init(null, reveal.reduce);
        mySequence = new Sequence(this).Wait(reveal.waitTime * reveal.index)
            .Add(Node.MoveTo(Node.Parent!.Position, moveSeconds))
            .Join(Node.ScaleTo(to, reveal.moveTime));
        reveal.act?.Invoke(this);
    }

    /// <summary>Adds to the amount of a cell that was revealed as a reward.</summary>
    public void changeArg(int count2)
    {
        if (change is null)
            return;

        change.reduce.count += count2;
        count.Text = AmountText(change.reduce);
    }

    public void fly(flyObjArg2 flyArg2)
    {
        mySequence?.Kill();
        mySequence = Node.FlyDirect(flyArg2, flyArg2.endingScale).ThenUnspawn(Node);
    }

    public void fly(flyObjArg flyArg)
    {
        mySequence?.Kill();
        img.Sprite = flyArg.spr;
        mySequence = Node.Scatter(flyArg).ThenUnspawn(Node);
    }

    [Asset(Key)]
    private static shopResObj BuildPooled() => Build(170);
}
