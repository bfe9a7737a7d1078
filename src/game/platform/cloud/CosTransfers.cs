/*
 * Carries out uploads, downloads and existence queries, each as one chain of callbacks.
 * CosToken.GetToken fills the record with keys and an object path, CosMgr.GetCosXml returns the
 * shared client, and the client answers on a worker thread. CosPutData.Main then moves the result
 * to the main thread, where files are written, analytics events sent and the caller's callback
 * run. A null token ends the chain before the client is touched. The download and the query borrow
 * the thread switch from CosPutData, and the download its progress and error reports too.
 */
using VanTorq.Core;

namespace V_SDK;

/// <summary>Uploads one file as an object. Every result reaches the caller on the main thread.</summary>
public static class CosPutData
{
    public static void PutObject(CosArgs args, Action<CosRet> putAction)
    {
        // A user record may be uploaded before its file exists, so one is saved with the current
        // id first. Archives and logs are not created here.
        if (args.type == CosArgs.Type.User && !Storage.Exists(args.updateFilePath))
        {
            var user = UserData.GetData();
            user.SetTkId(Tools.GetTkID());
            user.Save();
        }

        CosToken.GetToken(args, "put", token =>
        {
            if (token is null)
            {
                putAction(new CosRet { code = -1, msg = "GetToken fail" });
                return;
            }

            // Fetched only once the token is there, because this call also puts the token's keys
            // into the shared provider.
            var client = CosMgr.GetCosXml(token);
            CosTips.Instance.ShowLoading("3", token.showLoading);
            // Must follow GetToken, which sets updateFilePath for archives and logs. The whole
            // file is held in memory during the upload.
            var data = Storage.ReadBytes(token.updateFilePath);
            if (data is null)
            {
                Log.e("CosPutData Data is NULL");
                putAction(new CosRet { code = -1, msg = "CosPutData Data is NULL" });
                return;
            }

            Log.i("开始上传数据:" + token.bucket + "," + CosMask.InPath(token) + "," + CosMask.InPath(token, token.updateFilePath));
            client.PutObject(token.bucket, token.cosPath, data, (done, total) => Progress("CosPutData", done, total), result =>
            {
                if (result.IsSuccessful)
                {
                    Log.i("Async PutObject OK", result.Info);
                    Main(() =>
                    {
                        putAction(new CosRet { code = 0 });
                        Log.i("上传数据成功");
                    });
                }
                else
                {
                    Log.i("上传数据失败!");
                    // FromStatus gives a 404 code 0, yet IsSuc is still false, so callers should
                    // ask IsSuc and not compare the code.
                    Main(() => putAction(CosHeadRet.FromStatus(result.HttpCode)));
                }
            }, (client, server) => Failed("CosPutData", "CosPut", client, server, putAction, loud: true));
        });
    }

    internal static void Progress(string tag, long done, long total)
    {
        // Without a known total there is no percentage, and the test keeps zero out of the
        // division. 512 of 2048 bytes logs "progress = 25%".
        if (total > 0)
            Log.i(tag, string.Format("progress = {0:##.##}%", done * 100.0 / total));
    }

    internal static void Main(Action action) => Loom.QueueOnMainThread(_ => action());

    /// <summary>The report of a client or server error, shared by the upload and the download.</summary>
    internal static void Failed(string tag, string eventKey, CosClientException? client, CosServerException? server,
        Action<CosRet> report, bool loud)
    {
        // The client passes one of the two errors and null for the other. The reported code is the
        // client's own, such as 10000 for a transport failure, or else the HTTP status, such as
        // 403; the store's error code appears only in the message.
        if (client is not null)
        {
            var message = $"code:{client.errorCode}  msg:{client.Message}";
            Write(loud, tag + " Error clientEx", message);
            Main(() =>
            {
                if (message != "")
                    CosAnalytics.CosExc(eventKey, message);
                report(new CosRet { code = client.errorCode, msg = client.Message });
            });
        }
        else if (server is not null)
        {
            var message = "code:" + server.errorCode + "  msg:" + server.errorMessage;
            Write(loud, tag + " Error serverEx", message);
            Main(() =>
            {
                CosAnalytics.CosExc(eventKey, message);
                report(new CosRet { code = server.statusCode, msg = server.errorMessage });
            });
        }
    }

    private static void Write(bool loud, string tag, string message)
    {
        // Uploads log their failures as errors, downloads as plain information.
        if (loud)
            Log.e(tag, message);
        else
            Log.i(tag, message);
    }
}

