/*
 * Takes the save archive through packing, upload, download and restore with real files and
 * loopback servers. The constructor starts the platform and points CosSettings at the store and
 * key service; Init then sets up CosMgr, which must happen before a transfer. A save goes up by
 * ZipData and PutData and comes back by GetData and UnZipData, which hand over through files under
 * cos_temp. The answers arrive by callback, and Await steps frames until one does. Further tests
 * cover the time services, refused transfers and restores that fail or are cut short.
 */
using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using V_SDK;

namespace TenthDoor.Game.Tests;

/// <summary>The archive against a real S3-compatible store on loopback and a key service that deciphers what it is sent.</summary>
public sealed class CloudArchiveTests : PlatformTest, IDisposable
{
    private const string Player = "5d41402abc4b2a76b9719d911017c592";
    private const string Tag = KeyService.Tag;
    private const int Now = KeyService.Now;

    /// <summary>
    /// Two buckets, because the projects differ: netcafe saves go to the second, orvane saves to
    /// the first.
    /// </summary>
    private readonly S3Server store = new("saves-main", "netcafe-cn-saves");
    private readonly KeyService keys = new();

    public CloudArchiveTests()
    {
        Start();
        CosSettings.Current = Settings;
    }

    private CosSettings Settings => keys.SettingsFor(store);

