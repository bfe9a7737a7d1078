/*
 * Prepares a transfer in two steps: CosTime asks for the server's time, then CosToken posts an
 * encrypted request built on that time and receives temporary keys. GetToken is the entry, and a
 * User transfer skips the first step when the server time is already known. On success the
 * callback gets the caller's own CosArgs, now holding keys and paths; it gets null when the time
 * or the keys could not be had. Each GetToken that needs the time uses a new CosTime, which holds
 * the state of one lookup.
 */
using System.Text.Json;
using VanTorq.Core;

namespace V_SDK;

/// <summary>
/// One batch of time requests. The first good answer within 10 s is taken; a later one starts one more batch, and the
/// receiver is called once at most.
/// </summary>
public class CosTime
{
    private const float Patience = 10;
    private const string StorePath = "/play/log/timestamp";

    /// <summary>
    /// Requests not yet answered. A failure is reported only when none is left that could still
    /// succeed.
    /// </summary>
    private int reqCount;
    /// <summary>
    /// Null once a time has been given, which is how further answers are ignored.
    /// </summary>
    private Action<int>? callBackTime;
    private string m_region = "";
    private float startTime;
    /// <summary>
    /// Two allows one retry: the first late answer lowers it to 1 and asks again, and another late
    /// one lowers it to 0 and is used as it is.
    /// </summary>
    private int reTryCount = 2;

    public void GetTime(string region, Action<int> callBackTime)
    {
        // Restarts the clock and the count but leaves reTryCount alone, since Heard calls this
        // method for the retry and a reset would let it repeat without end.
        startTime = (float)Clock.RealTime;
        reqCount = 0;
        this.callBackTime = callBackTime;
        m_region = region;
        var settings = CosSettings.Current;
        // The second test sends equal region names, such as two unset ones, to the mainland
        // branch.
        if (region == settings.regionEn && region != settings.regionCn)
        {
            Ask(CosSettings.Service(settings.storeTimeService, StorePath));
            Ask(CosSettings.Service(settings.timeServiceEn, "/time_json.php"));
        }
        else
        {
            Ask(CosSettings.Service(settings.timeServiceCn, "/time_json.php"));
        }
    }

    private void Ask(string? url)
    {
        reqCount++;
        // The failure is queued, not called directly: a direct call would bring reqCount back to
        // zero and report failure before the second Ask had counted its request.
        if (url is null)
        {
            // No service is named: this request fails at once, as one that found no host.
            Loom.QueueOnMainThread(_ => Heard("", new HttpRet { code = 0, msg = "" }));
            return;
        }

        HttpClient.Get(url, reply => Heard(url, reply));
    }

    private void Heard(string url, HttpRet reply)
    {
        reqCount--;
        if (callBackTime is null)
            return;

        // Zero stands for a failed request as well as an unreadable answer.
        var time = reply.isOk ? Read(url, reply.text) : 0;
        if (time > 0)
        {
            if (Clock.RealTime - startTime < Patience)
            {
                Give(time);
            }
            else if (--reTryCount >= 1)
            {
                GetTime(m_region, callBackTime);
            }
            else
            {
                Give(time);
            }

            return;
        }

        // Overseas two requests run side by side, so one failure waits for the other's answer.
        if (reqCount > 0)
            return;

        Log.e("CosToken", (url == "" ? "(none)" : url) + " get time fail");
        if (!string.IsNullOrEmpty(reply.msg))
            CosAnalytics.CosExc("CosTimeError", reply.msg);
        Give(0);
    }

    private void Give(int time)
    {
        var receiver = callBackTime;
        // Cleared before the call, so the receiver cannot be run a second time from within its own
        // callback.
        callBackTime = null;
        receiver?.Invoke(time);
    }

    /// <summary>The store answers with bare digits; the maker's service with {"time": ...}. Only 10 digits are read.</summary>
    private static int Read(string url, string text)
    {
        string digits;
        if (url.Contains(StorePath, StringComparison.Ordinal))
        {
            digits = text;
        }
        else
        {
            try
            {
                using var json = JsonDocument.Parse(text);
                if (json.RootElement.ValueKind != JsonValueKind.Object || !json.RootElement.TryGetProperty("time", out var value))
                    return 0;
                // The time may be a JSON number or a string: 1700000000 and "1700000000" read the
                // same.
                digits = value.ValueKind == JsonValueKind.String ? value.GetString() ?? "" : value.GetRawText();
            }
            catch (JsonException)
            {
                return 0;
            }
        }

        // Cutting to ten digits drops milliseconds: "1700000000123" gives 1700000000. Fewer
        // digits, other characters or a value above 2147483647 give 0.
        return digits.Length >= 10 && int.TryParse(digits.AsSpan(0, 10), out var seconds) && seconds > 0 ? seconds : 0;
    }
}

