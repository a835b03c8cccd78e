/*
 * Asks the services address for the remote configuration and hands the decoded answer to
 * serverConfig, which stores it. A failed request goes back through getRedbagConfig until the
 * sends are used up. The remote log is separate: its records go to a local file first, then to the
 * log's host if one is set.
 */
namespace Pebblerun;

/// <summary>What <see cref="HttpInstance"/> can ask for.</summary>
public enum requestType { serverConfig }

/// <summary>Fetches the remote configuration, and sends the remote log.</summary>
public sealed class HttpInstance : BehaviourSingleton<HttpInstance>
{
    private const int MostSends = 5;
    private const string RemoteLogPath = "/logstores/lanternwisp-android/track?APIVersion=0.6.0";

    private readonly RecordFile remoteLog = new("records/remote-log.jsonl");
    /// <summary>
    /// Counts sends over the life of the instance and isn't set back by a success, so later calls
    /// share the same allowance.
    /// </summary>
    private int getTimes;

    public string httpUrl { get => field ??= ServerAddress.Current.Services; set; }

    public void getRedbagConfig() => Run(doRequest(
        $"{httpUrl}/SerConfig/RedConfig?region=&GameName={Uri.EscapeDataString(ConfigTelvo.i.gameName)}&chanel=android",
            requestType.serverConfig));

    /// <summary>Keeps a record in the data folder, and sends it only if the remote log has an address.</summary>
    public void setAliyu(string record)
    {
        remoteLog.AppendJson(new Dictionary<string, string> { ["record"] = record });
        if (ConfigServices.i.remoteLogUrl is not "" and var host)
            Web.Send(JsonGet(host + RemoteLogPath + record));
    }

    private static WebRequest JsonGet(string address) =>
        WebRequest.Get(address) with { Body = [], ContentType = "application/json;charset=utf-8" };

    private static void serverResponse(string result, requestType type)
    {
        // An answer that can't be decoded, or that finds no live serverConfig, is dropped without
        // another try.
        if (type == requestType.serverConfig && GameTools.jsonDeserialize(result) is { } answer)
            serverConfig.m_instance.OrNull()?.redServerData(answer);
    }

    private IEnumerable<Wait> doRequest(string path, requestType type)
    {
        // Counted before sending, so failures 1 to 4 send again at once and the fifth ends it.
        getTimes++;
        var request = Web.Send(JsonGet(path));
        yield return Wait.For(request);
        if (request.Result!.IsOk)
            serverResponse(request.Result.Text, type);
        else if (getTimes < MostSends)
            getRedbagConfig();
    }
}
