/*
 * Packs two assets into a bundle in memory and checks finding, unloading, asynchronous opening and
 * damage. Requests are finished by the stage's steps, and the stage's log lines are collected in a
 * list, so a stage is open throughout each test.
 */
namespace TenthDoor.Engine.Tests;

public sealed class BundleTests : IDisposable
{
    private readonly List<string> log = [];
    private readonly Stage stage;
    /// <summary>
    /// Both assets are called Table, so only the type asked for can tell them apart.
    /// </summary>
    private readonly byte[] packed =
        BundleFile.Pack([PackedAsset.OfText("Table", "rows"), PackedAsset.OfPicture("Table", new Vector2(3, 4), [1])]);

    public BundleTests() => stage = new Stage(new StageHost { Log = (_, line) => log.Add(line) });

    public void Dispose() => stage.Dispose();

    [Fact]
    public void AssetsAreFoundByNameAndTypeUntilTheBundleIsUnloaded()
    {
        var bundle = Bundle.Open(packed);
        // Asked for in lower case on purpose: case does not matter in names.
        Assert.Equal("rows", bundle.Load<TextAsset>("table")!.Text);
        Assert.Equal(new Vector2(3, 4), bundle.Load<Picture>("Table")!.Size);
        // Loading twice must give the same object, not a second picture.
        Assert.Same(bundle.Load<Picture>("Table"), bundle.Load<Picture>("Table"));
        Assert.Null(bundle.Load<Template>("Table"));
        Assert.Null(bundle.Load<TextAsset>("Other"));

        bundle.Unload();
        Assert.Null(bundle.Load<TextAsset>("Table"));
    }

    [Fact]
    public void ARequestIsDoneInTheNextStepAndAMissingFileGivesNothingButAnErrorLine()
    {
        var (found, missing) = (Bundle.OpenAsync(packed), Bundle.OpenAsync("no-such-bundle"));
        Assert.False(found.IsDone);
        stage.Step();

        Assert.True(found.IsDone && missing.IsDone);
        Assert.NotNull(found.Result);
        Assert.Null(missing.Result);
        Assert.Contains("no-such-bundle is missing", Assert.Single(log));
    }

    [Fact]
    public void AFileCutOrGarbledAtAnyByteIsReportedAsDamaged()
    {
        for (var at = 0; at < packed.Length; at++)
        {
            // Inverting the byte changes it whatever its value was.
            byte[] garbled = [.. packed[..at], (byte)~packed[at], .. packed[(at + 1)..]];
            Assert.Throws<BundleException>(() => Bundle.Open(packed[..at]));
            // Opening alone need not notice a changed byte, so Verify is called too; either may
            // throw.
            Assert.Throws<BundleException>(() => Bundle.Open(garbled).Verify());
        }
    }
}
