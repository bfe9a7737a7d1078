/*
 * Checks how asset bundles are found, downloaded, cached and unloaded. Start writes a list of
 * bundle names with their MD5s into the built-in bundle, restarts the host on the "installed"
 * folder, sets the request kind and server, and runs Asset.Init. Tests then load through Asset and
 * compare the text of a "note" asset, the requests a loopback server saw and what the cache holds.
 * Loading is spread over frames, so Run and StepUntil step the game until it ends.
 */
using System.Text;
using QZ;
using VanTorq.Asset;
using VanTorq.Core;

namespace TenthDoor.Game.Tests.Shell;

public class AssetLoaderTests : CoreTest
{
    /// <summary>
    /// These have the length of a hexadecimal MD5, and nothing here computes a real one.
    /// </summary>
    private static readonly string OldMd5 = new('a', 32), NewMd5 = new('b', 32);

    /// <summary>
    /// Before Init, LoadABAsync must not call back, and the LoadAb routine must still end instead
    /// of waiting for ever.
    /// </summary>
    [Fact]
    public void BeforeItIsStartedTheLoaderHoldsNothing()
    {
        Asset.LoadABAsync("font", () => Assert.Fail("Nothing should be loaded."));
        Run(Asset.LoadAb("font"));
        Assert.False(Asset.HasAb("font"));
        Assert.Null(Asset.GetAssetBundle("font"));
    }

    [Fact]
    public void InstalledBundlesAreFoundThroughTheListAndSearchedForAnyAsset()
    {
        Install($"Desktop/qz_words_{OldMd5}", "note", "listed");
        Install("Desktop/plain", "other", "unlisted");
        // The name is what precedes the MD5 and may itself contain an underscore. The empty entry
        // and the one without an MD5 are skipped.
        Start(AssetRequestEnum.Builtin, $"qz_words_{OldMd5},,broken_entry");
        Assert.Equal(["qz_words"], AssetConfig.ABNameMap!.Keys);

        var completions = 0;
        // The list completes once even though it holds an empty name and an absent bundle, and
        // "QZ_Words" finds qz_words despite its case. With 1 for the list and 10 for the single
        // load, 11 means that each called back once.
        Asset.LoadABAsync(["QZ_Words", "", "plain", "absent"], () => completions++);
        Asset.LoadABAsync("plain", () => completions += 10);
        StepUntil(() => !Asset.IsAnyLoading());

        Assert.Equal(11, completions);
        Assert.Contains("==AssetBundle [absent] 未能加载成功!", Lines);
        Assert.Equal("listed", Asset.LoadAsset<TextAsset>("qz_words", "note")?.Text);
        // "other" is packed in plain, not in qz_words: an asset missing from the named bundle is
        // looked for in the other loaded ones.
        Assert.Equal("unlisted", Asset.LoadAsset<TextAsset>("qz_words", "other")?.Text);

        Asset.Unload("plain", true);
        Assert.Null(Asset.LoadAsset<TextAsset>("plain", "other"));
    }

    [Theory]
    [InlineData("pack/words", "here")]
    [InlineData("Desktop/words", null)]
    public void AnAppBundleLoadsOnlyFromItsPack(string file, string? expected)
    {
        Install(file, "note", "here");
        Start(AssetRequestEnum.Builtin, before: () => BuildSetting.Setting.isAppBundle = true);
        Assert.Equal(expected, LoadNote());
    }

    [Theory]
    [InlineData(AssetRequestEnum.Remote)]
    [InlineData(AssetRequestEnum.Webgl)]
    public void ADownloadIsCachedUntilTheListChanges(AssetRequestEnum kind)
    {
        using var server = Serve(request => (200, BundleOf("note", request.Contains(NewMd5) ? "new" : "old")));
        // The numbers are running totals over three starts: the second start with the old MD5 is
        // served from the cache and stays at 1, and the new MD5 brings the total to 2.
        foreach (var (md5, note, downloads) in ((string, string, int)[])[(OldMd5, "old", 1), (OldMd5, "old", 1), (NewMd5, "new", 2)])
        {
            Start(kind, $"words_{md5}", server.Url);
            Assert.Equal((note, downloads), (LoadNote(), server.Requests.Count));
        }
        Assert.StartsWith($"GET /StreamingAssets/Desktop/words_{OldMd5} ", server.Requests.First());
    }

