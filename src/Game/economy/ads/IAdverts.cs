namespace Pebblerun;

/// <summary>The three shapes of advert.</summary>
public enum AdFormat { Video, Interstitial, Banner }

/// <summary>What one advert has earned, in millionths of a currency.</summary>
public sealed record AdPayment(string Network, long Micros, string Precision, string Currency);

/// <summary>What the game wants to hear of one advert. A reward comes before the closing.</summary>
public sealed record AdNotices
{
    public Action? Loaded, Opened, FailedToShow, Rewarded, Closed;
    public Action<string>? FailedToLoad;
    public Action<AdPayment>? Paid;
}

/// <summary>One advert, which can be shown once. A banner shows itself when it has loaded.</summary>
public interface IAdvert
{
    bool IsLoaded { get; }

    void Show();

    void Destroy();
}

/// <summary>The advertising service.</summary>
public interface IAdverts
{
    void Initialize(Action completed);

    IAdvert Load(AdFormat format, string adUnit, AdNotices notices);
}
