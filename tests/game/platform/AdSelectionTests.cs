/*
 * Checks which advertising network is chosen, how often advertisements may appear and how results
 * come back. StartWith starts the SDK and registers FakeNetwork objects, which write what they are
 * told to play into the shared list shown; the tests compare that list in order. Time passes only
 * through Stage, so waits are exact to the frame. Other tests start the SDK with StartOn, to
 * supply configuration assets or a native network in place of the fakes.
 */
using V_SDK;
using static V_SDK.ADTYPE;

namespace TenthDoor.Game.Tests;

public sealed class AdSelectionTests : PlatformTest
{
    /// <summary>
    /// Belongs to one test, as xUnit creates a new instance for each, and is handed to each fake so
    /// that plays across networks keep their order.
    /// </summary>
    private readonly List<string> shown = [];

    /// <summary>
    /// A_VungleAd is not registered, so asking for it falls back to A_Admob in English, although
    /// A_OPPO was registered first. A_Config finds no weights here and ends at A_OPPO for the video
    /// but at A_Admob for the interstitial. With A_Auto the video depends on the language: A_GDT
    /// for simplified Chinese, A_Admob for traditional.
    /// </summary>
    [Theory]
    [InlineData(DeviceLanguage.ChineseSimplified, A_Auto, "A_GDT video", "A_Admob interstitial")]
    [InlineData(DeviceLanguage.ChineseTraditional, A_Auto, "A_Admob video", "A_Admob interstitial")]
    [InlineData(DeviceLanguage.English, A_OPPO, "A_OPPO video", "A_OPPO interstitial")]
    [InlineData(DeviceLanguage.English, A_VungleAd, "A_Admob video", "A_Admob interstitial")]
    [InlineData(DeviceLanguage.English, A_Config, "A_OPPO video", "A_Admob interstitial")]
    public void TheNamedNetworkPlaysOrElseTheFirstInPriority(DeviceLanguage language, ADTYPE asked, string video, string interstitial)
    {
        StartWith(language, A_OPPO, A_GDT, A_Admob);

        Ads.ShowRewardAd(null, asked);
        Ads.ShowInterstitialAd(asked);

        Assert.Equal([video, interstitial], shown);
        Assert.False(Ads.IsRewardAdOk(A_VungleAd));
    }

    [Fact]
    public void InterstitialsStaySixSecondsApartAndPreferAFullScreenVideo()
    {
        var network = StartWith(DeviceLanguage.English, A_OPPO)[0];
        Ads.ShowInterstitialAd();
        Stage.Run(5);
        Assert.False(Ads.IsInterAdOk());
        // Only five seconds have passed, so this request is dropped and not kept for later; shown
        // gets no entry from it.
        Ads.ShowInterstitialAd();

        // This completes the six seconds, and the limit itself already allows the next one.
        Stage.Run(1);
        network.HasFullScreenVideo = true;
        Ads.ShowInterstitialAd(() => shown.Add("closed"));
        NativeSide.Send("NativeCallBack", "InterstitialClose");
        // Gives the native close message a frame in which to reach the callback.
        Stage.Step();

        Assert.Equal(["A_OPPO interstitial", "A_OPPO full screen", "closed"], shown);
    }

    [Fact]
    public void TheWaitedInterstitialComesAfterThreeMinutesAndThenAfterEachShortWait()
    {
        StartWith(DeviceLanguage.English, A_OPPO);
        // At 179 seconds the wait is not over; the two seconds added below bring it to 181, past
        // the three minutes.
        Stage.Run(179);
        Ads.ShowInterstitialAd_WaitTime(null);
        Assert.Empty(shown);

        Stage.Run(2);
        Ads.ShowInterstitialAd_WaitTime(null);
        Assert.Single(shown);
        Assert.False(Ads.IsInterAd_WaitTimeOk());
        // Seven seconds outlast the short wait that follows a shown interstitial, so the long wait
        // applies only to the first.
        Stage.Run(7);
        Assert.True(Ads.IsInterAd_WaitTimeOk());
    }

    [Fact]
    public void AListedProgressKeyShowsOneInterstitialOnceOneIsReady()
    {
        StartWith(DeviceLanguage.English, A_OPPO);
        QZ.GameDataManager.ConfigInterstitialAd = QZ.Config_InterstitialAd.Parse(
            """{"interstitialAdConfig":[{"condition":"door","isPay":1},{"condition":"quiet","isPay":0}]}""", "");
        QZ.GameDataManager.GetMissionDatas(1);
        // The key is listed with isPay 0, so recording it shows nothing.
        QZ.DataMgr.SaveDo("quiet");
        Assert.Empty(shown);

        // Uses up the interval between interstitials, so the first "door" below comes too early.
        // It shows nothing and leaves InterAd_door unset, which lets a later save try again. Seven
        // seconds on, the second save shows one and sets the mark, and the third finds the mark
        // and adds nothing: the counts run 1, 2, 2.
        Ads.ShowInterstitialAd();
        foreach (var marked in (bool[])[false, true, true])
        {
            QZ.DataMgr.SaveDo("door");
            Assert.Equal((marked, marked ? 2 : 1), (QZ.DataMgr.IsDo("InterAd_door"), shown.Count));
            Stage.Run(7);
        }
    }

