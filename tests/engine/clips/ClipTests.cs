/*
 * Plays clips on a small node tree and checks where they leave the arm and which events they send.
 * Sweep builds the shared clip, which moves the arm's X from 0 to 60 in one second, so X also
 * tells the time played. Events call methods of the Listener on the root by name, and it writes
 * down what it hears. Time passes only when a test runs or steps the stage.
 */
namespace TenthDoor.Engine.Tests;

public sealed class ClipTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Node root = new("root");
    private readonly Node arm;
    private readonly Listener listener;

    /// <summary>
    /// The arm must be a child of root, because the clip's track finds it by the path "arm".
    /// </summary>
    public ClipTests() => (arm, listener) = (new Node("arm", root), root.Add<Listener>());

    private float X => arm.AnchoredPosition.X;

    private string Heard => string.Join(' ', listener.Heard);

    public void Dispose() => stage.Dispose();

    [Fact]
    public void SendsEventsFromTimeZeroToTheLastFrameAndOnTheWayBack()
    {
        // The events are given out of order and must still be heard by time. Count takes an int,
        // so the text "7" has to be converted on the way.
        var player = Player(Note(1, "end"), Note(0, "start"), new() { Time = 0.5f, Method = "Count", Argument = "7" });
        player.Play();
        stage.Run(1);
        Assert.Equal((60, "start #7 end", false), (X, Heard, player.IsPlaying));

        listener.Heard.Clear();
        // Playing backwards from the end skips the event at the starting point, but sends the one
        // at time 0 on arrival.
        player.Play(player.Length, -1);
        stage.Run(1);
        Assert.Equal((0, "#7 start"), (X, Heard));
    }

    [Fact]
    public void ResumingNeitherRepeatsNorLosesAnEvent()
    {
        // The two events are only 0.005 s apart, so the pause must hold back a later event that
        // may be due in the same step.
        var player = Player(new() { Time = 0.505f, Method = "Pause" }, Note(0.51f, "after"));
        player.Play();
        stage.Run(2);
        Assert.Equal((0.505f, ""), (player.Time, Heard));
        player.Play();
        // 0.505 + 0.5 passes the end at 1, so X reaches 60 only if the pause event is not sent
        // again.
        stage.Run(0.5f);
        Assert.Equal((60, "after"), (X, Heard));
    }

    [Fact]
    public void AJumpAskedWhileHiddenShowsSilentlyAndBeatsPlayOnEnable()
    {
        root.Active = false;
        var player = Player(Note(0, "start"), Note(1, "end"));
        player.PlayOnEnable = true;
        player.Play(player.Length);
        stage.Step();
        Assert.Equal(0, X);
        root.Active = true;
        stage.Step();
        Assert.Equal((60, ""), (X, Heard));

        root.Active = false;
        root.Active = true;
        stage.Step();
        // Shown again with no jump waiting, the clip starts from the beginning. One step at 60
        // units a second gives X = 1, a sixtieth of a second.
        Assert.Equal(1, X, 0.01f);
    }

    [Fact]
    public void ALoopSendsItsEventsEveryTimeRound()
    {
        var player = Player(Note(0, "start"), Note(1, "end"));
        player.Clip.Loop = true;
        player.Play();
        stage.Run(2.5f);
        // In 2.5 rounds the start is met at 0, 1 and 2 and the end at 1 and 2; half a round more
        // leaves X at 30.
        Assert.Equal("start end start end start", Heard);
        Assert.Equal(30, X, 0.01f);
    }

    [Fact]
    public void AnEventThatNothingTakesIsAFault()
    {
        Player(new ClipEvent { Method = "Count", Argument = "seven" }).Play();
        Assert.Throws<MissingMethodException>(stage.Step);
    }

    [Fact]
    public void AMachineLatchesTriggersAndResetsWhenShownAgain()
    {
        var machine = root.Add(new StateMachine
        {
            States =
            [
                new() { Name = "idle", Transitions = [new() { To = "wave", When = [new() { Parameter = "go" }] }] },
                new() { Name = "wave", Clip = Sweep(Note(0, "wave")), Transitions = [new() { To = "idle" }] },
                new() { Name = "sulk" },
            ],
            FromAnyState = [new() { To = "sulk", When = [new() { Parameter = "mood", Is = -1 }] }],
        });
        machine.SetTrigger("go");
        stage.Run(0.5f);
        // Set while wave still plays, this trigger has to wait until the machine is back in idle,
        // which gives the second wave.
        machine.SetTrigger("go");
        stage.Run(3);
        Assert.Equal(("idle", "wave wave"), (machine.StateName, Heard));

        machine.SetInteger("mood", -1);
        stage.Step();
        // The sulk state has no clip, so the arm stays at 60, where the last wave left it.
        Assert.Equal(("sulk", 60), (machine.StateName, X));

        root.Active = false;
        root.Active = true;
        stage.Step();
        // Showing the machine again must clear mood as well: left at -1, it would lead from any
        // state to sulk.
        Assert.Equal(("idle", 0), (machine.StateName, X));
    }

    private static ClipEvent Note(float time, string text) => new() { Time = time, Method = "Note", Argument = text };

    private static Clip Sweep(params ClipEvent[] events) => new()
    {
        Tracks = [new() { Path = "arm", Property = ClipProperty.X, Keys = [new() { Value = [0] }, new() { Time = 1, Value = [60] }] }],
        Events = [.. events],
    };

    private ClipPlayer Player(params ClipEvent[] events) => root.Add(new ClipPlayer { Clip = Sweep(events) });

    /// <summary>
    /// The method is found by its name in the event, so renaming one here breaks the clips that
    /// call it.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> Heard { get; } = [];

        public void Note(string text) => Heard.Add(text);

        public void Count(int number) => Heard.Add($"#{number}");

        public void Pause() => Require<ClipPlayer>().Pause();
    }
}
