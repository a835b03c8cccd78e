/*
 * Keeps server time after one successful request. Ask starts at the first frame and stores the
 * server's seconds, shifted by ZoneShift, together with the local time of the answer; Now adds the
 * whole seconds since then. Until isServerTime is true, Now counts from 0 instead. At an exact
 * midnight Zore gives the following one: 86400 leads to 172800.
 */
namespace Pebblerun;

/// <summary>A clock that asks the game server for its time once, and runs on from there in scaled time.</summary>
public sealed class NetworkTime : Component
{
    private const int ZoneShift = 28000, Day = 86400, MostAttempts = 5;
    private const float PauseSeconds = 2;

    public static bool isServerTime;
    private static int TimeStart;
    private static float GameTime;

    public string URL = ConfigTelvo.i.urlLevelData;

    public static int Now => TimeStart + (int)(Time.Now - GameTime);

    /// <summary>The next midnight.</summary>
    public static int Zore => Now / Day * Day + Day;

    protected override void OnFirstFrame() => Run(Ask());

    private IEnumerable<Wait> Ask()
    {
        // With a timeout of 2 seconds and a pause of 2, five failures take about 20 seconds, and
        // isServerTime is then left as it was.
        for (var attempt = 0; attempt < MostAttempts; attempt++)
        {
            var request = Web.Send(WebRequest.Get(URL + "/getTime") with
            {
                Body = [],
                ContentType = "application/json;charset=utf-8",
                TimeoutSeconds = 2,
            });
            yield return Wait.For(request);
            if (request.Result is { IsOk: true } answer)
            {
                (isServerTime, GameTime, TimeStart) = (true, Time.Now, CommonFunction.ConvertInt(answer.Text) + ZoneShift);
                yield break;
            }
            yield return Wait.RealSeconds(PauseSeconds);
        }
    }
}
