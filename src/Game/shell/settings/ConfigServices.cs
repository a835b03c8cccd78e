namespace Pebblerun;

/// <summary>The settings of the outside services. Nothing is sent to an address that is left empty.</summary>
public sealed class ConfigServices : SettingsAsset<ConfigServices>
{
    /// <summary>The folder on a web server that holds the catalogue of updated content.</summary>
    public string contentUrl = "";

    /// <summary>The scheme and host of the remote log.</summary>
    public string remoteLogUrl = "";

    /// <summary>Where feedback goes, the privacy page, and the game's page in a store. An empty one has no button.</summary>
    public string supportEmail = "", privacyUrl = "", storePageUrl = "";

    /// <summary>Lets every test advert fail to load, as they would without a network.</summary>
    public bool advertsFailToLoad;

    public string videoAdUnit = "", interstitialAdUnit = "", bannerAdUnit = "";

    /// <summary>For an attribution service that needs a key. The local one does not.</summary>
    public string attributionKey = "";

    /// <summary>What every product id ends in; the analytics leave it out.</summary>
    public string productIdSuffix = "";

    public string WithoutProductSuffix(string text) => productIdSuffix == "" ? text : text.Replace(productIdSuffix, "");
}
