namespace Pebblerun;

/// <summary>The social channel.</summary>
public sealed class FaceBookInit : Singleton<FaceBookInit>
{
    private readonly IChannel channel = new RecordedChannel("social");

    /// <summary>The local channel needs no starting, so it is ready at once.</summary>
    public void initFaceBook() => InitCallback();

    /// <summary>Pauses the game while a screen of the service covers it.</summary>
    public void OnHideGame(bool isGameShown) => Time.Scale = isGameShown ? 1 : 0;

    public void Fbevent(string eventName, string eventValue) => channel.Record(eventName, ("valueToSum", 1f), (eventName, eventValue));

    private void InitCallback() => channel.Record("activate_app");
}