    [Fact]
    public void ACountdownThatLandsExactlyOnZeroHasRunOut()
    {
        StartWith(DeviceLanguage.English, A_OPPO);
        // A wait of one frame makes the countdown land on exactly zero, which must count as run
        // out.
        Ads.SetInterstitialAdWaitTime(Clock.Delta);
        Stage.Run(1);
        Assert.True(Ads.IsInterAd_WaitTimeOk());
    }

    [Fact]
    public void ANetworksKeyStaysOutOfTheLog()
    {
        StartOn(new() { ["VSDK/Android/Desktop/RolkADAsset"] = """{"AppKey":"s3cret","GameName":"door"}""" });

        Assert.Equal("s3cret", RolkADManager.GetRolkADConfig()!.AppKey);
        // The game name marks the line that logs this configuration. It must appear once, without
        // the key that the configuration object still holds.
        Assert.DoesNotContain("s3cret", Assert.Single(Lines, line => line.Contains("\"door\"")));
    }

    [Fact]
    public void TheThirdWeightedPickInARowGoesToAnotherNetwork()
    {
        StartWith(DeviceLanguage.English, A_OPPO, A_GDT);
        // English reads the "other" section. A_VIVO has nearly all the weight but is not
        // registered, so A_GDT is the weighted network left, and A_OPPO, which has no weight,
        // steps in after two plays in a row.
        AdRandomCtr.InitRandomConfig("""{"cn":{"key":[],"value":[]},"other":{"key":["A_GDT","A_VIVO"],"value":[3,90]}}""");

        for (int i = 0; i < 5; i++)
            Ads.ShowRewardAdConfig(null);
        Ads.ShowRewardAd(null);

        // A fake's entry starts with its network's name, so the first word is enough. The sixth
        // entry comes from the plain ShowRewardAd.
        Assert.Equal(["A_GDT", "A_GDT", "A_OPPO", "A_GDT", "A_GDT", "A_OPPO"], shown.Select(line => line.Split(' ')[0]));
    }

    [Fact]
    public void PicksFollowTheWeightsOfADownloadedConfiguration()
    {
        StartWith(DeviceLanguage.English);
        const string Weights = """{"key":["A_GDT","A_TTAd"],"value":[1,3]}""";
        using var server = new LoopbackServer(_ => (200, $$$"""
            {"cn":{{{Weights}}},"other":{{{Weights}}},
             "InterstitialAd":{"cn":{{{Weights}}},"other":{{{Weights}}},"oneAdPlayMaxCount":5}}
            """));

        AdRandomCtr.InitRandomConfigUrl(server.Url);
        // The download runs beside the frames, so the lists are read only after this one has been
        // filled.
        StepUntil(() => AdRandomCtr.otherInterstitialAd.Count > 0);

        // The configuration sets the limit of 5 for interstitials alone; the limit for videos
        // stays at 2.
        Assert.Equal((2, 5), (AdRandomCtr.oneAdPlayMaxCount, AdRandomCtr.oneAdPlayMaxCountInterstitialAd));
        // Weights 1 and 3 give A_TTAd three picks in four, about 750 of 1000, and the range leaves
        // room for chance. GetRandomList favours the heavier entry more strongly, so its range is
        // higher.
        Assert.InRange(Heavy(AdRandomCtr.GetItemRandom3), 700, 800);
        Assert.InRange(Heavy(AdRandomCtr.GetRandomItem2), 700, 800);
        Assert.InRange(Heavy(list => AdRandomCtr.GetRandomList(list, 1)!.Single()), 830, 920);

        // A weight of 3 is held as 300, and a pick counts only if it carries that weight.
        static int Heavy(Func<List<ItemRandomObject>, ItemRandomObject> pick) =>
            Enumerable.Range(0, 1000).Count(_ => pick(AdRandomCtr.cn) is { adtype: A_TTAd, Weight: 300 });
    }

    /// <summary>
    /// The rows are broken JSON, a missing "other" section, a key without a value, and a number
    /// where a network's name belongs. In the second row "cn" is sound, yet it must stay empty: a
    /// configuration is taken whole or not at all.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("""{"cn":{"key":["A_GDT"],"value":[1]}}""")]
    [InlineData("""{"cn":{"key":["A_GDT"],"value":[]},"other":{"key":[],"value":[]}}""")]
    [InlineData("""{"cn":{"key":["7"],"value":[1]},"other":{"key":[],"value":[]}}""")]
    public void AFaultyConfigurationIsLoggedAndTheSdkStillStarts(string json)
    {
        StartOn(new() { ["adsdkconfig"] = json });

        Assert.Empty(AdRandomCtr.cn);
        Assert.Contains(Lines, line => line.StartsWith("==[adsdkconfig]=="));
        Assert.True(Ads.IsRewardAdOk());
    }

