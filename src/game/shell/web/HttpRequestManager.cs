/*
 * Runs web requests as coroutines on one shared component and answers through callbacks. The text
 * routine GETs a body and by default stays silent on failure; the clock routine sends a HEAD,
 * reads only the Date header and calls back with 0 when that gives no date.
 */
using System.Globalization;

namespace QZ;

/// <summary>Fetches a text, or reads a server's clock.</summary>
public class HttpRequestManager : Component
{
    private const float TimeOut = 10;

    private static HttpRequestManager? m_Instance;

    public static HttpRequestManager Instance => SharedComponent.OnOwnNode(ref m_Instance);

    /// <param name="FailedDefaultInit">On failure, hand the callback the error's text instead of not calling it.</param>
    /// <param name="FailedRequest">Has no effect.</param>
    public void Request(string URL, Action<string>? FinishCallBack, bool FailedDefaultInit = false, bool FailedRequest = false) =>
        StartRoutine(RequestCoroutine(URL, FinishCallBack, FailedDefaultInit, FailedRequest));

    public void GetServerTime(string url, Action<long>? FinishCallBack) => StartRoutine(RequestCoroutine(url, FinishCallBack));

    public IEnumerator<Wait> RequestCoroutine(string url, Action<string>? finishCallBack, bool FailedDefaultInit, bool FailedRequest)
    {
        using var call = HttpCall.Get(url).Send();
        // The limit is counted here by summing frame times; leaving the routine then disposes the
        // unfinished call.
        for (var waited = 0f; !call.IsDone && waited <= TimeOut; waited += Clock.Delta)
            yield return Wait.Frame;

        // A call still unfinished counts as failed with "OverTime!"; a null error means success.
        if ((call.IsDone ? call.Error : "OverTime!") is not { } error)
        {
            finishCallBack?.Invoke(call.Text);
            yield break;
        }

        Log.i("Request Server Failled : " + error + " url:" + url);
        if (FailedDefaultInit)
            finishCallBack?.Invoke(error);
    }

    /// <summary>Answers the response's date as local seconds since 1970-01-01 08:00 (Unix time in UTC+8), or 0.</summary>
    public IEnumerator<Wait> RequestCoroutine(string url, Action<long>? finishCallBack)
    {
        using var call = HttpCall.Head(url);
        // Set before sending, since the wait below has no limit of its own.
        call.Timeout = TimeOut;
        call.Send();
        yield return Wait.Until(() => call.IsDone);

        long seconds = 0;
        // With a UTC+8 zone, 00:01:00 GMT on 1970-01-01 becomes 08:01:00 and gives 60; another
        // zone shifts the result by its difference from UTC+8.
        if (DateTimeOffset.TryParse(call.GetResponseHeader("Date"), CultureInfo.InvariantCulture, out var date))
            seconds = (long)Math.Round((TimeZoneInfo.ConvertTime(date, Clock.Zone).DateTime
                - new DateTime(1970, 1, 1, 8, 0, 0)).TotalSeconds);
        finishCallBack?.Invoke(seconds);
    }
}
