using System.Globalization;

namespace Pebblerun;

/// <summary>The part that the two revenue records share.</summary>
public sealed record AdRevenue(string adNetwork, string country, string precision, string lifetimeRevenue, float value, string currency)
{
    public override string ToString() => $"adNetwork,{adNetwork},country,{country},precision,{precision},"
        + FormattableString.Invariant($"lifetimeRevenue,{lifetimeRevenue},value,{value},currency,{currency}");
}

/// <summary>What a rewarded video has earned.</summary>
public sealed record fireBaseAdVideoEntity(string adType, AdRevenue Revenue, string OpenUi, bool IsNew);

/// <summary>What an interstitial has earned.</summary>
public sealed record fireBaseAdInterstitialEntity(string Where, AdRevenue Revenue, string Level_ID, bool IsNew);

/// <summary>Keeps one advert loaded ahead of need, tries again a few times when that fails, and adds up what it earns.</summary>
public abstract class FullScreenAdvert(AdFormat format, int limitNum)
{
    private const float SmallestReportedRevenue = 0.01f;

    protected IAdvert? advert;

    /// <summary>The attempts since the last one that loaded.</summary>
    protected int num;

    private float sendValue;

    protected void Load(string adUnit, AdNotices notices)
    {
        num++;
        advert?.Destroy();
        advert = AdMobControll.Instance.Service.Load(format, adUnit, notices with
        {
            Loaded = () => num = 0,
            Paid = payment => ReportRevenue(AddUp(payment)),
            FailedToLoad = error =>
            {
                notices.FailedToLoad?.Invoke(error);
                if (num <= limitNum)
                    Load(adUnit, notices);
            },
        });
    }

    protected abstract void ReportRevenue(AdRevenue revenue);

    private AdRevenue AddUp(AdPayment payment)
    {
        var tempValue = payment.Micros / 1_000_000f;
        if ((sendValue += tempValue) >= SmallestReportedRevenue)
        {
            FireBaseSdk.Instance.sendFloatValue("ads_revenue_001", sendValue);
            sendValue = 0;
        }
        Tool.allRelifeTimes = tempValue;
        var lifetime = Tool.allRelifeTimes.ToString(CultureInfo.InvariantCulture);
        return new(payment.Network, aliyuData.country, payment.Precision, lifetime, tempValue, payment.Currency);
    }
}
