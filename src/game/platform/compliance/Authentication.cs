/*
 * Asks a real-name service to check an identity, queries the outcome and reports play behaviour.
 * Each of these requests first calls InitConfig, which settles the shared static keys and the test
 * mode. The two posts serialise their fields, encipher them with Envelope, sign the result with
 * Headers and go out through Send; the query has no body and signs its ai value instead. GetResult
 * reads the replies into a ResponseData, which the check and the query hand to the caller's
 * callback.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using VanTorq.Core;

namespace VanTorq.Authentication;

/// <summary>
/// The client of the national real-name and play-behaviour service, through the maker's proxy. Bodies are enciphered with
/// AES-GCM under the secret key, and every request is signed over the key, the signed headers and the body. Neither the key
/// nor the signature is ever logged.
/// </summary>
public static class Authentication
{
    private static string secretKey = "";
    private static string appID = "";
    private static string bizId = "";
    /// <summary>
    /// Set by InitConfig from a test asset; steers the address in Choose and some fields in
    /// Loginout.
    /// </summary>
    private static bool isTest;

    public class ResponseData
    {
        /// <summary>
        /// 0 is a success reported by the service, -2 a refusal before sending, -1 missing
        /// settings, a failed request or a reply that could not be read. Other values come from the
        /// service.
        /// </summary>
        public int errcode = -1;
        public int status = -1;
        public string pi = "";
        public string errmsg = "";
    }

    /// <summary>The application id in use; the keys themselves are never shown.</summary>
    internal static string CurrentAppId => appID;

    /// <summary>Credentials fetched at start, which stand until one of them is found empty.</summary>
    internal static void SetCredentials(string app, string key, string business) => (appID, secretKey, bizId) = (app, key, business);

    /// <summary>
    /// False only when there is no asset, even if SetCredentials has already run; true does not
    /// mean that the values are filled.
    /// </summary>
    public static bool InitConfig()
    {
        if (AuthenticationAsset.GetConfig() is not { } asset)
            return false;

        if (asset.isTest)
        {
            (appID, secretKey, bizId, isTest) = (asset.appID_test, asset.secretKey_test, asset.bizId_test, true);
            Logs("当前为测试模式, 请在AuthenticationAsset中取消选择测试");
            return true;
        }

        // The three are replaced together even if just one is empty, so that the ids and the key
        // come from one set.
        if (appID == "" || secretKey == "" || bizId == "")
            (appID, secretKey, bizId) = (asset.appID, asset.secretKey, asset.bizId);
        return true;
    }

    public static void GetIdCard(string name, string cardID, string ai, Action<ResponseData> callAction, string testCode)
    {
        // Checks the length only, not the digits: 17 or 19 characters are turned away here, and
        // the callback runs before the method returns.
        if (string.IsNullOrEmpty(name) || string.IsNullOrEmpty(cardID) || cardID.Length != 18)
        {
            callAction(new ResponseData { errcode = -2, errmsg = "姓名或身份证号不正确" });
            return;
        }

        // Without settings nothing is sent; the caller hears so at once instead of waiting for ever.
        if (!InitConfig())
        {
            callAction(new ResponseData { errcode = -1, errmsg = "实名认证配置缺失" });
            return;
        }

        var inner = JsonSerializer.Serialize(new Dictionary<string, string> { ["name"] = name, ["idNum"] = cardID, ["ai"] = ai }, Compact);
        if (Envelope(inner) is not { } body)
        {
            callAction(new ResponseData { errcode = -2, errmsg = "实名认证配置无效" });
            return;
        }

        var address = Choose(testCode, Hosts.checkHost, "/idcard/authentication/check", "/test/authentication/check/" + testCode);
        NativeLoadingDialog.ShowLoading("", "");
        Send(address, body, Headers(body, ("ai", null)), "实名认证接口 请求错误", callAction);
    }

    public static void QueryIdCard(string ai, Action<ResponseData> callAction, string testCode)
    {
        if (!InitConfig())
        {
            callAction(new ResponseData { errcode = -1, errmsg = "实名认证配置缺失" });
            return;
        }

        // Escaped for the address only; Headers signs the raw value. "a b" travels as "a%20b" but
        // is signed as "a b", so the two must not be swapped.
        var query = "?ai=" + Uri.EscapeDataString(ai);
        var address = Choose(testCode, Hosts.queryHost, "/idcard/authentication/query" + query, "/test/authentication/query/" + testCode + query);
        Logs("Get:" + address);
        var headers = Headers(null, ("ai", ai));
        // The callback is queued rather than run here, so the caller gets it on the main thread.
        if (address is null)
        {
            V_SDK.Loom.QueueOnMainThread(_ => callAction(Failure()));
            return;
        }

        HttpClient.Get(address, reply =>
        {
            if (reply.isOk)
            {
                Logs(reply.text);
                callAction(GetResult(reply.text));
            }
            else
            {
                Logs("实名认证结果查询接口 请求错误");
                callAction(Failure());
            }
        }, headers);
    }

    /// <summary>
    /// Gives the caller no answer: missing settings or an unusable key end it without a request,
    /// and the reply is only logged.
    /// </summary>
    public static void Loginout(string ai, string pi, int bt, string testCode)
    {
        if (!InitConfig())
            return;

        var item = new Dictionary<string, object>
        {
            ["no"] = 1,
            ["si"] = V_SDK.Tools.md5("vantorq" + ai) ?? "",
            ["bt"] = bt,
            ["ot"] = GetTimeStamp(),
        };
        // Test mode alone adds the device id; ct follows the same switch, 2 in test and 0
        // otherwise.
        if (isTest)
            item["di"] = ComplianceSettings.Current.testDeviceId;
        item["ct"] = isTest ? 2 : 0;
        item["pi"] = pi;
        var inner = JsonSerializer.Serialize(new Dictionary<string, object> { ["collections"] = new[] { item } }, Compact);
        if (Envelope(inner) is not { } body)
            return;

        var address = Choose(testCode, Hosts.queryHost, "/behavior/collection/loginout", "/test/collection/loginout/" + testCode);
        Logs("Post:" + address);
        Send(address, body, Headers(body, ("ai", null)), "实名认证接口 请求错误", response => { });
    }

    /// <summary>
    /// Rounds to the nearest second, so 10.6 gives 11 and the result can lie up to half a second
    /// ahead.
    /// </summary>
    public static long GetTimeStamp() => (long)Math.Round((Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds);

    /// <summary>
    /// Gives 64 lower-case hexadecimal digits for the UTF-8 bytes. The type needs its full name
    /// because this method has the same one.
    /// </summary>
    public static string SHA256(string str) => Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(Encoding.UTF8.GetBytes(str)));

    public static void Logs(object? message) => Log.i("[实名认证]===" + message);

    /// <summary>Reads a reply loosely: anything without an "errcode" keeps the defaults, with the whole text as the message.</summary>
    public static ResponseData GetResult(string text)
    {
        var result = new ResponseData { errmsg = text };
        try
        {
            using var json = JsonDocument.Parse(text);
            var root = json.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("errcode", out var code) || !TryInt(code, out var errcode))
                return result;

            result.errcode = errcode;
            // An errcode of 0 without a usable result still counts as read: pi stays empty and
            // status -1.
            if (errcode == 0 && root.TryGetProperty("data", out var data) && data.ValueKind == JsonValueKind.Object
                && data.TryGetProperty("result", out var answer) && answer.ValueKind == JsonValueKind.Object)
            {
                if (answer.TryGetProperty("pi", out var pi))
                    result.pi = pi.ValueKind == JsonValueKind.String ? pi.GetString() ?? "" : pi.GetRawText();
                if (answer.TryGetProperty("status", out var status) && TryInt(status, out var value))
                    result.status = value;
            }
        }
        catch (JsonException)
        {
        }

        return result;
    }

    private static ComplianceSettings Hosts => ComplianceSettings.Current;

    private static ResponseData Failure() => new() { errcode = -1, errmsg = "实名认证接口 请求错误" };

    /// <summary>
    /// Takes 3 and "3" alike; 2.5, or a number beyond the range of int, gives false.
    /// </summary>
    private static bool TryInt(JsonElement element, out int value)
    {
        value = 0;
        return element.ValueKind switch
        {
            JsonValueKind.Number => element.TryGetInt32(out value),
            JsonValueKind.String => int.TryParse(element.GetString(), out value),
            _ => false,
        };
    }

    /// <summary>
    /// A testCode counts only in test mode; outside it the ordinary host and path are used. Null
    /// means no address, which QueryIdCard and Send treat as a failed request.
    /// </summary>
    private static string? Choose(string testCode, string host, string path, string testPath) =>
        !string.IsNullOrEmpty(testCode) && isTest ? ComplianceSettings.Address(Hosts.testHost, testPath) : ComplianceSettings.Address(host, path);

    /// <summary>Names as typed: no escaping of Chinese.</summary>
    private static readonly JsonSerializerOptions Compact = new() { Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>None when the secret key is not 32 hexadecimal digits.</summary>
    private static string? Envelope(string inner)
    {
        try
        {
            return JsonSerializer.Serialize(new Dictionary<string, string> { ["data"] = VanTorq.Core.AesGcm.Encrypt(inner, secretKey) }, Compact);
        }
        catch (Exception error) when (error is FormatException or CryptographicException or ArgumentException)
        {
            Logs("实名认证配置无效");
            return null;
        }
    }

    /// <summary>The five headers; the time is taken once, and the very value signed is sent.</summary>
    private static Dictionary<string, string> Headers(string? body, (string Name, string? Value) account)
    {
        // Joined as text: 1700000000 would become 1700000000123.
        var timestamps = V_SDK.Tools.GetNowTimeStamp() + "123";
        // With key K, ai x, appID A, bizId B and time T the text is "KaixappIdAbizIdBtimestampsT",
        // followed by any body. The service has to arrive at the same text, so neither the order
        // nor the names may change.
        var signed = new StringBuilder(secretKey);
        if (account.Value is not null)
            signed.Append(account.Name).Append(account.Value);
        signed.Append("appId").Append(appID).Append("bizId").Append(bizId).Append("timestamps").Append(timestamps);
        // Must be the very string that Send posts; both are encoded as UTF-8, so the signed bytes
        // are the sent ones.
        if (body is not null)
            signed.Append(body);
        return new Dictionary<string, string>
        {
            ["Content-Type"] = "application/json;charset=utf-8",
            ["appId"] = appID,
            ["bizId"] = bizId,
            ["timestamps"] = timestamps,
            ["sign"] = SHA256(signed.ToString()),
        };
    }

    private static void Send(string? address, string body, Dictionary<string, string> headers, string failure, Action<ResponseData> callAction)
    {
        if (address is null)
        {
            Logs(failure);
            V_SDK.Loom.QueueOnMainThread(_ => callAction(Failure()));
            return;
        }

        HttpClient.Post(address, Encoding.UTF8.GetBytes(body), reply =>
        {
            // A reply that is ok may still carry an error code, which GetResult passes on.
            if (reply.isOk)
            {
                Logs(reply.text);
                callAction(GetResult(reply.text));
            }
            else
            {
                Logs(failure);
                callAction(Failure());
            }
        }, headers);
    }
}
