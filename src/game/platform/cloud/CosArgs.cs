/*
 * Holds the data that a cloud transfer passes along: shared settings, the record of one transfer,
 * the key request's body, local paths, log masking and results. A CosArgs starts with a bucket and
 * region, and its GetCosBytes or PutCosBytes builds the encrypted request through COSPostData.
 * CosToken then writes the returned keys and the object path into the same record, which the
 * transfer classes read. Results come back as CosRet or, for an existence query, as CosHeadRet.
 */
using System.Text.Json.Serialization;
using VanTorq.Core;

namespace V_SDK;

/// <summary>The archive's settings, filled once by <see cref="CosMgr.Init"/>.</summary>
public class CosArgsConfig
{
    public string region = "";
    public string bucket = "";
    public string url = "";
    public string projectName = "";
    public string dataPath = "";
}

/// <summary>One transfer. Its fields are also the members of the key service's reply.</summary>
public class CosArgs
{
    /// <summary>
    /// The lower-cased names of Data and CrashLog become folders of the object path, so renaming
    /// one changes where objects are stored and looked for.
    /// </summary>
    public enum Type
    {
        Data = 0,
        CrashLog = 1,
        User = 2,
    }

    public string secretid = "";
    public string secretkey = "";
    public string token = "";
    public string region = "";
    public string bucket = "";
    public string url = "";
    public Type type;
    public string projectName = "";
    public string cosPath = "";
    public int expire_time;
    public int start_time;
    /// <summary>
    /// Downloads read this and savedFileName; an empty one falls back to CosConst.downlocalDir or
    /// CosConst.localFileName, each on its own.
    /// </summary>
    public string savePathDir = "";
    public string savedFileName = "";
    /// <summary>
    /// The file an upload reads. CosToken sets it for Data and CrashLog; for User the caller must.
    /// </summary>
    public string updateFilePath = "";
    public string unionID = "";
    public string otherStr = "";
    public string err_msg = "";
    /// <summary>
    /// Above zero in the key service's reply means no key was given, even when the HTTP request
    /// itself succeeded.
    /// </summary>
    public int err_code;
    public bool showLoading = true;

    /// <summary>The mainland region and the maker's main bucket.</summary>
    public CosArgs()
    {
        region = CosSettings.Current.regionCn;
        bucket = CosSettings.Current.mainBucket;
    }

    public CosArgs(CosArgsConfig cfg, Type cosType)
    {
        bucket = cfg.bucket;
        region = cfg.region;
        url = cfg.url;
        projectName = cfg.projectName;
        type = cosType;
    }

    [JsonIgnore]
    internal bool IsNetcafeBucket => bucket.Contains("netcafe", StringComparison.Ordinal);

    /// <summary>
    /// The folder is used twice, in the key request and at the start of cosPath, so type, bucket,
    /// projectName and unionID must not change in between. Project "orvane" with type Data and id
    /// "u1" gives "orvane/data/u1"; a netcafe bucket gives only "u1".
    /// </summary>
    public string GetAccessPath()
    {
        if (type == Type.User)
            return "user";
        if (string.IsNullOrEmpty(unionID))
        {
            Log.e("用户唯一标识为空");
            return "";
        }

        return IsNetcafeBucket ? unionID : projectName + "/" + type.ToString().ToLowerInvariant() + "/" + unionID;
    }

    public byte[] GetCosBytes(int time) => COSPostData.GetBytes(time, GetAccessPath(), "get");

    public byte[] PutCosBytes(int time) => COSPostData.GetBytes(time, GetAccessPath(), "put");

    /// <summary>Names the record without its keys, for the log.</summary>
    public override string ToString() => $"{type} {bucket}/{cosPath} id={CosMask.Of(unionID)} key={CosMask.Of(secretid)}";
}

/// <summary>The body of a key request.</summary>
public class COSPostData
{
    public string action = "";
    public string credential = "";

