namespace Pebblerun;

// Texts of durations and amounts.
public static partial class Tools
{
    private const string Chinese = "中文", English = "英文";

    private static readonly Dictionary<string, string[]> unit = new()
    {
        [Chinese] = ["", "万", "亿"],
        [English] = ["", "k", "m", "b", "t", .. Enumerable.Range('a', 26).Select(letter => new string((char)letter, 2))],
    };

    /// <summary>"1天1时1分1".</summary>
    public static string StrTime(long crrTime, bool hasDay = false, bool hasZeroSecond = true)
    {
        var (days, hours, minutes, seconds) = Duration.Of(crrTime, hasDay);
        return Duration.Unit(days, "天") + Duration.Unit(hours, "时") + Duration.Unit(minutes, "分") + (hasZeroSecond ? $"{seconds}" : "");
    }

    /// <summary>Like a clock: "01:05", "01:02:05", "1d01:01:01".</summary>
    public static string StrTime2(long crrTime, bool hasDay = false, bool hasZeroSecond = true)
    {
        var (days, hours, minutes, seconds) = Duration.Of(crrTime, hasDay);
        return Duration.Unit(days, "d") + (days + hours > 0 ? $"{hours:00}:" : "")
            + $"{minutes:00}" + (hasZeroSecond ? $":{seconds:00}" : "");
    }

    /// <summary>Without seconds: "1h30Mins".</summary>
    public static string StrTime3(long crrTime, bool hasDay = false, bool hasZeroSecond = true)
    {
        var (days, hours, minutes, _) = Duration.Of(crrTime, hasDay);
        return Duration.Unit(days, "d") + Duration.Unit(hours, "h") + Duration.Unit(minutes, "Mins");
    }

    /// <summary>The two largest units: "1d1h", "1Mins5s".</summary>
    public static string StrTime4(long crrTime, bool hasDay = false, bool hasZeroSecond = true)
    {
        var (days, hours, minutes, seconds) = Duration.Of(crrTime, hasDay);
        return Duration.Unit(days, "d") + Duration.Unit(hours, "h") + Duration.Unit(days == 0 ? minutes : 0, "Mins")
            + Duration.Unit(days + hours == 0 && hasZeroSecond ? seconds : 0, "s");
    }

    /// <summary>Stores the next local midnight as a named deadline.</summary>
    public static void tomorrowTime(string witch)
    {
        // The game clock runs on when the device's is set back, and a deadline in its past would fall due again and again.
        var now = DateTime.UnixEpoch.AddSeconds(Math.Max(GameTools.GetTimeStamp(Clock.Now.Date), TimeThread.Now));
        Saver.touchTime[witch] = GameTools.GetTimeStamp(now.Date.AddDays(1));
        Saver.SetTouchTime(Saver.touchTime);
    }

    /// <summary>A large amount in short, with the units of the saved language.</summary>
    public static string scienceNum(decimal num, bool isfloat = false) => Saver.Language switch
    {
        Chinese => InMyriads(num),
        English => InThousands(num, isfloat),
        _ => "",
    };

    /// <summary>A number, in red or the second colour while it is below another.</summary>
    public static string newCompareStr(float s1, float s2, string[]? colorStr = null) =>
        (s1 >= s2 ? colorStr?[0] : colorStr?[1] ?? "FF0000") is { } color
            ? $"<color=#{color}>{s1.ToString(Invariant)}</color>"
            : s1.ToString(Invariant);

    /// <summary><paramref name="fromNum"/> until <paramref name="nowNum"/> has reached <paramref name="toNum"/>, then that.</summary>
    public static float numChange(int fromNum, int toNum, int nowNum) =>
        toNum == 0 ? 0 : Maths.Lerp(fromNum, toNum, Maths.Clamp01(nowNum / toNum));

    private static string InMyriads(decimal amount)
    {
        var (step, digit) = (0, 0);
        for (; amount >= 10000 && step < unit[Chinese].Length - 1; step++)
            (digit, amount) = ((int)(amount % 10000 / 1000), Math.Floor(amount / 10000));
        return amount.ToString(Invariant) + (digit > 0 ? $".{digit}" : "") + unit[Chinese][step];
    }

    private static string InThousands(decimal amount, bool keepsFraction)
    {
        var digits = amount.ToString("F0", Invariant).Length;
        var step = digits >= 6 ? digits / 3 - 1 : 0;
        for (var i = 0; i < step; i++)
            amount /= 1000;
        return (keepsFraction ? ((double)amount).ToString("G15", Invariant) : Convert.ToInt32(amount)
            .ToString(Invariant)) + unit[English][step];
    }
}
