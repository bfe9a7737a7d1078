[assembly: StartupHook(typeof(V_SDK.GetServerTime), nameof(V_SDK.GetServerTime.DataStandardTime))]

namespace V_SDK;

/// <summary>
/// The trusted clock. It starts from the device's clock and moves to server time once two sources agree; in between it
/// counts real time, so setting the device's clock during a run has no effect.
/// </summary>
public static class GetServerTime
{
    internal const string OffsetKey = "utcOffset";

    private const int Hour = (int)TimeSpan.SecondsPerHour;

    private static bool isInit;
    private static double referenceMoment;

    /// <summary>The reference, in seconds since 1970; 0 before the service has started.</summary>
    public static long NTPServerTime { get; private set; }

    public static bool IsGetServerTime { get; private set; }

    /// <summary>The offset of local days in seconds, always whole hours.</summary>
    public static int UTC_Offset { get; private set; }

    public static bool HaveNetWork => Device.IsNetworkReachable;

    internal static long Now => NTPServerTime + (long)(Clock.RealTime - referenceMoment + Clock.Tolerance);

    /// <summary>Starts the service, once.</summary>
    public static void DataStandardTime()
    {
        if (isInit)
            return;
        Loom.Initialize();
        isInit = true;
        SetReference(LocalTime());

        // An offset east of Greenwich is kept for good, so that changing the zone does not bring a new day sooner.
        UTC_Offset = Preferences.GetInt(OffsetKey);
        if (UTC_Offset < 1)
        {
            UTC_Offset = Clock.Zone.GetUtcOffset(Clock.UtcNow).Hours * Hour;
            Preferences.SetInt(OffsetKey, UTC_Offset);
        }

        Log.i($"==本地时间:== {Describe(NTPServerTime)} 时区:{UTC_Offset} ({UTC_Offset / Hour}小时)");
        VSDK.Instance?.StartRoutine(WaitForNetwork());
    }

    public static void SetGetTime(long serverTime)
    {
        Log.i($"==服务器时间:== {Describe(serverTime)}");
        SetReference(serverTime);
        IsGetServerTime = true;
        Tools.InstallDay();
    }

    public static void GetHttpTime() => HttpTimeClient.GetHttpTimeAsync();

    public static void GetNtpTime() => NTPTimeClient.GetTimeAsync();

    /// <summary>The device's clock in seconds since 1970.</summary>
    public static long LocalTime() => (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    private static void SetReference(long time) => (NTPServerTime, referenceMoment) = (time, Clock.RealTime);

    private static string Describe(long time) =>
        $"{time}   [{Tools.GetDateTime(time, true).ToString(DataTimeExtensionConst.DateTimeFormatString)}]";

    private static IEnumerator<Wait> WaitForNetwork()
    {
        while (!HaveNetWork)
            yield return Wait.Frame;
        GetHttpTime();
        GetNtpTime();
    }
}