/// <summary>Gets the time and then temporary credentials for one transfer.</summary>
public static class CosToken
{
    private const string KeyPath = "/cos/tmpkey";

    public static void GetToken(CosArgs args, string cosBytesType, Action<CosArgs?> onAction)
    {
        CosTips.Instance.ShowLoading("1", args.showLoading);
        Log.i("开始获取服务器时间", true);
        if (args.type == CosArgs.Type.User && GetServerTime.IsGetServerTime)
        {
            PostMsg((int)Tools.GetServerTime(), args, cosBytesType, onAction);
            return;
        }

        new CosTime().GetTime(args.region, time =>
        {
            if (time > 0)
            {
                PostMsg(time, args, cosBytesType, onAction);
                return;
            }

            Log.i("服务器时间获取失败!", true);
            onAction(null);
        });
    }

    public static void PostMsg(int serverTime, CosArgs args, string cosBytesType, Action<CosArgs?> onAction)
    {
        // Any word other than "put" asks for a get key; existence queries pass "get" too.
        var body = cosBytesType == "put" ? args.PutCosBytes(serverTime) : args.GetCosBytes(serverTime);
        var address = string.IsNullOrEmpty(args.url) ? KeyAddress(CosSettings.Current.keyServiceCn) : args.url;
        CosTips.Instance.ShowLoading("2", args.showLoading);
        Log.i("开始换取临时密钥", true);
        if (address is null)
        {
            Loom.QueueOnMainThread(_ => Refused("", onAction));
            return;
        }

        HttpClient.Post(address, body, reply =>
        {
            // The reply is read into a separate record and only keys, times and its text are
            // copied, so the caller's bucket, region and type stay as they were.
            var record = reply.isOk ? JsonUtil.FromJson<CosArgs>(reply.text, "tmpkey") : null;
            if (record is null)
            {
                Refused(reply.msg, onAction);
                return;
            }

            if (record.err_code > 0)
            {
                Log.i(string.Format("换取临时密钥失败! error:{0}{1}", reply.msg, record.err_code), true);
                if (!string.IsNullOrEmpty(reply.msg))
                    CosAnalytics.CosExc("CosPostToken", reply.msg);
                onAction(null);
                return;
            }

            (args.secretid, args.secretkey, args.token) = (record.secretid, record.secretkey, record.token);
            (args.expire_time, args.start_time, args.otherStr) = (record.expire_time, record.start_time, reply.text);
            var access = args.GetAccessPath();
            // The archive has one fixed object name, so each upload goes to the same place, while
            // a log's name carries the time to the second, which keeps successive logs apart. A
            // user record is named after its id.
            switch (args.type)
            {
                case CosArgs.Type.Data:
                    args.cosPath = access + "/clouddata.zip";
                    args.updateFilePath = CosConst.putdataPath + "/" + CosConst.putdataFileName;
                    break;
                case CosArgs.Type.User:
                    args.cosPath = access + "/" + args.unionID + ".txt";
                    break;
                case CosArgs.Type.CrashLog:
                    args.cosPath = access + "/logdata" + Tools.GetStringTime("yyyyMMddHHmmss") + ".zip";
                    args.updateFilePath = CosConst.putlogPath + "/" + CosConst.putlogFileName;
                    break;
            }

            Log.i("换取临时密钥成功!", true);
            onAction(args);
        });
    }

    /// <summary>
    /// Shared by a missing address, a failed request and an unreadable reply. An empty error sends
    /// no analytics event, but the caller still gets null.
    /// </summary>
    private static void Refused(string error, Action<CosArgs?> onAction)
    {
        Log.w("CosToken", "tmpkey fail");
        Log.i("换取临时密钥失败! error:" + error, true);
        if (!string.IsNullOrEmpty(error))
            CosAnalytics.CosExc("CosPostToken", error);
        onAction(null);
    }

    internal static string? KeyAddress(string baseUrl) => CosSettings.Service(baseUrl, KeyPath);
}
