/*
 * Checks how copying a node or component treats what it refers to. The constructor builds a lock
 * with a pin inside it and a node outside, and wires the lock's Part to both through lists, fields
 * and an event call. Each test copies this and looks at where the references lead and what the
 * copy's Part has recorded.
 */
namespace TenthDoor.Engine.Tests;

public sealed class CopyTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Node outside = new("outside");
    private readonly Part original;

    public CopyTests()
    {
        original = new Node("lock") { Size = new Vector2(30, 20), Angle = 90 }.Add<Part>();
        // Inactive, so that the copy can be seen to keep that too.
        var pin = new Node("pin", original.Node) { Active = false };
        original.Links = [new Link { Targets = [pin, outside], Face = pin.Add<Image>() }];
        // Both the target and the argument lie within the lock, so both must be replaced in the
        // copy.
        original.Opened.Calls.Add(new EventCall(original, typeof(Part).GetMethod(nameof(Part.Touch))!, pin));
    }

    public void Dispose() => stage.Dispose();

    [Fact]
    public void InnerReferencesAndCallsLeadIntoTheCopyAndOuterOnesStay()
    {
        var copy = original.Copy(outside);
        var pin = copy.Node.Find("pin")!;
        // Runs the copied call: it must touch the copy's pin on the copy and leave the original
        // alone.
        copy.Opened.Invoke();

        Assert.Equal(("outside/lock", new Vector2(30, 20), 90, false),
            (copy.Node.FullName, copy.Node.Size, copy.Node.Angle, pin.Active));
        Assert.Equal([pin, outside], copy.Links[0].Targets);
        Assert.Same(pin.Get<Image>(), copy.Links[0].Face);
        Assert.Equal((pin, null), (copy.Touched, original.Touched));
        Assert.Same(original.Node.Find("pin"), original.Links[0].Targets[0]);
    }

    [Fact]
    public void ACopyWakesFullyWiredWithoutRunTimeStateAndRunsNoCommand()
    {
        // Unlike an entry in Calls, a listener added by code belongs to the running original and
        // must stay behind.
        original.Opened.Add(() => Assert.Fail("A listener was copied."));
        // Gives the original a value that the copy must not take over.
        original.Touch(outside);
        var copy = original.Copy();

        Assert.Equal((1, null, 0), (copy.LinksAtWake, copy.Touched, copy.Commands));
        copy.Opened.Invoke();
    }

    /// <summary>
    /// Two nodes, lock and pin: the new copy must not itself be copied while it is put beneath the
    /// original.
    /// </summary>
    [Fact]
    public void ANodeCanBeCopiedIntoItself() => Assert.Equal(2, original.Node.Copy(original.Node).Tree().Count);

    public sealed class Link
    {
        public Node[] Targets = [];
        public Image? Face;
    }

    public sealed class Part : Component
    {
        public List<Link> Links = [];
        public EventList Opened = new();

        public Node? Touched { get; private set; }

        public int LinksAtWake { get; private set; }

        public int Commands { get; private set; }

        /// <summary>
        /// A setter that acts. If copying assigned this property, Commands would no longer be 0.
        /// </summary>
        public bool Solved { get => false; set => Commands++; }

        public void Touch(Node node) => Touched = node;

        /// <summary>
        /// Records how many links are there on waking, which shows that fields are filled before
        /// the copy wakes.
        /// </summary>
        protected override void OnWake() => LinksAtWake = Links.Count;
    }
}
