/*
 * Checks when component hooks run as nodes are activated, stepped and destroyed, and how delayed
 * calls, routines and faults behave within a step. Probes attached through Watch write their hooks
 * to one shared log as "node.hook". A test changes nodes, steps the stage and calls Expect, which
 * compares the log as one line and then empties it, so each expectation covers only what happened
 * since the last.
 */
namespace TenthDoor.Engine.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> log = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void WakeWaitsForActivationAndStartForTheNextStepParentsFirst()
    {
        var parent = new Node("p") { Active = false };
        // The child gets its probe first, so the parent-first order expected below must come from
        // the tree and not from the order of adding.
        Watch(new Node("c", parent));
        Watch(parent);
        Expect("");

        parent.Active = true;
        Expect("p.wake p.enable c.wake c.enable");
        // Hiding the tree before its first step leaves the start hooks pending. They run in the
        // first step after it is shown again, while wake is not repeated.
        parent.Active = false;
        stage.Step();
        Expect("p.disable c.disable");

        parent.Active = true;
        stage.Step();
        stage.Step();
        Expect("p.enable c.enable p.start c.start p.frame c.frame p.frame c.frame");
    }

    [Fact]
    public void AnAssembledTreeWakesOnlyWhenItIsWhole()
    {
        Node.Assemble("p", null, root =>
        {
            // This probe is added before the child exists, yet it must count one child: waking is
            // held back until the assembling callback has returned.
            Watch(root).Waking = () => log.Add($"children:{root.Children.Count}");
            Watch(new Node("c", root));
        });
        Expect("p.wake children:1 p.enable c.wake c.enable");
    }

    [Fact]
    public void AComponentMayHideItsNodeWhileWaking()
    {
        var node = new Node("p") { Active = false };
        // Hiding the node inside its own wake hook must suppress its enable and start, and the
        // child's wake too.
        Watch(node).Waking = () => node.Active = false;
        Watch(new Node("c", node));
        node.Active = true;
        stage.Step();
        Expect("p.wake");
    }

    [Fact]
    public void DestroyTakesEffectAtTheEndOfTheStep()
    {
        var parent = new Node("p");
        var child = new Node("c", parent);
        var probe = Watch(child);
        // An inactive node has not woken, so its probe must stay silent even when it is destroyed
        // along with its parent.
        Watch(new Node("never", child) { Active = false });
        log.Clear();
        child.Destroy();
        Assert.True(child.Exists());

        stage.Step();
        Expect("c.start c.frame c.disable c.destroy");
        Assert.False(child.Exists() || probe.Exists());
        Assert.Empty(parent.Children);
    }

    [Fact]
    public void AFaultLetsTheStepFinishAndIsThenThrown()
    {
        var probe = new Node("n").Add<Probe>();
        probe.CallAfter(0, () => throw new FormatException());
        probe.CallAfter(0, () => log.Add("after"));
        Assert.Throws<FormatException>(stage.Step);
        Expect("after");
    }

    [Theory]
    [InlineData("left alone", "begun routine call")]
    [InlineData("hidden", "begun call")]
    [InlineData("hidden and shown", "begun call")]
    [InlineData("disabled", "begun routine call")]
    [InlineData("destroyed", "begun")]
    public void RoutinesStopOnAHiddenNodeAndCallsGoOn(string fate, string expected)
    {
        var probe = new Node("n").Add<Probe>();
        probe.StartRoutine(Body());
        probe.CallAfter(0.3f, () => log.Add("call"));
        probe.Enabled = fate != "disabled";
        // "hidden" goes false, false; "hidden and shown" goes false, true; the other fates stay
        // true. The second case shows that a routine stopped by hiding does not resume.
        probe.Node.Active = !fate.StartsWith("hidden");
        probe.Node.Active = fate != "hidden";
        if (fate == "destroyed")
            probe.Node.Destroy();

        // At 60 steps a second 0.3 s is 18 steps, so after 17 only the part before the first yield
        // has run.
        stage.Run(17 / 60f);
        Assert.Equal(["begun"], log);
        stage.Step();
        Expect(expected);

        IEnumerator<Wait> Body()
        {
            log.Add("begun");
            yield return Wait.Seconds(0.3f);
            log.Add("routine");
        }
    }

    [Fact]
    public void AWaitOfZeroIsOneStepAndTimeScaleStretchesOthers()
    {
        var probe = new Node("n").Add<Probe>();
        Clock.Scale = 0.5f;
        // Each wait of zero takes one step whatever the scale, so the nested call lands on frame
        // 2. At half speed 0.1 s becomes 0.2 s, which is frame 12.
        probe.CallAfter(0, () => probe.CallAfter(0, () => log.Add($"zero@{Clock.Frame}")));
        probe.CallAfter(0.1f, () => log.Add($"tenth@{Clock.Frame}"));
        stage.Run(1);
        Expect("zero@2 tenth@12");
    }

    [Fact]
    public void AFaultyLayoutIsLoggedAndTheStepGoesOn()
    {
        using var lenient = new Stage(new() { StopOnFault = false, Log = (severity, _) => log.Add($"{severity}") });
        var empty = new Node("nothing to fit").Add<FitToContent>().Node;
        empty.Destroy();
        lenient.Step();
        Assert.True(empty.IsDestroyed);
        Expect("Error");
    }

    /// <summary>
    /// Note is set before Add because adding to an active node wakes the probe at once.
    /// </summary>
    private Probe Watch(Node node) => node.Add(new Probe { Note = hook => log.Add($"{node.Name}.{hook}") });

    private void Expect(string expected)
    {
        Assert.Equal(expected, string.Join(' ', log));
        log.Clear();
    }

    private sealed class Probe : Component
    {
        public Action<string> Note = _ => { };
        public Action? Waking;

        protected override void OnWake()
        {
            Note("wake");
            Waking?.Invoke();
        }

        protected override void OnEnable() => Note("enable");

        protected override void OnDisable() => Note("disable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame() => Note("frame");

        protected override void OnDestroy() => Note("destroy");
    }
}
