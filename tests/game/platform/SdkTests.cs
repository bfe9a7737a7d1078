/*
 * Checks the SDK layer from its settings and native messages through to what a game can observe.
 * Most tests start on a few built-in texts through StartOn, act on the SDK or send it a native
 * message, and then read the recorded native calls, the analytics sink, the preferences or the
 * events heard. Whatever a start is to read, such as a setting or an old record, has to be in
 * place before StartOn boots the game.
 */
using V_SDK;

namespace TenthDoor.Game.Tests;

public sealed class SdkTests : PlatformTest
{
    private const string Settings = "VSDK/Android/Desktop/";

    /// <summary>
    /// A chapter with an empty name sends no event, and level 3 after level 5 leaves the stored
    /// level at 5.
    /// </summary>
    [Fact]
    public void EachEventReachesTheSinkOnceAndTheLevelOnlyGrows()
    {
        StartOn([]);

        AnalyticsGA.OnEvent("opened");
        AnalyticsGA.Event("used", "key");
        AnalyticsGA.ChapterCompleted("");
        AnalyticsGA.ChapterCompleted("2");
        AnalyticsGA.SetLevel(5);
        AnalyticsGA.SetLevel(3);

        Assert.Equal(["opened", "used", "Chapter2_Completed"], Native.Analytics.Events);
        Assert.Equal(5, Preferences.GetInt("talkingdatalevel"));
    }

    /// <summary>
    /// Each case gives one identifier and switches no service on. The alert is swallowed by the
    /// native spy, so it appears only in the recorded calls, where its text must name the service.
    /// </summary>
    [Theory]
    [InlineData("AnalyzeAsset", "UmengAppKey", "友盟")]
    [InlineData("AnalyzeAsset", "GDTActionSecretKey", "广点通")]
    [InlineData("AnalyzeAsset", "BDActionAppName", "数说")]
    [InlineData("BeaconAsset", "AppKey", "腾讯灯塔")]
    public void AnIdentifierForAServiceThatIsOffRaisesOneAlert(string asset, string field, string service)
    {
        StartOn(new() { [Settings + asset] = $$"""{"{{field}}":"x"}""" });

        Assert.Contains(service, Assert.Single(Native.Calls, call => call.StartsWith("ShowAlert")));
    }

    [Theory]
    [InlineData(false, "b7")]
    [InlineData(true, null)]
    public void TheCrashReporterStartsExceptForDevelopers(bool developer, string? startedWith)
    {
        StartOn(new() { [Settings + "AnalyzeAsset"] = """{"BuglyAppID":"b7"}""" }, new() { IsDeveloperBuild = developer });

        Assert.Equal(startedWith, Native.Analytics.CrashReporter);
    }

    [Fact]
    public void NativeMessagesReachTheFacade()
    {
        StartOn([]);
        var heard = Hear(EventCenterName.IDFA, EventCenterName.LoginOut, EventCenterName.SwitchAccount);
        // This callback writes into the same list as the events, so the final comparison also
        // covers their order.
        VSDK.Instance!.OnUnZipCallBack = (done, _) => heard.Add($"unzipped {done}");

        // PrivacyCall raises none of the events listened for and shows only in the GamePrivacyOk
        // preference; the "0" sent with UnZipCallBack arrives as false.
        NativeSide.Send("V_SDK", "PrivacyCall");
        NativeSide.Send("V_SDK", "IdafCallBack", "abc");
        NativeSide.Send("V_SDK", "UnZipCallBack", "0");
        NativeSide.Send("ZekReceive", "LoginOut");
        NativeSide.Send("ZekReceive", "onSwitchAccount");
        Stage.Step();

        Assert.Equal(["IDFA abc", "unzipped False", "LoginOut", "SwitchAccount"], heard);
        Assert.Equal((1, "abc"), (Preferences.GetInt("GamePrivacyOk"), Tools.IOSADFA));
    }

    /// <summary>
    /// The package name decides the channel on Android: "a.mi" shows the node marked for huawei,
    /// and "a.b" matches no special channel and shows "other". On Linux all five nodes stay
    /// visible.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.IOS, "a.b", "ios")]
    [InlineData(PlatformKind.Android, "a.ggplay", "play")]
    [InlineData(PlatformKind.Android, "a.mi", "huawei")]
    [InlineData(PlatformKind.Android, "a.quick", "taptap")]
    [InlineData(PlatformKind.Android, "a.b", "other")]
    [InlineData(PlatformKind.Linux, "a.b", "ios play huawei taptap other")]
    public void PlatformShowObeysTheSwitchOfItsChannel(PlatformKind platform, string package, string expected)
    {
        StartOn([], profile: new() { Platform = platform, Package = package });
        PlatformShow[] shows =
        [
            new Node("ios").Add(new PlatformShow { isIosShow = true }),
            new Node("play").Add(new PlatformShow { isGooglePlayShow = true }),
            new Node("huawei").Add(new PlatformShow { isHuaWeiShow = true }),
            new Node("taptap").Add(new PlatformShow { isTapTapShow = true }),
            new Node("other").Add(new PlatformShow { isQMBOtherShow = true }),
        ];

        // The components get a frame to act before the nodes' active state is read.
        Stage.Step();

        Assert.Equal(expected, string.Join(' ', shows.Where(show => show.Node.Active).Select(show => show.Node.Name)));
    }

    [Fact]
    public void ConfiguredTimeSourcesAreAskedOnceTheMachineJoinsANetwork()
    {
        using var server = new LoopbackServer(_ => (200, "1700000000"));
        string sources = $$"""{"httpUrl_en":["{{server.Url}}/a","{{server.Url}}/b"],"googleHosts":["/"]}""";
        bool connected = false;
        // The lambda captures the variable, so setting it to true later connects the running game
        // without a restart.
        StartOn(new() { ["TimeSources"] = sources }, profile: new() { HasNetwork = () => connected });
        Stage.Run(5);
        Assert.False(Device.IsNetworkReachable);

        connected = true;
        StepUntil(Tools.IsGetServerTime);
        Assert.Equal(1_700_000_000, Tools.GetNowTimeStamp());
    }

    /// <summary>
    /// The old record is encrypted with a key that the test hands over only through CoreSettings,
    /// so reading "old" back shows that the setting was used to decipher it.
    /// </summary>
    [Fact]
    public void TheLegacyRecordKeyIsASetting()
    {
        const string Key = "0123456789abcdef";
        Put("vantorq/vantorq.data", VanTorq.Core.UserData.AesEncrypt_ECB("""{"tkId":"old"}""", Key)!);
        StartOn(new() { ["CoreSettings"] = $$"""{"legacyRecordKey":"{{Key}}"}""" });
        Assert.Equal("old", VanTorq.Core.UserData.GetData().tkId);
    }
}