    /// <summary>
    /// The openid argument carries the access path, not a bare id. With tag "t", time 1700000000
    /// and path "user", the text encrypted is "t:1700000000:user".
    /// </summary>
    public static byte[] GetBytes(int time, string openid, string type)
    {
        var settings = CosSettings.Current;
        var body = new COSPostData
        {
            action = type,
            credential = AesEncrypt_ECB($"{settings.credentialTag}:{time}:{openid}", settings.credentialKey) ?? "",
        };
        return System.Text.Encoding.UTF8.GetBytes(JsonUtil.ToJson(body));
    }

    public static string? AesEncrypt_ECB(string? str, string key) =>
        string.IsNullOrEmpty(str) ? null : AesText.Encrypt(str, key, System.Security.Cryptography.CipherMode.ECB);

    public static string? AesDecrypt_ECB(string? str, string key) =>
        string.IsNullOrEmpty(str) ? null : AesText.Decrypt(str, key, System.Security.Cryptography.CipherMode.ECB);
}

/// <summary>The archive's local folders, under the persistent data folder.</summary>
public static class CosConst
{
    public const string localFileName = "cosdata.zip";
    public const string putdataFileName = "putdata.zip";
    public const string putlogFileName = "putlog.zip";

    public static string path => Storage.Folder + "/cos_temp";

    public static string downlocalDir => path + "/get";

    public static string putdataPath => path + "/put";

    public static string putlogPath => path + "/putlog";
}

/// <summary>Shows enough of an identifier or key to tell two apart in a log, and no more.</summary>
internal static class CosMask
{
    /// <summary>
    /// Longer text keeps its first and last two characters with at most eight stars between, so
    /// "abcde" gives "ab*de" and "abcdefgh" gives "ab****gh". The cap hides how long a long key is.
    /// </summary>
    public static string Of(string? secret) => secret switch
    {
        null or "" => "",
        { Length: <= 4 } => "****",
        _ => secret[..2] + new string('*', Math.Min(8, secret.Length - 4)) + secret[^2..],
    };

    /// <summary>A path of the transfer with the player's identifier masked.</summary>
    public static string InPath(CosArgs args, string? path = null)
    {
        path ??= args.cosPath;
        // Replace throws on an empty search text, so a record without an identifier returns its
        // path unchanged.
        return string.IsNullOrEmpty(args.unionID) ? path : path.Replace(args.unionID, Of(args.unionID));
    }
}

/// <summary>The progress dialog's steps: time, key, transfer.</summary>
public class CosTips : Singleton<CosTips>
{
    private CosTips() { }

    /// <summary>
    /// With show false nothing happens, and a dialog already on screen stays there.
    /// </summary>
    public void ShowLoading(string step, bool show)
    {
        if (show)
            NativeLoadingDialog.ShowLoading("", step + ".连接服务器");
    }

    public void HideLoading() => NativeLoadingDialog.HideLoading();
}

/// <summary>The archive's error event.</summary>
public static class CosAnalytics
{
    public static void CosExc(string key, string value) =>
        AnalyticsGA.OnEvent("cos_exc", new Dictionary<string, object?> { [key] = value });
}

/// <summary>
/// Code 0 is success; otherwise it is -1, a client error code or an HTTP status, depending on where
/// the transfer stopped.
/// </summary>
public class CosRet
{
    public int code;
    public string msg = "";

    public virtual bool IsSuc() => code == 0;
}

public class CosHeadRet : CosRet
{
    public enum HeadRetType
    {
        HasData = 0,
        NoData = 1,
        Error = 2,
    }

    public int statusCode;
    public int errorCode;
    /// <summary>
    /// HasData is the default value, so a result built for a failure has to set this.
    /// </summary>
    public HeadRetType _type;

    public HeadRetType Type => _type;

    /// <summary>A 404 is no archive and no error; any other status is an error.</summary>
    public static CosHeadRet FromStatus(int status) => status == 404
        ? new CosHeadRet { statusCode = status, _type = HeadRetType.NoData, code = 0 }
        : new CosHeadRet { statusCode = status, _type = HeadRetType.Error, code = -1 };

    /// <summary>
    /// Stricter than the base: a 404 has code 0 but type NoData, and so does not count as a
    /// success.
    /// </summary>
    public override bool IsSuc() => code == 0 && _type == HeadRetType.HasData;
}
