using V_SDK;

/// <summary>
/// The cloud archive's test panel: it sets the archive up when it starts, the only place that does, and works for one fixed
/// test player.
/// </summary>
public class CosTest : Component
{
    /// <summary>The test player's key, in the form of an MD5 digest.</summary>
    public const string TestPlayer = "7e57c0de5a1e4d00b0a7c1d9f00dface";

    /// <summary>The last answer, for the overlay's status line.</summary>
    public static string Status { get; private set; } = "";

    public void Btn_HeadData() => CosMgr.Instance.HeadData(TestPlayer, result => Say(result.IsSuc() ? "有云存档" : "没有云存档"));

    public void Btn_PutData() => CosMgr.Instance.PutData(TestPlayer, result => Say(result.IsSuc() ? "存档上传成功" : "存档上传失败"));

    public void Btn_PutLog() => CosMgr.Instance.PutLogData(TestPlayer, result => Say(result.IsSuc() ? "存档上传成功" : "存档上传失败"));

    public void Btn_GetData() => CosMgr.Instance.GetData(TestPlayer, result =>
    {
        if (!result.IsSuc())
        {
            Say("存档下载失败");
            return;
        }

        Say("存档下载成功");
        CosZipUtil.UnZipData(done => Say(done ? "成功" : "失败"), true);
    });

    public void Btn_Test() { }

    public void Btn_Google() { }

    public void Btn_Apple() { }

    /// <summary>Packs the save for <see cref="Btn_PutData"/>, which uploads only what was packed.</summary>
    public void Btn_ZipData() => CosZipUtil.ZipData(done => Say(done ? "打包成功" : "打包失败"), false);

    /// <summary>The set-up of its start, for a panel that is used in the frame it was made.</summary>
    public void SetUp() => CosMgr.Instance.Init(default, Storage.Folder + "/vantorq", CosMgr.CosRegionType.CN);

    protected override void OnStart() => SetUp();

    private static void Say(string message)
    {
        Status = message;
        Log.i(message);
    }
}
