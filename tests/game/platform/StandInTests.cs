/*
 * Checks the desktop replacements for native features: rewarded videos, alerts, the progress
 * dialog, links, unzipping and the platform bridges. Tests boot the shipped resources through
 * Start, then drive the stage with simulated taps, the Escape key and elapsed time. Results are
 * read from the components on the stage's top nodes, from events and from the recorded native
 * calls. Where it matters whether a dialog blocks input, LayGame puts a button beneath it and
 * tapsOnGame tells what got through.
 */
using TenthDoor.Native;
using V_SDK;

namespace TenthDoor.Game.Tests;

public sealed class StandInTests : PlatformTest
{
    /// <summary>
    /// The test framework makes a new instance for each test case, so the count starts at zero.
    /// </summary>
    private int tapsOnGame;

    [Fact]
    public void ARewardedRequestPlaysTheInterludeBehindABlockAndCallsBackOnce()
    {
        Start();
        LayGame();
        var heard = Hear(Enum.GetValues<EventCenterName>());
        AdManager.OnRewardClose = () => heard.Add("closed");
        // Game time stands still from here, yet the interlude must still play to its end.
        Clock.Scale = 0;

        Assert.True(Ads.IsRewardAdOk());
        Assert.Empty(Showing<Interlude>());
        // Both requests announce themselves, which gives the two pairs of events below, but only
        // one interlude plays and one set of closing events follows.
        Ads.ShowRewardAd(rewarded => heard.Add($"rewarded {rewarded}"));
        Ads.ShowRewardAd2();
        Tap(Screen.Size / 2);
        Stage.Run(2.7f);
        Assert.Single(Showing<Interlude>());
        Assert.Equal(["PlayVideoName A_QMB", "PlayAd", "PlayVideoName A_QMB", "PlayAd"], heard);

        Stage.Run(10);
        // The first four entries were checked above. The reward arrives after the SDK's own
        // closing events and before OnRewardClose.
        Assert.Equal(["RewardComplete", "RewardClose", "AdClose", "rewarded True", "closed"], heard[4..]);
        Assert.Equal(0, tapsOnGame);
        Tap(Screen.Size / 2);
        Assert.Equal(1, tapsOnGame);
    }

    /// <summary>
    /// On Android either a publisher that does not start or a failed login is enough to withhold
    /// the video. On Linux and iOS none is offered even when both succeed.
    /// </summary>
    [Theory]
    [InlineData(PlatformKind.Android, false, true)]
    [InlineData(PlatformKind.Android, true, false)]
    [InlineData(PlatformKind.Linux, true, true)]
    [InlineData(PlatformKind.IOS, true, true)]
    public void WithoutALoginNoVideoIsOffered(PlatformKind platform, bool starts, bool logsIn)
    {
        Start(new() { Platform = platform, PublisherStarts = starts, LoginSucceeds = logsIn });
        VSDK.Instance!.Init();

        Assert.False(Ads.IsRewardAdOk());
        Ads.ShowRewardAd(_ => Assert.Fail("Nothing was played."));
        Stage.Run(4);
    }

    [Fact]
    public void AnIdleOfflineGameLogsNothingAndSendsNothing()
    {
        Start(new() { HasNetwork = () => true });
        VSDK.Instance!.Init();
        Stage.Run(3);
        Assert.Single(Native.Calls, "InitSelfCrash");
        // The counts are taken after three seconds, once start-up has settled, so a single line or
        // call in the next 119 seconds fails the test.
        int lines = Lines.Count, calls = Native.Calls.Count;

        Stage.Run(119);

        Assert.Equal((lines, calls), (Lines.Count, Native.Calls.Count));
        Assert.False(Device.IsNetworkReachable);
        Assert.False(Ads.IsInterAdOk());
        Assert.Equal(125, Tools.GameTotalTime());
        Assert.Equal((ChannelID.C_Other, "Desktop", false), (Tools.GetChannelID(), VSDK.ChannelName, Tools.IsDev()));
        Assert.Equal((100, 100), (Assert.Single(AdRandomCtr.cn).Weight, Assert.Single(AdRandomCtr.other).Weight));
    }

    [Theory]
    [InlineData("zh", "退出")]
    [InlineData("en", "Quit")]
    [InlineData("ja", "終了する")]
    public void EscapeAsksInThePlayersLanguageAndQuitsOnlyWhenToldTo(string language, string quit)
    {
        Start();
        Fonts.Language = language;

        // The first press opens the alert and the second dismisses it, so none is left.
        PressEscape();
        PressEscape();
        Assert.Empty(Showing<NativeAlert>());
        PressEscape();
        // The second button declines: the alert closes and the game goes on.
        Tap(Alert.Second.WorldRect.Center);
        Assert.False(Stage.QuitRequested);

        PressEscape();
        Assert.Equal(quit, Alert.First.GetInTree<Label>()!.Text);
        // The translations differ in length, and each must fit its label.
        Assert.DoesNotContain(Alert.Node.GetAllInTree<Label>(), label => label.Overflows);
        Tap(Alert.First.WorldRect.Center);
        Assert.True(Stage.QuitRequested);
    }

    [Fact]
    public void ADeveloperBuildKeepsEscapeForItself()
    {
        Start(device: new() { IsDeveloperBuild = true });
        PressEscape();
        Assert.Empty(Showing<NativeAlert>());
    }

