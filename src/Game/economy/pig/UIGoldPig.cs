/*
 * Shows how full the pig is and sells its content for money. OnShow reads the stock, prepares the
 * exchange in getAward and sets the bar, from which IsRipe tells whether the pig can be bought.
 * Buy starts the purchase, and PayOut applies the prepared exchange once it has succeeded.
 */
namespace Pebblerun;

/// <summary>The window of the savings pig, which sells its whole stock once that has reached a threshold.</summary>
public sealed partial class UIGoldPig : UIBase
{
    public string payStr = "";

    private Label textPro = null!, Text300 = null!, Text600 = null!, hint = null!;
    private Slider prog = null!;
    private PushButton buyBtn = null!;
    private Button closeBtn = null!;
    private Image pig = null!;
    private Node thresholdMark = null!;
    private reduceArg[] getAward = [];

    private Label buyText => buyBtn.Label;

    /// <summary>
    /// Parsed on first use and then kept, so payStr must be set before that; a later change has no
    /// effect.
    /// </summary>
    private reduceArg[] pay => field ??= Saver.splitReduce(payStr, needFindLinkId: true)!;

    private MaterialInfo payInfo => Tables.Row<MaterialInfo>(pay[0].id);

    /// <summary>
    /// Reads the bar, so it holds good only after OnShow has set its value.
    /// </summary>
    private bool IsRipe => prog.Value >= Saver.goldenHalfFloat();

    public override void OnShow<T>(T obj)
    {
        var (coins, stock) = (Saver.getMat(matKind.coin)!, Saver.getMat(matKind.gameCoin)!);
        var (threshold, capacity) = (Game.Instance.canChangeValue, Tables.All<MaterialInfo>().First(row => row.linkId == stock.id).maxNum);
        // Two opposite amounts move the stock over: with 450 saved, 450 is added to the coins and
        // 450 taken from the pig.
        getAward =
        [
            new(Consts.Mat, coins.id, stock.count, needFindLinkId: false),
            new(Consts.Mat, stock.id, -stock.count, needFindLinkId: false),
        ];

        (textPro.Text, buyText.Text, Text300.Text, Text600.Text) = ($"{stock.count}", $"{pay[0].count}", $"{threshold}", $"{capacity}");
        // A stock of 450 with a capacity of 600 fills the bar to 0.75. This must come before the
        // uses of IsRipe below.
        prog.Value = (float)stock.count / capacity;
        thresholdMark.At(new Vec2(Saver.goldenHalfFloat(), 0.5f));
        pig.Sprite = Sprite.Named(IsRipe ? "pig_full" : "pig_empty");
        hint.Text = IsRipe ? "Open it now, and all its coins are yours!" : $"Every win adds coins. From {threshold} on, you can open it.";
        buyBtn.Interactable = IsRipe;

        closeBtn.OnClick(HideSelf);
        buyBtn.Clicked = Buy;
    }

    private void Buy()
    {
        if (payInfo.payKind == nameof(payKind.money))
            Purchases.Begin(Purchases.ProductOf(pay[0], $"Piggy bank with {textPro.Text} coins"), PayOut);
    }

    /// <summary>
    /// Uses the amounts from the last OnShow, which are those that the player was shown.
    /// </summary>
    private void PayOut()
    {
        Saver.reduce(getAward, "goldpig2.99", "add", isFly: true);
        GEM.instance.OnEvent(GameEventEnum.MainPanelGoldText);
        HideSelf();
    }
}
