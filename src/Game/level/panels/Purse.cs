namespace Pebblerun;

/// <summary>Shows the player's coins beside a price, since a level has no top bar.</summary>
public sealed class Purse : Component
{
    private readonly Label amount = Kit.Text();

    public static Purse Build()
    {
        var purse = new Purse();
        return purse.Holding(Kit.Counter(new Image("coin"), purse.amount));
    }

    protected override void OnLateFrame() => amount.Text = Tools.scienceNum(Saver.CountOf(matKind.coin));
}
