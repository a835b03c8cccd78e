/*
 * Requests a banner and logs its life; AdMobControll reads bannerView to avoid a second one, and
 * destroys it.
 */
namespace Pebblerun;

/// <summary>The banner along the bottom of a level.</summary>
public sealed class AdMobBanner
{
    public IAdvert? bannerView;

    /// <summary>
    /// The level, user and mode are read when the banner has loaded, not when requested.
    /// </summary>
    public void RequestBanner() => bannerView = AdMobControll.Instance.Service.Load(AdFormat.Banner, ConfigServices.i.bannerAdUnit, new()
    {
        Loaded = () => Tool.fireBaseBanner(
            Tool.clickBannerTimes,
            UserUtility.Instance.NowLevel,
            UserUtility.Instance.isTodayNewUser(),
            GameStatic.Instance.IsEndless ? "infinite" : "normal"),
        Opened = () => Tool.clickBannerTimes = 1,
        Closed = AdMobControll.Instance.sendBannerEvent,
    });
}
