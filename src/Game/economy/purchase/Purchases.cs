using System.Globalization;

namespace Pebblerun;

/// <summary>The course of every purchase for money, whichever screen starts it.</summary>
public static class Purchases
{
    public static IStore Store { get; set; } = new TestStore();

    /// <summary>The product of a table's price, whose material's description is the product id.</summary>
    public static Product ProductOf(reduceArg price, string title) => new(Saver.getInfo(price)?.des ?? "", title, Math.Abs(price.count));

    /// <summary>Covers the screen until the store has answered, and grants only on a success.</summary>
    public static void Begin(Product product, Action grant)
    {
        UserUtility.Instance.OnBtnSound();
        GEM.instance.OnEvent(GameEventEnum.UIPayLoadingOpen);
        Store.Buy(product, outcome =>
        {
            if (outcome == payState.succ)
            {
                Log.Guard(grant);
                AddToTotals(product);
            }
            GEM.instance.OnEvent(GameEventEnum.UIPayLoadingClose);
        });
    }

    /// <summary>Tells the social and attribution channels of a sale.</summary>
    public static void Report(string name, decimal price, string contentType, string contentId)
    {
        Tool.sendEvent("purchase", "1");
        if (UserUtility.Instance.isTodayNewUser())
            Tool.sendEvent($"{name}_{(int)(price * 100)}", "1");
        AppsFlyerObject.m_instance.OrNull()?.setAppsFlyPurshEvent(price.ToString(CultureInfo.InvariantCulture), contentType, contentId);
    }

    /// <summary>Notes the time for the dynamic difficulty.</summary>
    public static void Stamp() => LocalData.SetInt(Const.LASTGOOGLEBUYSUCCTIME, Tool.getSystemTime());

    private static void AddToTotals(Product product)
    {
        var (isFirst, price) = (LocalData.GetInt(Const.googleFirstBuyTime) == 0, (float)product.Price);
        if (isFirst)
            LocalData.SetInt(Const.googleFirstBuyTime, Tool.getSystemTime());
        LocalData.SetFloat(Const.googleTotalPayMoney, LocalData.GetFloat(Const.googleTotalPayMoney) + price);
        Analytics.RemoteLog()?.googleBuy(product.Id, nameof(payState.succ), price);
        Analytics.Events()?.googleBuy(product.Id, "Pay_Success", price, isFirst);
        Analytics.Events()?.setUserPro();
    }
}