    [Fact]
    public void WithoutAnMd5TheInstalledCopyComesBeforeTheServer()
    {
        using var server = Serve(_ => (200, BundleOf("note", "served")));
        Install("Desktop/words", "note", "installed");
        Start(AssetRequestEnum.Remote, server: server.Url);
        Assert.Equal("installed", LoadNote());
        Assert.Empty(server.Requests);
    }

    /// <summary>
    /// Error answers are retried, up to 2 requests for Remote and 4 for Webgl. An answer of 200
    /// with a damaged body is not asked for again.
    /// </summary>
    [Theory]
    [InlineData(AssetRequestEnum.Remote, 500, 2)]
    [InlineData(AssetRequestEnum.Webgl, 404, 4)]
    [InlineData(AssetRequestEnum.Remote, 200, 1)]
    public void AFailedOrDamagedDownloadEndsAndIsNotCached(AssetRequestEnum kind, int status, int attempts)
    {
        using var server = Serve(_ => (status, "no bundle"));
        Start(kind, $"words_{OldMd5}", server.Url);
        Assert.Null(LoadNote());
        Assert.Equal(attempts, server.Requests.Count);
        // A cached file or a stored MD5 left behind would make a later start take the bad download
        // for a good one.
        Assert.False(Storage.Exists("abRes/words") || Preferences.Has("md5_words"));
    }

    [Fact]
    public void ThreeDownloadsRunAtOnceAndTheRestWaitInOrder()
    {
        using var server = Serve(_ => (200, BundleOf("note", "x")));
        Start(AssetRequestEnum.Remote, server: server.Url);
        List<string> names = ["a", "b", "c", "d", "e"];
        Asset.LoadABAsync(names, null);
        // Five are asked for and three leave the queue at once, so only the last two remain, in
        // their order.
        Assert.Equal(["d", "e"], AssetMobile.assetReqList.Select(request => request.abName));

        Run(Asset.LoadAb(names));
        Assert.All(names, name => Assert.True(Asset.HasAb(name)));

        Asset.DeleteCacheAB("a", UnloadAb: true);
        Assert.Equal((false, false, true), (Asset.HasAb("a"), Storage.Exists("abRes/a"), Storage.Exists("abRes/b")));
    }

    /// <summary>
    /// Latin-1 maps each byte to one character and back, so binary bundles survive as strings.
    /// Install and Serve have to use the same encoding or the bundles arrive damaged.
    /// </summary>
    private static string BundleOf(string asset, string text) =>
        Encoding.Latin1.GetString(BundleFile.Pack([PackedAsset.OfText(asset, text)]));

    private static LoopbackServer Serve(Func<string, (int, string)?> answer) => new(answer) { Encoding = Encoding.Latin1 };

    private void Install(string file, string asset, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(In("installed/" + file))!);
        File.WriteAllText(In("installed/" + file), BundleOf(asset, text), Encoding.Latin1);
    }

    /// <summary>
    /// The list must be installed before the restart. The request kind, the server and any change
    /// from the before callback are set after it, but ahead of Init.
    /// </summary>
    private void Start(AssetRequestEnum kind, string list = "", string server = "", Action? before = null)
    {
        Install(BuiltIn.FileName, "abmd5", list);
        Restart(new StageHost { Device = new DeviceFacts { DataFolder = In("installed") } });
        (AssetConfig.requestType, AssetConfig.cdnUrl_AppRemote) = (kind, server);
        before?.Invoke();
        Run(Asset.Init());
    }

    private string? LoadNote()
    {
        List<TextAsset?> delivered = [];
        Asset.LoadAssetAsync<TextAsset>("words", "note", delivered.Add);
        // A failed load also delivers, with null, so the wait ends either way.
        StepUntil(() => delivered.Count > 0);
        return Assert.Single(delivered)?.Text;
    }

    private void Run(IEnumerator<Wait> body)
    {
        var routine = DelayCallAction.Instance.StartRoutine(body);
        StepUntil(() => !routine.IsRunning);
    }
}