/// <summary>Downloads one object into a local file, which it replaces.</summary>
public static class CosGetData
{
    public static void GetData(CosArgs args, Action<CosRet> getAction)
    {
        CosToken.GetToken(args, "get", token =>
        {
            if (token is null)
            {
                getAction(new CosRet { code = -1, msg = "GetToken fail" });
                return;
            }

            var client = CosMgr.GetCosXml(token);
            CosTips.Instance.ShowLoading("3", token.showLoading);
            // Folder and file name fall back separately; with neither set, the file is
            // cos_temp/get/cosdata.zip under the storage folder.
            var folder = string.IsNullOrEmpty(token.savePathDir) ? CosConst.downlocalDir : token.savePathDir;
            var file = folder + "/" + (string.IsNullOrEmpty(token.savedFileName) ? CosConst.localFileName : token.savedFileName);
            Log.i("开始下载数据:" + token.bucket + "," + CosMask.InPath(token));
            Log.i(CosMask.InPath(token, file));
            client.GetObject(token.bucket, token.cosPath, (done, total) => CosPutData.Progress("CosGetData", done, total), (result, bytes) =>
            {
                if (result.IsSuccessful)
                {
                    Log.i("Async GetObject OK", result.Info);
                    // Writing waits for the main thread, and the callback comes after the write
                    // and the flush, so the caller can open the file at once.
                    CosPutData.Main(() =>
                    {
                        Storage.WriteBytes(file, bytes);
                        Storage.Flush();
                        getAction(new CosRet { code = 0 });
                        Log.i("下载数据成功");
                    });
                }
                else
                {
                    Log.i("未发现有可下载数据");
                    CosPutData.Main(() => getAction(new CosRet { code = result.HttpCode, msg = result.HttpMessage }));
                }
            }, (client, server) => CosPutData.Failed("GetData", "CosGet", client, server, getAction, loud: false));
        });
    }
}

/// <summary>Asks whether one object exists.</summary>
public static class CosHeadData
{
    public static void Head(CosArgs args, Action<CosHeadRet> headAction)
    {
        // A query uses a "get" key and the same object path as a download, so it asks about the
        // object that GetData would fetch.
        CosToken.GetToken(args, "get", token =>
        {
            if (token is null)
            {
                // Status 0 marks that the store was never asked, and -1 that no key was obtained.
                headAction(new CosHeadRet { _type = CosHeadRet.HeadRetType.Error, statusCode = 0, errorCode = -1, code = -1 });
                return;
            }

            var client = CosMgr.GetCosXml(token);
            CosTips.Instance.ShowLoading("3", token.showLoading);
            Log.i("开始查询数据");
            client.HeadObject(token.bucket, token.cosPath, result =>
            {
                if (result.IsSuccessful)
                {
                    Log.i("Async HeadObject OK", result.Info);
                    // Code keeps its default of 0, which together with HasData makes IsSuc true.
                    CosPutData.Main(() => headAction(new CosHeadRet { _type = CosHeadRet.HeadRetType.HasData, statusCode = result.HttpCode }));
                }
                else
                {
                    Log.i("查询数据失败");
                    CosPutData.Main(() => headAction(CosHeadRet.FromStatus(result.HttpCode)));
                }
            }, (client, server) =>
            {
                if (client is not null)
                {
                    Log.e("Head Error clientEx", $"code:{client.errorCode}  msg:{client.Message}");
                    CosPutData.Main(() =>
                    {
                        CosAnalytics.CosExc("CosHead", $"code:{client.errorCode}  msg:{client.Message}");
                        // There was no HTTP answer, so statusCode is 0 and errorCode says what
                        // went wrong in the client.
                        headAction(new CosHeadRet { _type = CosHeadRet.HeadRetType.Error, statusCode = 0, errorCode = client.errorCode, code = -1 });
                    });
                    return;
                }

                // With no client error the server error is set, since the client reports one or
                // the other.
                var status = server!.statusCode;
                // A missing object is the normal answer for a player who has not uploaded yet, so
                // it sends no analytics event. A 404 ends as NoData with code 0, a 403 as Error
                // with code -1.
                if (status == 404)
                {
                    Log.i("未查询到数据", true);
                }
                else
                {
                    var message = "code:" + server.errorCode + "  msg:" + server.errorMessage;
                    Log.e("Head Error serverEx", message);
                    CosPutData.Main(() => CosAnalytics.CosExc("CosHead", message));
                }

                CosPutData.Main(() => headAction(CosHeadRet.FromStatus(status)));
            });
        });
    }
}
