using System.Globalization;
using VanTorq.Core;

/// <summary>
/// The minors' play-time rule: a minor may play only from 20:00 to 20:59 on Fridays, Saturdays, Sundays and public holidays,
/// and not on weekend days declared working days. Otherwise the notice opens, and its button ends the game.
/// </summary>
public class Pop_NonageTip : Component
{
    private const string CacheKey = "HolidayAndNotRestDay";
    private const string HolidayPath = "/api/getHolidayDate.php";

    public static Pop_NonageTip? instance;

    public Button Btn_Know = null!;
    public Action? closeAction;

    public static int CalculateAge(string _idNumber) => IdentityNumber.AgeOn(_idNumber, Clock.Now) ?? 0;

    public static void IfNeedOpen(Node content, Action? closeAction)
    {
        if (NonageChecker.instance is null)
            new Node("NonageChecker").Add<NonageChecker>();
        if (instance.Exists())
            return;

        var number = AuthData.GetIDNumber();
        if (string.IsNullOrEmpty(number) || (!Pop_Authentication.isInWhiteList && CalculateAge(number) < 18))
        {
            IsNotNonageTimeOpen(content, closeAction);
            return;
        }

        Allowed(closeAction);
    }

    public static void IsNotNonageTimeOpen(Node content, Action? closeAction)
    {
        var seconds = V_SDK.Tools.GetServerTime();
        var now = LocalTime(seconds);
        if (now.Hour != 20)
        {
            Open(content, closeAction);
            return;
        }

        if (JsonUtil.FromJson<LocalHolidayAndNotRestDay>(Preferences.GetString(CacheKey), CacheKey) is { } cached
            && LocalTime(cached.getTime).ToString("yy-MM-dd", CultureInfo.InvariantCulture) == now.ToString("yy-MM-dd", CultureInfo.InvariantCulture))
        {
            Decide(cached.msg, now, content, closeAction);
            return;
        }

        var url = ComplianceSettings.Address(ComplianceSettings.Current.webHost, HolidayPath);
        var request = new Node("RequestRestTime");
        var fetcher = request.Add<QZ.WWWRequest>();
        fetcher.StartRoutine(Fetch(fetcher, url, text =>
        {
            request.Destroy();
            if (Readable(text))
                Preferences.SetString(CacheKey, JsonUtil.ToJson(new LocalHolidayAndNotRestDay { getTime = seconds, msg = text }));
            Decide(text, now, content, closeAction);
        }));
    }

    public static Pop_NonageTip? Open(Node content, Action? closeAction)
    {
        var tip = BuiltIn.Load<Template>("Pop_NonageTip")?.Instantiate<Pop_NonageTip>(content);
        instance = tip;
        tip?.OnOpen(closeAction);
        return tip;
    }

    public void OnOpen(Action? action) => closeAction = action;

    public void OnBtn_KnowClick()
    {
        Closed();
        V_SDK.Tools.ExitGame();
    }

    public void Closed()
    {
        instance = null;
        Node.Destroy();
        Authentication_Flow.DestroyRoot(false);
        closeAction?.Invoke();
    }

    protected override void OnEnable() => Btn_Know.Clicked.Add(OnBtn_KnowClick);

    protected override void OnDisable() => Btn_Know.Clicked.Remove(OnBtn_KnowClick);

    /// <summary>The device's local time of a trusted moment.</summary>
    private static DateTime LocalTime(long seconds) => TimeZoneInfo.ConvertTimeFromUtc(DateTime.UnixEpoch.AddSeconds(seconds), Clock.Zone);

    /// <summary>A request with no address answers at once, as one that failed.</summary>
    private static IEnumerator<Wait> Fetch(QZ.WWWRequest fetcher, string? url, Action<string> done)
    {
        if (url is null)
        {
            done("");
            yield break;
        }

        var routine = fetcher.IRequest(url, done);
        while (routine.MoveNext())
            yield return routine.Current;
    }

    /// <summary>Only a reply that reads as a list is kept for the day; a failed fetch is asked again next time.</summary>
    private static bool Readable(string text) => !string.IsNullOrEmpty(text) && JsonUtil.FromJson<HolidayAndNotRestDay>(text, CacheKey) is not null;

    private static void Decide(string text, DateTime now, Node content, Action? closeAction)
    {
        if (string.IsNullOrEmpty(text) || JsonUtil.FromJson<HolidayAndNotRestDay>(text, CacheKey) is not { } days)
        {
            Open(content, closeAction);
            return;
        }

        var day = now.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
        if (days.holiday.Contains(day))
            Allowed(closeAction);
        else if (now.DayOfWeek is not (DayOfWeek.Friday or DayOfWeek.Saturday or DayOfWeek.Sunday))
            Open(content, closeAction);
        else if (days.notrestday.Contains(day))
            Open(content, closeAction);
        else
            Allowed(closeAction);
    }

    private static void Allowed(Action? closeAction)
    {
        Authentication_Flow.DestroyRoot(false);
        closeAction?.Invoke();
    }
}

public class HolidayAndNotRestDay
{
    public List<string> holiday = [];
    public List<string> notrestday = [];
}

public class LocalHolidayAndNotRestDay
{
    public long getTime;
    public string msg = "";
}

/// <summary>Repeats the minors' decision whenever the game comes back from the background.</summary>
public class NonageChecker : Component
{
    public static NonageChecker? instance;

    protected override void OnWake()
    {
        instance = this;
    }

    protected override void OnDestroy()
    {
        if (instance == this)
            instance = null;
    }

    protected override void OnPause(bool paused)
    {
        if (!paused && AuthData.GetIDNumber() != "")
            Pop_NonageTip.IfNeedOpen(Authentication_Flow.RootTransform, null);
    }
}

/// <summary>The notice's two links to the page on play time.</summary>
public class NonageRequest : Component
{
    public string m_Url1 = "";
    public Button m_Button1 = null!;
    public Button m_Button2 = null!;

    protected override void OnEnable()
    {
        m_Button1.Clicked.Add(OpenPage);
        m_Button2.Clicked.Add(OpenPage);
    }

    protected override void OnDisable()
    {
        m_Button1.Clicked.Remove(OpenPage);
        m_Button2.Clicked.Remove(OpenPage);
    }

    private void OpenPage()
    {
        Log.i("点击 未成年通知 按钮");
        var page = m_Url1 != "" ? m_Url1 : ComplianceSettings.Current.minorsPage;
        if (page != "")
            VSDK.Instance?.ShowWeb(page);
    }
}