    [Fact]
    public void AnAlertAnswersAboveTheProgressDialogWhichIsNotCounted()
    {
        Start();
        LayGame();
        List<string> pressed = [];
        Tools.ShowNativeAlert("title", "message", "yes", "no", () => pressed.Add("yes"), () => pressed.Add("no"));
        // The second call replaces the message instead of stacking a dialog, so one HideLoading is
        // enough to free the game again.
        NativeLoadingDialog.ShowLoading(null, "one");
        NativeLoadingDialog.ShowLoading(null, "two");

        // The alert's button must answer although the progress dialog was opened after it, while a
        // tap beside the alert must not reach the game.
        Tap(Alert.Second.WorldRect.Center);
        Tap(new Vector2(20, 20));
        Assert.Equal(["no"], pressed);
        Assert.Equal(("two", 0), (Assert.Single(Showing<NativeProgress>()).Message.Text, tapsOnGame));

        NativeLoadingDialog.HideLoading();
        Tap(new Vector2(20, 20));
        Assert.Equal(1, tapsOnGame);
    }

    /// <summary>
    /// No alert shows 2.5 seconds after the check is switched on; ten seconds later there is
    /// exactly one, since Alert fails on a second.
    /// </summary>
    [Fact]
    public void TheNetworkAlertComesOnceAndItsOnlyButtonQuits()
    {
        Start();
        VSDK.Instance!.StartNetWorkCheck = true;
        Stage.Run(2.5f);
        Assert.Empty(Showing<NativeAlert>());

        Stage.Run(10);
        Assert.Equal(("Network error", false), (Alert.Title.Text, Alert.Second.Active));
        Tap(Alert.First.WorldRect.Center);
        Assert.True(Stage.QuitRequested);
    }

    [Fact]
    public void OnlyWebAddressesAreOpenedAndTheGameCanEndItself()
    {
        List<Uri> opened = [];
        Start(device: new() { OpenLink = opened.Add });

        // The empty text, the file address and the plain text are dropped without an exception;
        // only the https address reaches OpenLink.
        foreach (string address in (string[])["", "file:///etc/passwd", "calc; ls", "https://example.org/a"])
            VSDK.Instance!.ShowWeb(address);
        Tools.ExitGame();

        Assert.Equal([new Uri("https://example.org/a")], opened);
        Assert.True(Stage.QuitRequested);
    }

    [Theory]
    [InlineData(typeof(AndroidJavaClassMgr), PlatformKind.Android)]
    [InlineData(typeof(DeviceInfo_IOS), PlatformKind.IOS)]
    [InlineData(typeof(GDTActionTrackAdapterIOS), PlatformKind.IOS)]
    public void EveryCallOfABridgeIsAnswered(Type bridge, PlatformKind platform)
    {
        Start(new() { Platform = platform });
        // Inherited methods are left out, and so are those whose names end in "Crash".
        foreach (var call in bridge.GetMethods().Where(call => call.DeclaringType == bridge && !call.Name.EndsWith("Crash")))
        {
            // Texts get a path inside the test's folder. Everything else gets null, which
            // reflection passes to a value-type parameter as its default.
            var arguments = call.GetParameters().Select(parameter => parameter.ParameterType == typeof(string) ? In("x") : null);
            // Invoke ignores the target for static methods, so this instance can be passed for
            // them whichever bridge declares them. An exception from the call fails the test.
            call.Invoke(AndroidJavaClassMgr.Instance, [.. arguments]);
            Stage.Step();
        }
    }

    [Fact]
    public void ANativeUnzipReportsToTheFacade()
    {
        Start(new() { Platform = PlatformKind.IOS });
        Put("from/file");
        System.IO.Compression.ZipFile.CreateFromDirectory(In("from"), In("from.zip"));
        List<bool> results = [];
        VSDK.Instance!.OnUnZipCallBack = (done, _) => results.Add(done);
        DeviceInfo_IOS.P_UnZip(In("from.zip"), In("to"));
        // This is the plain file and not an archive, so it must report false and leave the files
        // unpacked before it alone.
        DeviceInfo_IOS.P_UnZip(In("from/file"), In("to"));
        Stage.Step();
        Assert.Equal([true, false], results);
        Assert.Equal(["file"], FilesIn("to"));
    }

    /// <summary>
    /// Fails unless exactly one alert is showing, so each use also checks that alerts do not pile
    /// up.
    /// </summary>
    private static NativeAlert Alert => Assert.Single(Showing<NativeAlert>());

    private static T[] Showing<T>() where T : class => [.. Engine.Stage.Current.TopNodes.SelectMany(node => node.GetAll<T>())];

    /// <summary>A full-screen button on a high surface, which counts the taps that get through to it.</summary>
    private void LayGame()
    {
        var game = new Node("game");
        game.Add(new Surface { Order = 500 });
        game.Add<Image>();
        game.Add<Button>().Clicked.Add(() => tapsOnGame++);
    }

    /// <summary>
    /// The short run afterwards gives the stage time to handle the click before the caller looks at
    /// its effect.
    /// </summary>
    private void Tap(Vector2 point)
    {
        Stage.Input.Press(point);
        Stage.Input.Release(point);
        Stage.Run(0.1f);
    }

    private void PressEscape()
    {
        // The key is held for one frame so that the game sees it go down, then released so that
        // the next call counts as a new press.
        Stage.Input.SetKey(Key.Escape, true);
        Stage.Step();
        Stage.Input.SetKey(Key.Escape, false);
        Stage.Run(0.1f);
    }
}
