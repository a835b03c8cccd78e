using System.Globalization;

namespace Pebblerun;

/// <summary>Sells one fixed offer. What it gives is up to its owner.</summary>
public sealed class googleBuyActBtn : Component
{
    /// <summary>The price as an amount, such as "mat=12_4.99".</summary>
    public string payStr = "";

    public string logType = "", payTitle = "";
    public Button btn = null!;
    public Image? payImg;
    public Label payText = null!;

    /// <summary>Gives it a button that shows the price.</summary>
    public googleBuyActBtn WithButton(float width = 480, float height = 160)
    {
        var button = Kit.Button("", null, Palette.Green, width, height).WithIcon(null);
        (btn, payImg, payText) = (button, button.Icon, button.Label);
        return this.Sized(width, height).Holding(button);
    }

    /// <summary>The first two run after a success, and the third after every press.</summary>
    public void init(Action? act, Action? parentAct, Action? thinkEvent)
    {
        var price = Saver.splitReduce(payStr, needFindLinkId: false)![0];
        payImg.OrNull()?.Sprite = GameStatic.Instance.matSprDic.GetValueOrDefault(price.id);
        payText.Text = price.count.ToString(CultureInfo.InvariantCulture);
        var buyAct = act + parentAct;
        btn.Clicked = () => Purchases.Begin(Purchases.ProductOf(price, payTitle), () =>
        {
            Purchases.Report(payTitle, price.count, logType, $"{price.id}");
            Purchases.Stamp();
            buyAct?.Invoke();
        });
        btn.Clicked += thinkEvent;
    }
}
