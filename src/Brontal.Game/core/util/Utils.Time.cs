namespace Zor.Util;

public static partial class Utils
{
    private const int DaysInYear = 365;
    private const int DaysInMonth = 30;

    private static readonly DateTime dtStart = Epoch(DateTimeKind.Local);

    /// <summary>The computer's own clock as Unix time.</summary>
    public static long GetLocalTime() => DateTimeToUnixTimestamp(Clock.UtcNow, milliseconds: false);

    /// <summary>
    /// The Unix time by which all timed rewards run. After a login it is the server's, so that setting the
    /// computer's clock gains nothing.
    /// </summary>
    public static long GetTimeStamp() =>
        NetManager.IsLogin
            ? NetManager.NetTime + (long)(Timer.GetRealTime() - NetManager.anchortime)
            : NetManager.LocalTime;

    /// <summary>The local date and time of a Unix time.</summary>
    public static DateTime ConvertIntDateTime(double d) => DateTime.UnixEpoch.ToLocalTime().AddSeconds(d);

    public static DateTime GetCurrentDataTime() => ConvertIntDateTime(GetTimeStamp());

    public static TimeSpan GetTimeGoDays(double d) => GetCurrentDataTime() - ConvertIntDateTime(d);

    /// <summary>
    /// How long ago a Unix time was, in the player's language and in the largest unit that fits. A time still to come,
    /// as of a letter sent while the save's clock stood ahead of this one, was just now.
    /// </summary>
    public static string GetTimeGo(double d)
    {
        var age = GetTimeGoDays(d);
        if (age < TimeSpan.Zero)
            age = TimeSpan.Zero;
        var (textId, amount) = age switch
        {
            { Days: >= DaysInYear } => ("几年前", age.Days / DaysInYear),
            { Days: >= DaysInMonth } => ("几月前", age.Days / DaysInMonth),
            { Days: >= 1 } => ("几天前", age.Days),
            { Hours: >= 1 } => ("几小时前", age.Hours),
            { Minutes: < 1 } => ("几秒前", age.Seconds),
            _ => ("几分钟前", age.Minutes),
        };
        return GameLogic.Hold.Language.GetCountedByTID(textId, amount);
    }

    /// <summary>Hours, minutes and seconds, as "01:01:01". The hours have no cap.</summary>
    public static string GetSecond3String(long second) =>
        $"{second / 3600:D2}:{second % 3600 / 60:D2}:{second % 60:D2}";

    /// <summary>Minutes and seconds, as "01:01". The minutes have no cap.</summary>
    public static string GetSecond2String(int second) => $"{second / 60:D2}:{second % 60:D2}";

    public static TimeSpan GetTime(long second) => TimeSpan.FromSeconds(second);

    public static string NormalizeTimpstamp0(long timpStamp) =>
        dtStart.AddSeconds(timpStamp).ToString("yyyy-MM-dd", Invariant);

    public static double ConvertDateTimeInt(DateTime time) => (time - dtStart).TotalSeconds;

    public static long DateTimeToUnixTimestamp(DateTime dateTime, bool milliseconds = false)
    {
        var span = dateTime - Epoch(dateTime.Kind);
        return (long)Math.Round(milliseconds ? span.TotalMilliseconds : span.TotalSeconds);
    }

    /// <summary>The result is of the same kind (UTC, local or unspecified) as <paramref name="target"/>.</summary>
    public static DateTime UnixTimestampToDateTime(DateTime target, long timestamp) =>
        Epoch(target.Kind).AddSeconds(timestamp);

    private static DateTime Epoch(DateTimeKind kind) => DateTime.SpecifyKind(DateTime.UnixEpoch, kind);
}
