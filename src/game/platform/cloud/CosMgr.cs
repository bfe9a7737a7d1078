/*
 * Gives the game its entry to the cloud archive. Init picks the bucket, region and key service
 * once; each request then builds a CosArgs and hands it to CosHeadData, CosGetData or CosPutData.
 * A request made before Init is logged and dropped, except HeadUser, which answers with an error.
 * Archive and log requests run behind a loading dialog with a timer, while user-record requests
 * show none. The transfers share one store client, whose credentials GetCosXml replaces each time.
 */
using VanTorq.Core;

namespace V_SDK;

/// <summary>The cloud archive: the player's zipped save, crash logs and user record as objects of a bucket.</summary>
public class CosMgr : Singleton<CosMgr>
{
    public enum CosRegionType
    {
        CN = 0,
        EN = 1,
    }

    public enum CosProjectName
    {
        netcafe = 0,
        orvane = 1,
        cassio = 2,
        other = 3,
    }

    /// <summary>
    /// Running out takes down the dialog only; the transfer goes on, and its callback still runs if
    /// it reports later.
    /// </summary>
    private const float DialogSeconds = 20;

    private static CosXmlServer? _cosXml;
    private static CosCredentialProvider? _provider;

    public CosXmlConfig cosXmlConfig = new();
    public CosArgsConfig cosArgsConfig = new();
    public bool isInit;

    private CosMgr() { }

    /// <summary>
    /// The first call wins: later calls return at once, even with another project or region.
    /// </summary>
    public void Init(CosProjectName projectName, string dataPath, CosRegionType regionType)
    {
        if (isInit)
            return;

        var settings = CosSettings.Current;
        var config = new CosArgsConfig();
        // Overseas the netcafe bucket is used whatever the project; on the mainland only the
        // netcafe project leaves the main bucket and key service.
        if (regionType == CosRegionType.EN)
        {
            (config.bucket, config.region) = (settings.netcafeBucketEn, settings.regionEn);
            // A missing or refused address is stored as "", for which CosToken.PostMsg uses the
            // mainland key service instead.
            config.url = CosToken.KeyAddress(settings.keyServiceEn) ?? "";
        }
        else
        {
            (config.bucket, config.region) = (settings.mainBucket, settings.regionCn);
            config.url = CosToken.KeyAddress(settings.keyServiceCn) ?? "";
            if (projectName == CosProjectName.netcafe)
            {
                config.bucket = settings.netcafeBucketCn;
                config.url = CosToken.KeyAddress(settings.keyServiceNetcafe) ?? "";
            }
        }

        config.projectName = projectName.ToString();
        config.dataPath = dataPath;
        cosArgsConfig = config;
        // The client keeps the configuration object it is built with, so this must be in place
        // before the first GetCosXml.
        cosXmlConfig = new CosXmlConfig
        {
            IsHttps = true,
            Region = config.region,
            Endpoint = regionType == CosRegionType.EN ? settings.storageEn : settings.storageCn,
            DebugLog = true,
        };
        isInit = true;
    }

    /// <summary>
    /// Expects a record already filled by CosToken. The client asks the provider for its current
    /// keys when it makes a request, so updating the provider in place is enough and the client is
    /// built only once.
    /// </summary>
    public static CosXmlServer GetCosXml(CosArgs token)
    {
        if (_provider is null)
            _provider = new CosCredentialProvider(token.secretid, token.secretkey, token.expire_time, token.token);
        else
            _provider.SetCredential(token.secretid, token.secretkey, $"{token.start_time};{token.expire_time}", token.token);

        return _cosXml ??= new CosXmlServer(Instance.cosXmlConfig, _provider);
    }

    public void HeadData(string unionID, Action<CosHeadRet> headAction)
    {
        if (!Ready())
            return;

        var args = Record(CosArgs.Type.Data, unionID);
        var hide = StartDialogTimer();
        CosHeadData.Head(args, result => Report(hide, () => headAction(result)));
    }

    public void GetData(string unionID, Action<CosRet> getAction)
    {
        if (!Ready())
            return;

        var args = Record(CosArgs.Type.Data, unionID);
        var hide = StartDialogTimer();
        CosGetData.GetData(args, result => Report(hide, () => getAction(result)));
    }

    /// <summary>
    /// Uploads the zip that must already lie in CosConst.putdataPath; PutLogData does the same from
    /// CosConst.putlogPath.
    /// </summary>
    public void PutData(string unionID, Action<CosRet> putAction) => Put(CosArgs.Type.Data, unionID, putAction);

    public void PutLogData(string unionID, Action<CosRet> putAction) => Put(CosArgs.Type.CrashLog, unionID, putAction);

    public void PutUser()
    {
        if (!Ready())
            return;

        var args = UserRecord();
        // Set here because CosToken fills in the upload path for archives and logs but leaves that
        // of a user record alone.
        args.updateFilePath = UserFile;
        CosPutData.PutObject(args, _ => { });
    }

    public void GetUser(Action<CosRet> getAction)
    {
        if (!Ready())
            return;

        var args = UserRecord();
        Log.i("====TkID:" + CosMask.Of(args.unionID), true);
        // Folder and name together give the same path as UserFile, so a download replaces the
        // local user record.
        args.savePathDir = Storage.Folder + "/vantorq";
        args.savedFileName = "vantorq.data";
        CosGetData.GetData(args, getAction);
    }

    public void HeadUser(Action<CosHeadRet> putAction)
    {
        // Answers even when not set up, so a caller waiting for the result is not left without
        // one.
        if (!isInit)
        {
            Log.i("Cos 还未 初始化!", true);
            putAction(new CosHeadRet { _type = CosHeadRet.HeadRetType.Error, statusCode = -1, errorCode = -1, code = -1 });
            return;
        }

        var args = Record(CosArgs.Type.User, Tools.GetTkID());
        args.showLoading = false;
        CosHeadData.Head(args, putAction);
    }

    internal static string UserFile => Storage.Folder + "/vantorq/vantorq.data";

    private bool Ready()
    {
        if (!isInit)
            Log.i("Cos 还未 初始化!", true);
        return isInit;
    }

    private void Put(CosArgs.Type type, string unionID, Action<CosRet> putAction)
    {
        if (!Ready())
            return;

        var args = Record(type, unionID);
        var hide = StartDialogTimer();
        CosPutData.PutObject(args, result => Report(hide, () => putAction(result)));
    }

    private CosArgs Record(CosArgs.Type type, string unionID) => new(cosArgsConfig, type) { unionID = unionID };

    /// <summary>The user record goes to the main bucket of the mainland, whatever the archive was set up for.</summary>
    private static CosArgs UserRecord() => new()
    {
        type = CosArgs.Type.User,
        unionID = Tools.GetTkID(),
        url = CosToken.KeyAddress(CosSettings.Current.keyServiceCn) ?? "",
        showLoading = false,
    };

    /// <summary>A transfer that never reports still has its dialog taken down.</summary>
    private static Action StartDialogTimer()
    {
        // The same delegate is scheduled and returned, because Report uses it to remove the timer
        // task.
        Action hide = NativeLoadingDialog.HideLoading;
        TimeMgr.Instance.AddTask(DialogSeconds, false, hide);
        return hide;
    }

    private static void Report(Action hide, Action callback)
    {
        // Dialog and timer go before the callback, so a dialog that the callback opens is not
        // closed by this transfer.
        NativeLoadingDialog.HideLoading();
        TimeMgr.Instance.RemoveTask(hide);
        callback();
    }
}
