/*
 * Checks when two nodes count as touching and what each is told about it. Both carry an Ear that
 * writes to one shared list, where "a+b" means that a was told of b's touch and "a-b" that it was
 * told of the end. A test gives the nodes shapes, moves or hides them, runs the stage so that
 * contacts are worked out, and compares the list, mostly with its order.
 */
namespace TenthDoor.Engine.Tests;

public sealed class ContactTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly List<string> heard = [];
    private readonly Node a;
    private readonly Node b;

    public ContactTests()
    {
        a = new Node("a") { Size = new(100) };
        b = new Node("b") { Size = new(100) };
        a.Add<Ear>().Into(heard);
        b.Add<Ear>().Into(heard);
    }

    private string Heard => string.Join(' ', heard);

    public void Dispose() => stage.Dispose();

    /// <summary>
    /// Each row names the shapes of a and b, places them and says whether they touch. Meeting
    /// exactly at an edge, as at 100, does not count. Turned by 45 degrees, a box reaches 70.7 to
    /// the side, and 70.7 + 50 is more than 115. Turned by 80 about the y axis, it reaches only
    /// 8.7. A circle grows by the larger scale: 50 * 3 + 50 is more than 190. At (90, 90) the box's
    /// corner is 56.6 from the circle's centre, beyond its radius of 50.
    /// </summary>
    public static TheoryData<string, string, Action<Node, Node>, bool> Pairs => new()
    {
        // Boxes 100 wide; b's centre at x.
        { "box", "box", (_, b) => b.AnchoredPosition = new(90, 0), true },
        { "box", "box", (_, b) => b.AnchoredPosition = new(100, 0), false },
        { "box", "box", (a, b) => (a.Angle, b.AnchoredPosition) = (45, new(115, 0)), true },
        { "box", "box", (_, b) => b.AnchoredPosition = new(115, 0), false },
        { "box", "box", (a, b) => (a.Angles, b.AnchoredPosition) = (new(0, 80, 0), new(95, 0)), false },
        { "box", "box", (a, b) => (a.Scale, b.AnchoredPosition) = (new(2), new(140, 0)), true },
        { "box", "box", (a, b) => (a.Scale, b.AnchoredPosition) = (new(2, 0), new(0, 0)), false },
        { "box", "box", (a, b) =>
        {
            // The parent makes a 100 by 300 and leans its long side towards the upper left, where
            // it reaches 150 from the centre. The nearest corner of b, at (-100, 100), is 141
            // away, so they overlap.
            a.SetParent(new Node("arm") { Angle = 45, Scale = new(1, 3) });
            b.AnchoredPosition = new(-150, 150);
        }, true },
        // Circles of radius 50 unless said.
        { "circle", "circle", (_, b) => b.AnchoredPosition = new(70, 70), true },
        { "circle", "circle", (_, b) => b.AnchoredPosition = new(71, 71), false },
        { "circle", "circle", (a, b) => (a.Scale, b.AnchoredPosition) = (new(0.5f), new(80, 0)), false },
        { "circle", "circle", (a, b) => (a.Scale, b.AnchoredPosition) = (new(1, 3), new(0, 190)), true },
        { "circle", "circle", (a, b) => (a.Get<ContactCircle>()!.Radius, b.AnchoredPosition) = (10, new(61, 0)), false },
        { "circle", "circle", (a, b) => (a.Get<ContactCircle>()!.Offset, b.AnchoredPosition) = (new(-20, 0), new(90, 0)), false },
        // A box and a circle: near the box's corner, by its side, and turned towards it.
        { "box", "circle", (_, b) => b.AnchoredPosition = new(90, 90), false },
        { "box", "circle", (_, b) => b.AnchoredPosition = new(90, 0), true },
        { "box", "circle", (a, b) => (a.Angle, b.AnchoredPosition) = (45, new(115, 0)), true },
        { "box", "circle", (_, b) => b.AnchoredPosition = new(115, 0), false },
        { "circle", "box", (a, b) => (a.Scale, b.Scale, b.Get<ContactBox>()!.Size) = (new(0.1f), new(9), new(40)), true },
        { "circle", "box", (a, b) => (a.Size, b.Get<ContactBox>()!.Offset) = (new(20, 100), new(70, 0)), false },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void ShapesTouchWhenTheyShareArea(string first, string second, Action<Node, Node> place, bool touch)
    {
        // Shapes come before the placing, because some rows fetch the shape with Get and change
        // it.
        Give(a, first);
        Give(b, second);
        place(a, b);
        stage.Run(0.05f);
        Assert.Equal(touch ? "a+b b+a" : "", Heard);
    }

    [Fact]
    public void EachSideIsToldOnceWhenTouchingBeginsAndOnceWhenItEnds()
    {
        a.Add<ContactBox>();
        // With two shapes on a, b overlaps both at once, yet the pair of nodes must count as one
        // contact.
        a.Add<ContactCircle>();
        b.Add<ContactCircle>();
        b.AnchoredPosition = new(-300, 0);
        // The sweep passes from clear on one side to clear on the other; the shapes overlap from x
        // = -90 to 90, and the steps in between must add nothing to the list.
        for (int x = -300; x <= 300; x += 10)
        {
            b.AnchoredPosition = new(x, 0);
            stage.Step();
            stage.Step();
        }

        Assert.Equal("a+b b+a a-b b-a", Heard);
    }

    /// <summary>
    /// Each row parts the nodes in one way and gives what is then heard. A hidden node still hears
    /// the end, and so does one that lost only its shape, since its Ear lives on; a destroyed node
    /// hears nothing.
    /// </summary>
    public static TheoryData<string, Action<Node, Node>, string> Partings => new()
    {
        { "a hidden node is told too", (a, _) => a.Active = false, "a-b b-a" },
        { "a hidden parent hides", (_, b) => b.SetParent(new Node("box") { Active = false }), "a-b b-a" },
        { "the shape switched off", (_, b) => b.Get<ContactBox>()!.Enabled = false, "a-b b-a" },
        { "a destroyed node is not told", (_, b) => b.Destroy(), "a-b" },
        { "nor is a destroyed shape's", (_, b) => b.Get<ContactBox>()!.Destroy(), "a-b b-a" },
    };

    [Theory]
    [MemberData(nameof(Partings))]
    public void HidingOrDestroyingEitherSideEndsTheContact(string why, Action<Node, Node> part, string told)
    {
        a.Add<ContactBox>();
        b.Add<ContactBox>();
        stage.Run(0.05f);
        // Drops the opening messages, so that the list holds only what the parting causes.
        heard.Clear();

        part(a, b);
        stage.Run(0.1f);
        Assert.True(told == Heard, why);

        heard.Clear();
        // Undoes every kind of parting without asking which one was used, so a new row that hides
        // things in another way needs its own undoing here.
        a.Active = b.Active = true;
        if (b.Parent is { } parent)
            parent.Active = true;
        if (b.Get<ContactBox>() is { } shape)
            shape.Enabled = true;
        stage.Run(0.1f);
        // Contact begins afresh if b still has a shape. The list is sorted because the order in
        // which the sides are told is not checked here.
        Assert.Equal(b.IsDestroyed || b.Get<ContactBox>() is null ? "" : "a+b b+a", string.Join(' ', heard.Order()));
    }

    [Fact]
    public void AClipMovesTheShapesWithItsNode()
    {
        a.Add<ContactCircle>();
        b.Add<ContactBox>();
        b.AnchoredPosition = new(-400, 0);
        // A track without a path moves the player's own node. X is -400 + 400 * t: at 0.75 s it is
        // -100, where the shapes only meet at the edge, at 1 s it is 0, and from 1.25 s they are
        // apart again.
        var track = new ClipTrack { Property = ClipProperty.X, Keys = [new() { Value = [-400] }, new() { Time = 2, Value = [400] }] };
        var player = b.Add(new ClipPlayer { Clip = new() { Tracks = [track] } });
        player.Play();

        stage.Run(0.75f);
        Assert.Equal("", Heard);
        stage.Run(0.25f);
        Assert.Equal("a+b b+a", Heard);
        stage.Run(1.25f);
        Assert.Equal("a+b b+a a-b b-a", Heard);
    }

    [Fact]
    public void ACopyCarriesItsShapesAndTouchesWhatItOverlaps()
    {
        a.Add<ContactCircle>().Radius = 12;
        var box = b.Add<ContactBox>();
        (box.Size, box.Offset) = (new(30, 40), new(5, 6));
        b.AnchoredPosition = new(400, 0);

        var copy = b.Copy();
        copy.Name = "copy";
        // The copy's Ear is given the shared list by hand, so the test does not rest on what Copy
        // does with a private field.
        copy.Require<Ear>().Into(heard);
        Assert.Equal((new Vector2(30, 40), new Vector2(5, 6)), (copy.Require<ContactBox>().Size, copy.Require<ContactBox>().Offset));
        var other = a.Copy();
        Assert.Equal(12, other.Require<ContactCircle>().Radius);
        // This copy has to go at once: lying on top of a, it would add a contact of its own to the
        // list.
        other.DestroyNow();

        // The two boxes are 30 wide and 10 apart, so they overlap, while a is far off at 0.
        copy.AnchoredPosition = new(390, 0);
        stage.Run(0.05f);
        Assert.Equal("b+copy copy+b", Heard);
    }

    /// <summary>
    /// Any name other than "box" gives a circle.
    /// </summary>
    private static ContactShape Give(Node node, string shape) => shape == "box" ? node.Add<ContactBox>() : node.Add<ContactCircle>();

    private sealed class Ear : Component, IContactBegin, IContactEnd
    {
        /// <summary>
        /// Until Into is called, an Ear writes to a list of its own that no test reads.
        /// </summary>
        private List<string> heard = [];

        public void Into(List<string> list) => heard = list;

        public void OnContactBegin(Node other) => heard.Add($"{Node.Name}+{other.Name}");

        public void OnContactEnd(Node other) => heard.Add($"{Node.Name}-{other.Name}");
    }
}
