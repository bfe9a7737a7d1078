/*
 * Follows two developer pages from a tap in the overlay to a loopback server and back to the
 * game's state. The constructor starts a developer build on a temporary save folder and waits
 * eight seconds. Tap finds overlay buttons by caption and TapNode finds nodes of the compliance
 * screens by name, while StepUntil keeps the game stepping until a reply has arrived.
 */
using QZ;
using TenthDoor.Workbench;
using V_SDK;

namespace TenthDoor.Game.Tests;

/// <summary>The cloud archive and the real-name client reached from the developer overlay, by the pointer, as a developer would.</summary>
public sealed class DeveloperRoadTests : IDisposable
{
    /// <summary>
    /// A real folder on disk, since the archive test compares the save files byte by byte.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private readonly Playthrough game;

    public DeveloperRoadTests()
    {
        game = new Playthrough(new PlayOptions { Developer = true, SaveFolder = folder });
        game.Wait(8);
    }

    public void Dispose()
    {
        // The game goes first, so that it is done with the folder before the folder is deleted.
        game.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void TheCloudPagePacksUploadsAndRestoresTheSave()
    {
        using var store = new S3Server("saves-main", "netcafe-cn-saves");
        using var keys = new KeyService();
        CosSettings.Current = keys.SettingsFor(store);
        game.Settle();
        // Pending writes must be on disk before the snapshot, or the comparison at the end would
        // miss them.
        Storage.Flush();
        var saves = Directory.GetFiles(folder).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
        // Guards against an empty snapshot, with which the loop below would compare nothing and
        // pass.
        Assert.Contains("QZ_Setting", saves.Keys);

        Press(Key.Escape);
        Tap("云存档");
        Await("打包存档", "打包成功");
        Await("上传存档", "存档上传成功");
        Await("查询云存档", "有云存档");
        // A file that is not in the archive; its absence afterwards shows that restoring replaces
        // the folder's contents instead of adding to them.
        File.WriteAllText(Path.Combine(folder, "stray"), "left over");
        Await("下载并恢复存档", "成功");

        foreach (var (name, bytes) in saves)
            Assert.Equal(bytes, File.ReadAllBytes(Path.Combine(folder, name)));
        Assert.False(File.Exists(Path.Combine(folder, "stray")));
    }

    [Fact]
    public void TheRealNamePageRegistersAnAdultAndAMinorMeetsTheNotice()
    {
        // The service approves each request alike, so the difference between adult and minor comes
        // from the identity number alone.
        using var service = new LoopbackServer(_ => (200, """{"errcode":0,"data":{"result":{"status":0,"pi":"pi-1"}}}"""));
        ComplianceSettings.Current = new ComplianceSettings { checkHost = service.Url, queryHost = service.Url };
        AuthenticationAsset.Use(new AuthenticationAsset { appID = new string('a', 32), secretKey = new string('b', 32), bizId = "1234567890" });

        Press(Key.Escape);
        Tap("实名认证");
        Tap("实名认证表单");
        // The open overlay takes the taps, so it has to close before the form beneath can be
        // reached.
        Press(Key.Escape);
        TapNode("Btn_Test成年");
        TapNode("confirm");
        StepUntil(() => Authentication_Flow.isAuth && Pop_Authentication.instance is null);
        Assert.Null(Pop_NonageTip.instance);
        Assert.True(AuthData.CalculateAge() >= 18);

        // The overlay reopens on the page last seen, so the real-name page needs no second tap.
        Press(Key.Escape);
        Tap("清除实名信息");
        Tap("实名认证表单");
        Press(Key.Escape);
        TapNode("Btn_Test未成年");
        TapNode("confirm");
        StepUntil(() => Pop_NonageTip.instance is not null);
        Assert.True(Authentication_Flow.isNonage);
    }

    private void Press(Key key)
    {
        game.Stage.Input.SetKey(key, true);
        game.Step();
        game.Stage.Input.SetKey(key, false);
        game.Step();
    }

    private void Tap(string caption)
    {
        var button = Node.FindActive("ImmediateLayer")!.Tree(includeInactive: false)
            .First(node => node.Name == "GuiButton" && node.Child("Text").Require<Label>().Text == caption);
        game.TapAt(button.WorldRect.Center);
        game.Step();
        game.Step();
    }

    /// <summary>
    /// Searches only active nodes below the authentication root and throws when the root or the
    /// node is missing.
    /// </summary>
    private void TapNode(string name)
    {
        var node = Node.FindAnywhere<AuthenticationRoot>()!.Node.Tree(includeInactive: false).First(node => node.Name == name);
        game.TapAt(node.WorldRect.Center);
        game.Step();
    }

    /// <summary>
    /// Each step waits for a different text, so the status left by the step before cannot end the
    /// wait early.
    /// </summary>
    private void Await(string caption, string status)
    {
        Tap(caption);
        StepUntil(() => CosTest.Status == status);
    }

    /// <summary>Steps while a server does its part, in real time.</summary>
    private void StepUntil(Func<bool> done)
    {
        var watch = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            // After 30 real seconds the test fails and shows the last twelve log lines, instead of
            // hanging.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(30), string.Join("\n", game.Log.TakeLast(12)));
            game.Step();
            // Yields the processor, so that the server threads get their turn.
            Thread.Sleep(1);
        }
    }
}
