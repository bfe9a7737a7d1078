public static class DataTimeExtensionConst
{
    public const string DateTimeFormatString = "yyyy-MM-dd HH:mm:ss";
    public const string DateHmFormatString = "yyyy-MM-dd HH:mm";
    public const string DateFormatString = "yyyy-MM-dd";
    public const long TiksUtc1970 = 621355968000000000;
}

/// <summary>Between date-times and time stamps counted from 1970 (UTC). Local means <see cref="Clock.Zone"/>.</summary>
public static class DateTimeExtension
{
    /// <summary>A date-time that is not marked as UTC counts as local.</summary>
    public static long ToTimestamp(this DateTime dt, bool millisecond = false)
    {
        var offset = dt.Kind == DateTimeKind.Utc ? TimeSpan.Zero : Clock.Zone.GetUtcOffset(new DateTime(dt.Ticks));
        return (dt.Ticks - offset.Ticks - DataTimeExtensionConst.TiksUtc1970) / TicksPerUnit(millisecond);
    }

    /// <summary>Null, with an error line, for a stamp outside the calendar.</summary>
    public static DateTime? ToDateTime(this long timestamp, bool localTime = false, bool millisecond = false)
    {
        try
        {
            var utc = DateTime.UnixEpoch.AddTicks(checked(timestamp * TicksPerUnit(millisecond)));
            return localTime ? DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Clock.Zone), DateTimeKind.Local) : utc;
        }
        catch (Exception error) when (error is ArgumentOutOfRangeException or OverflowException)
        {
            Log.e($"时间戳转本地时间错误:{timestamp}");
            return null;
        }
    }

    public static DateTime? ToDateTime(this string? timestamp, bool localTime = false, bool millisecond = false) =>
        long.TryParse(timestamp, out long stamp) ? stamp.ToDateTime(localTime, millisecond) : null;

    private static long TicksPerUnit(bool millisecond) => millisecond ? TimeSpan.TicksPerMillisecond : TimeSpan.TicksPerSecond;
}