    [Fact]
    public void ResultsReachTheCallbackInTheNextFrameAndAnUnfinishedVideoNever()
    {
        StartOn([]);
        Ads.AdCtr.RegisterAd(new FakeNetwork(shown) { adType = A_Admob });
        AdManager.OnAdClose = () => shown.Add("closed");
        Ads.ShowRewardAd(rewarded => shown.Add($"{rewarded}"));

        // Three signals are sent but two results arrive, each with the close notice ahead of the
        // callback's value. Nothing is delivered before the Step, which is why shown still has one
        // entry.
        ZekReceive.GetInstance().RewardVideo("0");
        EventCenter.SendEvent(EventCenterName.RewardFail);
        NativeCallBack.Instance!.RewardCallBack("0");
        Assert.Equal(["A_Admob video"], shown);
        Stage.Step();

        Assert.Equal(["closed", "False", "closed", "True"], shown[1..]);
    }

    [Fact]
    public void BannersComeFromAnyReadyNetworkAndTheFirstRegistrationStays()
    {
        StartWith(DeviceLanguage.English, A_OPPO, A_GDT);
        // A_OPPO is already registered, so this plain AdBase must not replace the fake. The
        // A_Admob one has nothing behind it, is not ready and is passed over.
        Ads.AdCtr.RegisterAd(new AdBase { adType = A_OPPO });
        Ads.AdCtr.RegisterAd(new AdBase { adType = A_Admob });

        // Twenty draws make it very unlikely that one of the two ready networks is missed by
        // chance. ShowClueAd adds no entry, so the count stays at 20.
        for (int i = 0; i < 20; i++)
            Ads.ShowBannerAd();
        Ads.ShowClueAd();

        Assert.Equal(20, shown.Count);
        Assert.Equal(["A_GDT banner", "A_OPPO banner"], shown.Distinct().Order());
    }

    [Fact]
    public void AnAndroidNetworkIsDrivenByItsJavaMethodsEvenIfItFailedToStart()
    {
        StartOn(new() { ["VSDK/Android/Desktop/M233Asset"] = """{"AdAppId":"7"}""" });
        // The asset gives only AdAppId, so the code id comes from the default of M233Asset.
        Assert.Equal("999000000", AdBase.GetConfig<M233Asset>("M233Asset", out string json)!.RewardVideoCodeID);
        Ads.AdCtr.RegisterAd(new AdBase { adType = A_Admob, m_IAd = new AdAndroid().Init(json, "org.example.Ads") });

        Ads.ShowRewardAd(null);
        Ads.ShowClueAd();
        Ads.ShowExpressFeedAd();
        Ads.HideBannerAd();
        // A missing asset yields null and an alert, which is the last call in the list below.
        Assert.Null(AdBase.GetConfig<AdmobAsset>("AdmobAsset", out _));

        Assert.Contains("==[org.example.Ads]==:  no key", Lines);
        // Skips the calls made before this network's init and drops the readiness queries, whose
        // number is of no interest here.
        Assert.Equal(
            [$"init {json}", "showRewardVideo", "showCube", "showExpressFeedAd", "hideBanner",
                "ShowAlert 警告 没找到广告配置文件: Resources/VSDK/Android/Desktop/AdmobAsset 确定"],
            Native.Calls.SkipWhile(call => !call.Contains("AdAppId")).Where(call => !call.StartsWith("is") && call != "getVideoFlag"));
    }

    /// <summary>Starts with no weights and with the publisher logged out, so that only the fakes are ready.</summary>
    private List<FakeNetwork> StartWith(DeviceLanguage language, params ADTYPE[] types)
    {
        StartOn([], new() { Language = language }, new() { LoginSucceeds = false });
        // The fakes are registered in the order of the types and returned in it, so a test can
        // reach one by index.
        List<FakeNetwork> networks = [.. types.Select(type => new FakeNetwork(shown) { adType = type })];
        networks.ForEach(Ads.AdCtr.RegisterAd);
        return networks;
    }

    /// <summary>
    /// Claims to be ready for any type and logs its own adType, not the one asked for, so an entry
    /// tells who really played. A full-screen video has to be switched on, since a ready one is
    /// preferred to an interstitial.
    /// </summary>
    private sealed class FakeNetwork(List<string> shown) : AdBase
    {
        public bool HasFullScreenVideo { get; set; }

        public override bool IsRewardAdReady(ADTYPE adtype) => true;

        public override bool IsInterAdReady(ADTYPE adtype) => true;

        public override bool IsBannerReady(ADTYPE adtype) => true;

        public override bool IsFullScreenVideoAdReady() => HasFullScreenVideo;

        public override void ShowRewardAd(ADTYPE adtype) => shown.Add($"{adType} video");

        public override void ShowInterstitialAd(ADTYPE adtype) => shown.Add($"{adType} interstitial");

        public override void ShowBannerAd(ADTYPE adtype) => shown.Add($"{adType} banner");

        public override void ShowFullScreenVideoAd() => shown.Add($"{adType} full screen");
    }
}
