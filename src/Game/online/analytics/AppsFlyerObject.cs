namespace Pebblerun;

/// <summary>The attribution channel. Its start also starts the other outside services and the dynamic difficulty.</summary>
public sealed class AppsFlyerObject : Component
{
    public static AppsFlyerObject? m_instance;

    private readonly IChannel channel = new RecordedChannel("attribution");

    public void setAppsNewFlyerEvent(string eventName, string evenValue) => channel.Record(eventName, (eventName, evenValue));

    /// <summary>Reports a purchase by its revenue, content type and content id.</summary>
    public void setAppsFlyPurshEvent(string param1, string param2, string param3)
    {
        if (ConfigDev.i.googleBuy)
            channel.Record(
                "af_purchase", ("af_revenue", param1), ("af_content_type", param2), ("af_content_id", param3), ("af_currency", "USD"));
    }

    /// <summary>The events that are passed here are not wanted, and reach no service.</summary>
    public void setAppsFlyerEvent(string eventName, string evenValue) { }

    protected override void OnCreate()
    {
        m_instance = this;
        FaceBookInit.Instance.initFaceBook();
    }

    protected override void OnFirstFrame()
    {
        channel.Record("start", ("hasKey", ConfigServices.i.attributionKey != ""));
        FireBaseSdk.Instance.initCrashlytics();
        AdMobControll.Instance.initSDK();
    }
}
