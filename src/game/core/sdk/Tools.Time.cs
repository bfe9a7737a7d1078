using ServerTime = V_SDK.GetServerTime;

namespace V_SDK;

// Time stamps are whole seconds since 1970 (UTC) on the trusted clock.
public static partial class Tools
{
    private const string InstallDayKey = "vantInstallDay";

    public static long GetNowTimeStamp() => ServerTime.Now;

    public static long GetServerTime() => GetNowTimeStamp();

    public static bool IsGetServerTime() => ServerTime.IsGetServerTime;

    public static long GetAfterTime(int hour) => GetNowTimeStamp() + hour * TimeSpan.SecondsPerHour;

    /// <summary>The start of 1970 for a stamp outside the calendar.</summary>
    public static DateTime GetDateTime(long timeStamp, bool toLocal = false) =>
        timeStamp.ToDateTime(toLocal) ?? new DateTime(1970, 1, 1);

    public static long GetTimeStamp(DateTime dt) => dt.ToTimestamp();

    public static int GetTotalDay(bool isLocal = true) => GetDayFormTimeStamp(ShiftedNow(isLocal));

    public static int GetDayFormTimeStamp(long timestamp) => Math.Abs((GetDateTime(timestamp) - DateTime.UnixEpoch).Days);

    /// <summary>One second past the next local midnight; always after now.</summary>
    public static long GetNow24TimeStamp(bool isUTC_Offset = true)
    {
        // The offset is whole hours and may predate summer time, so the date it gives can still be yesterday's.
        var day = GetDateTime(ShiftedNow(isUTC_Offset)).AddDays(1);
        while (LocalMidnight(day) + 1 <= GetNowTimeStamp())
            day = day.AddDays(1);
        return LocalMidnight(day) + 1;
    }

    public static int GetNow24OverTimeStamp() => (int)(GetNow24TimeStamp(true) - GetNowTimeStamp());

    /// <summary>On a Monday this is the Monday a week later.</summary>
    public static long GetNextWeekMondayTime()
    {
        var today = GetDateTime(ShiftedNow(true));
        int daysSinceMonday = ((int)today.DayOfWeek + 6) % 7;
        return LocalMidnight(today.AddDays(7 - daysSinceMonday));
    }

    /// <summary>Days since the first call ever.</summary>
    public static int InstallDay()
    {
        int first = Preferences.GetInt(InstallDayKey);
        int today = GetTotalDay(true);
        if (first != 0)
            return today - first;
        Preferences.SetInt(InstallDayKey, today);
        return 0;
    }

    public static string GetStringTime(long offsetTime = 0) =>
        StoredZoneTime(offsetTime, DataTimeExtensionConst.DateTimeFormatString);

    public static string GetStringTime(string format) => StoredZoneTime(0, format);

    /// <summary>Seconds as "02:03:04", or "1.02:03:04" from one day up.</summary>
    public static string FormatTime(long time) => TimeSpan.FromSeconds(time).ToString();

    /// <summary>Seconds as a short clock text, without whole days. The short form leaves out minutes that are zero.</summary>
    public static string FormatTime1(long value, bool isHMSFomart = false)
    {
        var span = TimeSpan.FromSeconds(Math.Max(value, 0));
        if (span.Hours == 0)
            return $"{(isHMSFomart ? "00:" : "")}{span.Minutes:00}:{span.Seconds:00}";
        return isHMSFomart || span.Minutes > 0
            ? $"{span.Hours}:{span.Minutes:00}:{span.Seconds:00}"
            : $"{span.Hours}:{span.Seconds:00}";
    }

    private static long ShiftedNow(bool withOffset) => GetNowTimeStamp() + (withOffset ? ServerTime.UTC_Offset : 0);

    private static long LocalMidnight(DateTime day) => new DateTime(day.Year, day.Month, day.Day).ToTimestamp();

    private static string StoredZoneTime(long later, string format) =>
        GetDateTime(GetNowTimeStamp() + later + Preferences.GetInt(ServerTime.OffsetKey)).ToString(format);
}
