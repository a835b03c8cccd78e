namespace Pebblerun;

/// <summary>Shows the player's coins where there is no top bar.</summary>
public sealed class videoCoin : MyBehaviour
{
    /// <summary>The command that follows every flying grant.</summary>
    public const string Refresh = "otherRefreshCoin";

    private readonly Label coinText = Kit.Text();

    public static videoCoin Build()
    {
        var total = new videoCoin();
        Kit.Counter(new Image("coin"), total.coinText).With(total);
        return total;
    }

    public void afterBuyCoin(object? _) => coinText.Text = $"{Saver.CountOf(matKind.coin)}";

    // Spending sends no command, and a window is kept between its showings.
    protected override void OnEnable() => afterBuyCoin(null);

    protected override void RegistEvent() => DispathMethod.registerEvent(Refresh, afterBuyCoin);

    protected override void RemoveEvent() => DispathMethod.removeEvent(Refresh, afterBuyCoin);
}