    /// <summary>
    /// Naming IDisposable again on the class sends the test runner's call here and not to the base,
    /// so the base clean-up has to be called by hand. It comes last, after both servers have
    /// stopped.
    /// </summary>
    void IDisposable.Dispose()
    {
        store.Dispose();
        keys.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheSaveGoesUpAndComesBackByteForByteAndAStrayFileGoes()
    {
        // A developer build writes every line, so none may give the player or a key away.
        Start(device: new DeviceFacts { IsDeveloperBuild = true });
        // Set again after the second Start, in the same order as in the constructor.
        CosSettings.Current = Settings;
        Init();
        var saves = new Dictionary<string, string>
        {
            ["QZ_Setting"] = """{"data":{"Gold":{"Value":"120"}}}""",
            ["QZ_Mission1"] = """{"data":{"R1_Piano":{"Value":"1"}}}""",
            ["vantorq/vantorq.data"] = """{"tkId":"abc"}""",
            ["vantorq/data/table.txt"] = "rows",
        };
        foreach (var (name, text) in saves)
            Put(name, text);

        Assert.True(Await<bool>(done => CosZipUtil.ZipData(done, false)));
        Assert.True(Await<CosRet>(done => CosMgr.Instance.PutData(Player, done)).IsSuc());
        // The object's key is the player followed by a fixed file name, so a later upload replaces
        // the earlier one.
        Assert.Equal(File.ReadAllBytes(In("cos_temp/put/putdata.zip")), store.Read("netcafe-cn-saves", Player + "/clouddata.zip"));
        var head = Await<CosHeadRet>(done => CosMgr.Instance.HeadData(Player, done));
        Assert.Equal((CosHeadRet.HeadRetType.HasData, true), (head.Type, head.IsSuc()));

        // Changes one file and adds another after the upload. The restore must bring back the
        // first and remove the second, since it replaces the save and does not merge into it.
        Put("QZ_Setting", """{"data":{"Gold":{"Value":"0"}}}""");
        Put("stray.txt", "left over");
        Assert.True(Await<CosRet>(done => CosMgr.Instance.GetData(Player, done)).IsSuc());
        Assert.True(Await<bool>(done => CosZipUtil.UnZipData(done, true)));

        foreach (var (name, text) in saves.Where(save => !save.Key.StartsWith("vantorq/")))
            Assert.Equal(text, File.ReadAllText(In(name)));
        Assert.Equal("rows", File.ReadAllText(In("vantorq/data/table.txt")));
        Assert.False(File.Exists(In("stray.txt")));
        Assert.False(Directory.Exists(In("cos_temp/get/temp")));

        // Every credential was the player's path and the time, under the shared key.
        Assert.All(keys.Credentials, credential => Assert.Equal($"{Tag}:{Now}:{Player}", credential));
        Assert.DoesNotContain(Lines, line => line.Contains(S3Server.Secret) || line.Contains(Player));
    }

    [Fact]
    public void AMissingArchiveIsNoDataForAHeadAndAFailureForADownload()
    {
        Init();
        var head = Await<CosHeadRet>(done => CosMgr.Instance.HeadData(Player, done));
        // A head request treats 404 as an answer: the code stays 0 and the type says that there is
        // no data. The download below reports the same 404 as its error code.
        Assert.Equal((CosHeadRet.HeadRetType.NoData, 0, 404, false), (head.Type, head.code, head.statusCode, head.IsSuc()));
        Assert.Equal(404, Await<CosRet>(done => CosMgr.Instance.GetData(Player, done)).code);
    }

    [Fact]
    public void ARefusedKeyOrAnUnpackedSaveFailsTheUpload()
    {
        Init();
        // Nothing has been packed yet, so there is no file to send.
        Assert.Equal((-1, "CosPutData Data is NULL"), Reply(Await<CosRet>(done => CosMgr.Instance.PutData(Player, done))));

        Put("QZ_Setting", "{}");
        Assert.True(Await<bool>(done => CosZipUtil.ZipData(done, false)));
        // The key service now hands out an id that the store does not know. The store answers 403
        // and must be left without an object.
        keys.KeyId = "NOT-A-KEY-OF-THE-STORE";
        var refused = Await<CosRet>(done => CosMgr.Instance.PutData(Player, done));
        Assert.Equal(403, refused.code);
        Assert.Null(store.Read("netcafe-cn-saves", Player + "/clouddata.zip"));
    }

    [Fact]
    public void EachProjectAndKindHasItsObjectKeyAndOnlyTheFirstSetUpCounts()
    {
        CosMgr.Instance.Init(CosMgr.CosProjectName.orvane, In("vantorq"), CosMgr.CosRegionType.CN);
        // Must change nothing: the project, bucket and folder below are still those of the first
        // call.
        CosMgr.Instance.Init(CosMgr.CosProjectName.netcafe, In("elsewhere"), CosMgr.CosRegionType.EN);
        Assert.Equal(("saves-main", "orvane", In("vantorq")),
            (CosMgr.Instance.cosArgsConfig.bucket, CosMgr.Instance.cosArgsConfig.projectName, CosMgr.Instance.cosArgsConfig.dataPath));

        Put("QZ_Setting", "{}");
        Put("vantorq/CrashLog/crash.txt", "boom");
        // The flag chooses what is packed: false the save for PutData, true the logs for
        // PutLogData.
        Assert.True(Await<bool>(done => CosZipUtil.ZipData(done, false)));
        Assert.True(Await<bool>(done => CosZipUtil.ZipData(done, true)));
        Assert.True(Await<CosRet>(done => CosMgr.Instance.PutData(Player, done)).IsSuc());
        Assert.True(Await<CosRet>(done => CosMgr.Instance.PutLogData(Player, done)).IsSuc());

        Assert.NotNull(store.Read("saves-main", $"orvane/data/{Player}/clouddata.zip"));
        // A log's name contains the time of its upload, so it is looked up in the store's folder,
        // where the object lies under its name with a suffix. The save has a fixed name and can be
        // read directly.
        var logs = Directory.GetFiles(Path.Combine(store.Folder, "saves-main", "orvane", "crashlog", Player), "*._S3rver_object").Select(Path.GetFileName);
        Assert.Matches(@"^logdata\d{14}\.zip\._S3rver_object$", Assert.Single(logs));
        // The credential for a log names the player's log folder, without the file name.
        Assert.Contains($"{Tag}:{Now}:orvane/crashlog/{Player}", keys.Credentials);
    }

    /// <summary>
    /// Milliseconds such as 1767000000123 are cut to 1767000000, and the time may be text or a
    /// number. Fewer than ten digits, a missing "time" or a reply that is no object gives 0.
    /// </summary>
    [Theory]
    [InlineData("{\"time\":\"1767000000123\"}", 1767000000)]
    [InlineData("{\"time\":1767000000}", 1767000000)]
    [InlineData("{\"time\":\"176700000\"}", 0)]
    [InlineData("{\"when\":\"1767000000\"}", 0)]
    [InlineData("1767000000", 0)]
    public void TheTimeIsTheFirstTenDigitsOfTheServicesTime(string reply, int seconds)
    {
        using var service = new LoopbackServer(_ => (200, reply));
        CosSettings.Current.timeServiceCn = service.Url;
        int? heard = null;
        new CosTime().GetTime(CosSettings.Current.regionCn, time => heard = time);
        StepUntil(() => heard is not null);
        Assert.Equal(seconds, heard);
    }

    [Fact]
    public void BothOverseasSourcesFailingGiveOneErrorAndNoTime()
    {
        using var failing = new LoopbackServer(_ => (500, ""));
        var settings = Settings;
        (settings.regionEn, settings.storeTimeService, settings.timeServiceEn) = ("en-test-1", failing.Url, failing.Url);
        CosSettings.Current = settings;
        List<int> heard = [];
        new CosTime().GetTime("en-test-1", heard.Add);
        StepUntil(() => heard.Count > 0);
        // Leaves time for a second answer, which would add another 0 to the list.
        Stage.Run(0.5f);
        Assert.Equal([0], heard);
        Assert.Equal(4, failing.Requests.Count);
        Assert.Single(Lines, line => line.Contains("get time fail"));
    }

    [Fact]
    public void ATransferThatNeverReportsHasItsDialogTakenDown()
    {
        // Takes the request for a key and never answers, so the transfer can neither succeed nor
        // fail.
        using var silent = new LoopbackServer(_ => null);
        var settings = Settings;
        settings.keyServiceNetcafe = silent.Url;
        CosSettings.Current = settings;
        Init();
        var answered = false;
        CosMgr.Instance.HeadData(Player, _ => answered = true);
        // The dialog must still stand after 19 seconds and be gone after 21. Taking it down does
        // not count as an answer: the callback stays silent.
        Stage.Run(19);
        Assert.DoesNotContain("hideProgressDialog", Native.Calls);
        Stage.Run(2);
        Assert.Contains("hideProgressDialog", Native.Calls);
        Assert.False(answered);
    }

    [Fact]
    public void BeforeTheArchiveIsSetUpNothingAnswers()
    {
        var answered = false;
        // Init is left out on purpose. Both calls log that the archive is not set up and drop
        // their callbacks, and no request reaches the key service.
        CosZipUtil.ZipData(_ => answered = true, false);
        CosMgr.Instance.PutData(Player, _ => answered = true);
        Stage.Run(0.5f);
        Assert.False(answered);
        Assert.Contains("Cos 还未 初始化!", Lines);
        Assert.Equal(0, keys.Requests);
    }

    [Theory]
    [InlineData("damaged")]
    [InlineData("../x")]
    [InlineData("/tmp/x")]
    public void ADamagedOrEscapingArchiveFailsAndTouchesNothing(string kind)
    {
        Init();
        Put("QZ_Setting", "mine");
        Directory.CreateDirectory(In("cos_temp/get"));
        if (kind == "damaged")
        {
            // Seven bytes are too few for the closing record of a zip file, so the archive cannot
            // be read.
            File.WriteAllBytes(In("cos_temp/get/cosdata.zip"), [0x50, 0x4b, 3, 4, 1, 2, 3]);
        }
        else
        {
            using var zip = ZipFile.Open(In("cos_temp/get/cosdata.zip"), ZipArchiveMode.Create);
            // A sound entry goes first, so a restore that wrote into the save while still reading
            // would have replaced "mine" before it met the bad name.
            using (var writer = new StreamWriter(zip.CreateEntry("QZ_Setting").Open()))
                writer.Write("theirs");
            using (var writer = new StreamWriter(zip.CreateEntry(kind).Open()))
                writer.Write("outside");
        }

        Assert.False(Await<bool>(done => CosZipUtil.UnZipData(done, true)));
        Assert.Equal("mine", File.ReadAllText(In("QZ_Setting")));
        // These are the places where the entry could land if its name were followed out of the
        // unpacking folder.
        Assert.False(File.Exists(In("cos_temp/get/x")) || File.Exists(In("cos_temp/x")) || File.Exists("/tmp/x"));
        Assert.Contains("cos_exc", Native.Analytics.Events);
    }

    [Fact]
    public void ARestoreThatFailsHalfwayPutsTheOldSaveBack()
    {
        Init();
        Put("QZ_Setting", "mine");
        Put("vantorq/data/table.txt", "my rows");
        // The Backup entry is a file where the restore needs a folder, which makes it fail after
        // the old save has been moved. In the archive the table lies at data/, without the vantorq
        // folder that it has on disk.
        MakeDownload(("QZ_Setting", "theirs"), ("data/table.txt", "their rows"), ("Backup", "a file where a folder must be"));

        Assert.False(Await<bool>(done => CosZipUtil.UnZipData(done, true)));
        Assert.Equal("mine", File.ReadAllText(In("QZ_Setting")));
        Assert.Equal("my rows", File.ReadAllText(In("vantorq/data/table.txt")));
        Assert.False(Directory.Exists(In("cos_temp/restore_aside")));
    }

    [Theory]
    [InlineData("moving")]
    [InlineData("copying")]
    public void ARestoreKilledInTheMiddleIsUndoneAtTheNextStart(string phase)
    {
        // As a kill leaves it: part of the old save moved aside, and in the second phase the archive half copied in.
        Put("cos_temp/restore_aside/restoring", phase);
        Put("cos_temp/restore_aside/QZ_Setting", "mine");
        Put("cos_temp/restore_aside/vantorq/data/table.txt", "my rows");
        // While moving, a file still in place belongs to the old save and must be kept. While
        // copying, one with no counterpart set aside came from the archive and must go.
        Put("QZ_Mission1", phase == "moving" ? "mine too" : "theirs");
        if (phase == "copying")
            Put("vantorq/data/table.txt", "their rows");

        // The constructor has already started once; this start finds the marker file and undoes
        // the restore.
        Start();
        Assert.Equal("mine", File.ReadAllText(In("QZ_Setting")));
        Assert.Equal("my rows", File.ReadAllText(In("vantorq/data/table.txt")));
        Assert.Equal(phase == "moving", File.Exists(In("QZ_Mission1")));
        Assert.False(Directory.Exists(In("cos_temp/restore_aside")));
    }

    [Fact]
    public void AnArchiveOverTheLimitIsRefusedAndKept()
    {
        Init();
        // Random bytes do not compress, so with the zip headers added the archive ends just above
        // the limit.
        File.WriteAllBytes(In("noise"), RandomNumberGenerator.GetBytes(CosZipUtil.MaxZipBytes));
        Assert.False(Await<bool>(done => CosZipUtil.ZipData(done, false)));
        Assert.True(new FileInfo(In("cos_temp/put/putdata.zip")).Length > CosZipUtil.MaxZipBytes);
        Assert.False(Directory.Exists(In("cos_temp/put/waitzipfolder")));
    }

    [Fact]
    public void TheStoreClientIsLoadedOnlyByTheFirstTransfer()
    {
        // Another test of this process may have loaded it already; what matters is that the archive's set-up does not.
        var loaded = () => AppDomain.CurrentDomain.GetAssemblies().Any(assembly => assembly.GetName().Name == "AWSSDK.S3");
        var before = loaded();
        Init();
        Assert.Equal(before, loaded());
        // The result does not matter here; the request only forces the store client to load.
        Await<CosHeadRet>(done => CosMgr.Instance.HeadData(Player, done));
        Assert.True(loaded());
    }

    private static (int, string) Reply(CosRet ret) => (ret.code, ret.msg);

    /// <summary>
    /// Not part of the constructor, because some tests need the archive before its set-up or with
    /// another project.
    /// </summary>
    private void Init() => CosMgr.Instance.Init(CosMgr.CosProjectName.netcafe, In("vantorq"), CosMgr.CosRegionType.CN);

    /// <summary>
    /// Turns a callback into a return value by stepping frames until it is called. A separate flag
    /// marks the end, since a result of false could not be told from no result.
    /// </summary>
    private T Await<T>(Action<Action<T>> start) where T : notnull
    {
        T? result = default;
        var done = false;
        start(value => (result, done) = (value, true));
        StepUntil(() => done);
        return result!;
    }

    /// <summary>
    /// Puts an archive where UnZipData looks for a download, without any transfer. Each writer is
    /// closed before the next entry is created, because a zip being created can have one entry open
    /// at a time; closing the zip at the end writes its directory.
    /// </summary>
    private void MakeDownload(params (string Name, string Text)[] entries)
    {
        Directory.CreateDirectory(In("cos_temp/get"));
        using var zip = ZipFile.Open(In("cos_temp/get/cosdata.zip"), ZipArchiveMode.Create);
        foreach (var (name, text) in entries)
        {
            using var writer = new StreamWriter(zip.CreateEntry(name).Open());
            writer.Write(text);
        }
    }
}
