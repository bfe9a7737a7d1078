/*
 * Checks how plain and component singletons are created, adopted, disposed and lost. Plain has no
 * node and Homeless lives on one; both count their OnSingletonInit calls, so a second
 * initialisation would show. Tests call Restart for a fresh start and Stage.Step where a change
 * takes effect on the next step.
 */
using Core = VanTorq.Core;

namespace TenthDoor.Game.Tests;

public class SingletonTests : CoreTest
{
    [Fact]
    public void OnlyTheCoreFamilyAcceptsAPublicConstructor()
    {
        // Sixteen parallel reads race for the first access; one distinct object with Inits at 1
        // shows that creation and initialisation ran once.
        var all = Enumerable.Range(0, 16).AsParallel().Select(_ => Core.SingletonProperty<Plain>.Instance).ToArray();
        Assert.Equal(1, Assert.Single(all.Distinct()).Inits);
        Core.SingletonProperty<Plain>.Dispose();
        Assert.NotSame(all[0], Core.SingletonProperty<Plain>.Instance);

        Core.SingletonProperty<Plain>.Dispose();
        // Plain has just its implicit public constructor, which this route refuses although
        // SingletonProperty accepted it above.
        var error = Assert.Throws<MissingMethodException>(() => Plain.Instance);
        Assert.Equal("Non-Public Constructor() not found! in " + typeof(Plain).FullName, error.Message);
    }

    [Fact]
    public void ComponentsLandOnTheirHostsOrAreAdopted()
    {
        var sdk = new Node("V_SDK");
        Assert.Same(sdk, Core.TimeMgr.Instance.Node.Parent);
        Assert.Equal("[MonoSingelton]/DelayCallAction", V_SDK.DelayCallAction.Instance.Node.FullName);
        Assert.Equal("Singleton of Homeless", Homeless.Instance.Node.FullName);

        Restart();
        // The component exists before Instance is first read, so the read must take it over and
        // initialise it once instead of building another host.
        var placed = new Node("Placed").Add<Homeless>();
        Assert.Same(placed, Homeless.Instance);
        Assert.Equal(1, Homeless.Instance.Inits);
    }

    [Fact]
    public void ACoreComponentComesBackAfterDisposeButNotAfterBeingDestroyed()
    {
        var first = Core.TimeMgr.Instance;
        first.Dispose();
        Stage.Step();
        Assert.NotSame(first, Core.TimeMgr.Instance);

        // Destroying the node from outside leaves TimeMgr null, unlike Dispose above, while
        // Homeless is simply built again.
        Core.TimeMgr.Instance.Node.DestroyNow();
        Homeless.Instance.Node.DestroyNow();
        Assert.Null(Core.TimeMgr.Instance);
        Assert.True(Homeless.Instance.Exists());
    }

    [Fact]
    public void OnlyKeptHostsOutlastAChangeOfLevel()
    {
        var kept = Core.TimeMgr.Instance;
        var passing = MonoSingletonCreator.CreateComponentOnHost<Homeless>("a/b", dontDestroy: false);
        _ = new QZ.LoadLevelOperation("next", QZ.LevelMode.Replace, null);
        Stage.Step();
        Assert.Equal((true, false), (kept.Exists(), passing.Exists()));
    }

    [Fact]
    public void InTestModeDisposingTakesTheWholeBranchAtOnce()
    {
        // No Stage.Step follows the two Dispose calls, so the nodes and their parents must be gone
        // as soon as they return.
        MonoSingletonCreator.IsUnitTestMode = true;
        Core.TimeMgr.Instance.Dispose();
        V_SDK.DelayCallAction.Instance.Dispose();
        Assert.Empty(Stage.TopNodes);
        Assert.True(Core.TimeMgr.Instance.Exists());
    }

    private sealed class Plain : Singleton<Plain>
    {
        public int Inits;

        public override void OnSingletonInit() => Inits++;
    }

    [MonoSingleton("")]
    private sealed class Homeless : MonoSingleton<Homeless>
    {
        internal int Inits;

        public override void OnSingletonInit() => Inits++;
    }
}
