/*
 * Checks sequences of tweens, rests and callbacks played forwards, backwards, in loops and to
 * immediate completion. The constructor builds one three-second sequence, kept and paused, so
 * nothing happens until a test plays or completes it. Callbacks add their names to the heard list,
 * which together with the node's X shows what ran and in what order.
 */
namespace TenthDoor.Engine.Tests;

public sealed class SequenceTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Node node = new("node");
    private readonly List<string> heard = [];
    private readonly Sequence sequence;

    // Out to 10 in the first second, a second's rest, on to 30 in the third.
    public SequenceTests() => sequence = new Sequence()
        .AppendCallback(Note("start"))
        .Append(node.TweenAnchoredX(10, 1).OnEnd(Note("moved")))
        .AppendInterval(1)
        .Append(node.TweenAnchoredX(30, 1).Eased(Ease.Linear))
        .InsertCallback(1.5f, Note("middle"))
        .OnEnd(Note("end"))
        .OnRewound(Note("rewound"))
        .Keep()
        .Pause();

    private float X => node.AnchoredPosition.X;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void PlaysInOrderOfTimeAndBackwardsWithoutCallbacks()
    {
        stage.Run(1);
        sequence.Play();
        stage.Run(2.5f);
        Assert.Equal(20, X, 0.01f);
        stage.Run(0.5f);
        // Playing a finished sequence does nothing: no second "start" may be heard.
        sequence.Play();
        stage.Run(1);
        Assert.Equal(["start", "moved", "middle", "end"], heard);

        heard.Clear();
        sequence.PlayBackwards();
        stage.Run(1.5f);
        // Halfway back is 1.5 s, inside the rest, where X is exactly 10.
        Assert.Equal(10, X);
        stage.Run(1.5f);
        Assert.Equal(0, X);
        sequence.Play();
        stage.Run(3);
        // Nothing is heard on the way back until the start is reached, which gives "rewound";
        // playing again then runs every callback afresh.
        Assert.Equal(["rewound", "start", "moved", "middle", "end"], heard);
    }

    /// <summary>
    /// End callbacks run either way, while those placed on the timeline need the flag. The second
    /// Complete must add nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "moved end")]
    [InlineData(true, "start moved middle end")]
    public void CompletesWithinTheCallThoughNeverPlayed(bool withCallbacks, string expected)
    {
        sequence.Complete(withCallbacks);
        sequence.Complete(withCallbacks);
        Assert.Equal((30, expected), (X, string.Join(' ', heard)));
        sequence.Rewind();
        Assert.Equal(0, X);
    }

    /// <summary>
    /// On the way back a yoyo passes "middle" again, but neither "start" nor "moved", which marks
    /// the end of a tween running forwards. "end" comes once, after the last loop.
    /// </summary>
    [Theory]
    [InlineData(LoopKind.Restart, 30, "start moved middle start moved middle end")]
    [InlineData(LoopKind.Yoyo, 0, "start moved middle middle end")]
    public void LoopsRunTheirCallbacksAgain(LoopKind kind, float end, string expected)
    {
        sequence.Looped(2, kind).Play();
        stage.Run(6);
        Assert.Equal((end, expected), (X, string.Join(' ', heard)));
    }

    [Fact]
    public void ACallbackThatKillsItStopsWhatFollows()
    {
        // At 1.2 s the first move is done and "middle" at 1.5 s is not, so X stays at 10 even
        // though Complete was heading for the end.
        sequence.InsertCallback(1.2f, sequence.Kill).Complete(withCallbacks: true);
        Assert.Equal((10, "start moved"), (X, string.Join(' ', heard)));
    }

    [Fact]
    public void GoesOnWithoutATargetThatWasDestroyed()
    {
        var other = new Node("other");
        sequence.Insert(0, other.TweenScale(2, 1).OnEnd(Note("other"))).Play();
        // Destroyed before the first step, the extra tween drops out without its end callback and
        // the rest keeps its timing.
        other.Destroy();
        stage.Run(3);
        Assert.Equal(["start", "moved", "middle", "end"], heard);
    }

    private Action Note(string what) => () => heard.Add(what);
}
