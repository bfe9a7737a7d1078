/*
 * Checks single tweens: where they start and end, how they share time with waits, and how loops,
 * delays, turns, paths and typed text behave. Tests start tweens on a node under a parent, run the
 * stage for a set time and compare the node's values or the callbacks noted in heard. End values
 * are mostly compared exactly, since a tween must land on its goal and not merely near it; values
 * on the way get a tolerance.
 */
namespace TenthDoor.Engine.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Stage stage = new();
    private readonly Node node = new("node", new Node("parent"));
    private readonly List<string> heard = [];

    private float X => node.AnchoredPosition.X;

    public void Dispose() => stage.Dispose();

    [Fact]
    public void TakesItsStartAtTheFirstPlayAndKeepsItForRestarts()
    {
        var tween = node.TweenAnchoredX(100.1f, 1).Keep().Pause();
        // Moved after the tween is made but before it plays, so 20.1 and not 0 must become the
        // start.
        node.AnchoredPosition = new(20.1f, 0);
        tween.Play();
        stage.Run(0.5f);
        // The default easing has covered three quarters of the way at half time: 20.1 + 0.75 × 80
        // = 80.1.
        Assert.Equal(80.1f, X, 0.01f);
        stage.Run(0.5f);
        Assert.Equal(100.1f, X);

        node.AnchoredPosition = new(-500, 0);
        tween.Restart();
        // The restart returns to the remembered start at once and ignores the -500 set in between.
        Assert.Equal(20.1f, X);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.56f)]
    [InlineData(7f)]
    public void EndsInTheSameStepAsAnEqualWaitAndBeforeIt(float seconds)
    {
        var waiter = node.Add<GroupOpacity>();
        void Begin()
        {
            // The wait is registered first, so the tween's place ahead of it cannot come from the
            // order of these calls.
            waiter.CallAfter(seconds, () => heard.Add($"wait {Clock.Frame}"));
            node.TweenAnchoredX(0, seconds).OnEnd(() => heard.Add($"tween {Clock.Frame}"));
        }

        // An empty sequence ends in the first step and not in this call, which makes Begin run
        // from inside a step.
        new Sequence().OnEnd(Begin);
        Assert.Empty(heard);
        stage.Run(seconds + 1);
        // Swaps the two entries and their words, so the lists match only if both name the same
        // frame: "tween 7", "wait 7" maps onto itself.
        Assert.Equal([heard[1].Replace("wait", "tween"), heard[0].Replace("tween", "wait")], heard);
        Assert.StartsWith("tween", heard[0]);
    }

    [Fact]
    public void RunsWhileHiddenAndIsDroppedSilentlyOnceDestroyed()
    {
        node.Active = false;
        node.TweenAnchoredX(60, 1).Eased(Ease.Linear).OnEnd(() => heard.Add("tween"));
        new Sequence().Append(node.TweenScale(2, 1)).AppendCallback(() => heard.Add("sequence"));
        stage.Run(0.5f);
        Assert.Equal(30, X, 0.01f);
        // The sequence loses its only target here, so its own callback at one second must not run
        // either.
        node.Destroy();
        stage.Run(1);
        Assert.Empty(heard);
    }

    [Theory]
    [InlineData(LoopKind.Restart, 10)]
    [InlineData(LoopKind.Yoyo, 0)]
    [InlineData(LoopKind.Incremental, 40)]
    public void SeveralLoopsMayPassInOneStep(LoopKind kind, float end)
    {
        // Four loops of 0.004 s take 0.016 s, less than one step of 1/60 s. Incremental adds 10
        // per loop and ends at 40; an even number of yoyo loops ends where it began.
        node.TweenAnchoredX(10, 0.004f).Looped(4, kind).OnLoop(() => heard.Add("loop")).OnEnd(() => heard.Add("end"));
        stage.Step();
        Assert.Equal(end, X);
        Assert.Equal(["loop", "loop", "loop", "loop", "end"], heard);
    }

    [Fact]
    public void ADelayComesBeforeTheStartValueAndThePlayCallback()
    {
        node.TweenAnchoredX(20, 1).Eased(Ease.Linear).Delayed(1).OnPlay(() => heard.Add("play"));
        stage.Run(0.9f);
        Assert.Empty(heard);
        // Set during the delay, so the tween must start from 10. At 1.5 s it is half a second in,
        // at 15.
        node.AnchoredPosition = new(10, 0);
        stage.Run(0.6f);
        Assert.Equal(15, X, 0.01f);
        Assert.Equal(["play"], heard);
    }

    [Fact]
    public void TheLaterTweenWinsButAdditiveTurnsSum()
    {
        node.TweenAnchoredX(100, 1);
        node.TweenAnchoredX(-100, 1);
        for (var i = 0; i < 5; i++)
        {
            // The turns overlap, as each lasts 0.7 s and they start 0.1 s apart. Five of them make
            // -450, which reads as 270.
            node.TweenAngle(-90, 0.7f, Turn.Additive);
            stage.Run(0.1f);
        }

        stage.Run(1);
        Assert.Equal((-100, 270), (X, node.Angle));
    }

    /// <summary>
    /// Shortest goes back 60 degrees through 0, Full goes the whole numeric way, here 300 forwards
    /// through 180, and Additive adds 400 to reach 430, read as 70.
    /// </summary>
    [Theory]
    [InlineData(Turn.Shortest, 330, 0, 330)]
    [InlineData(Turn.Full, 330, 180, 330)]
    [InlineData(Turn.Full, -330, 210, 30)]
    [InlineData(Turn.Additive, 400, 230, 70)]
    public void TurnsFromThirtyDegrees(Turn turn, float angle, float halfWay, float end)
    {
        node.Angle = 30;
        node.TweenAngle(angle, 1, turn).Eased(Ease.Linear);
        stage.Run(0.5f);
        Assert.Equal(0, Degrees.Between(halfWay, node.Angle), 0.01f);
        stage.Run(0.5f);
        Assert.Equal(end, node.Angle);
    }

    [Fact]
    public void CompletesAndKillsByTargetOrIdButLetsEndlessOnesRun()
    {
        var image = node.Add<Image>();
        image.TweenAlpha(0, 1).OnEnd(() => heard.Add("fade"));
        node.TweenAnchoredX(10, 1).Named("move").OnEnd(() => heard.Add("move"));
        var spin = node.TweenAngle(90, 1).Looped(Tween.Endless);
        // The target is the image and not its node, so the move and the spin on the node must stay
        // untouched.
        Tween.CompleteAll(image);
        Assert.Equal((0, 0), (image.Alpha, X));
        Tween.KillAll("move");
        // With the move killed, only the endless spin is left on the node. It has no end to
        // complete to and must go on playing.
        Tween.CompleteAll(node);
        stage.Run(2);
        Assert.Equal(["fade"], heard);
        Assert.True(spin.IsPlaying);
    }

    [Fact]
    public void AnEndCallbackMayRestartItsTweenAndReplaceItself()
    {
        var tween = node.TweenAnchoredX(10, 0.5f);
        // The inner OnEnd replaces the running callback before the restart; otherwise the second
        // end would restart the tween again.
        tween.OnEnd(() => tween.OnEnd(() => heard.Add("second")).Restart());
        stage.Run(1);
        Assert.Equal(["second"], heard);
        Assert.False(tween.IsAlive);
    }

    [Fact]
    public void WobblesEndWhereTheyBeganAndRoutesAtTheirGoal()
    {
        var home = node.AnchoredPosition = new(3, 4);
        // Each entry starts where the one before ended, so the path, which alone ends away from
        // home, comes last. Its repeated point gives a stretch of zero length.
        foreach (var (make, goal) in new (Func<Tween>, Vector2)[]
        {
            (() => node.PunchPosition(new(0, 50), 1), home),
            (() => node.ShakePosition(50, 1), home),
            (() => node.JumpAnchored(home, 50, 1), home),
            (() => node.TweenLocalPath([new(50, 50), new(50, 50), new(9, 9)], 1), new(9, 9)),
        })
        {
            make();
            stage.Run(0.1f);
            Assert.True(Vector2.Distance(home, node.AnchoredPosition) > 10);
            stage.Run(0.9f);
            Assert.Equal(goal, node.AnchoredPosition);
        }
    }

    [Fact]
    public void AnAnchoredPathPassesEveryWayPointAtAnEvenSpeedAndEndsOnTime()
    {
        // With anchors in the parent's corner, anchored and local positions differ, so a path that
        // confused the two would be caught.
        node.AnchorMin = node.AnchorMax = Vector2.Zero;
        Vector2[] points = [new(200, 0), new(200, 200), new(0, 200)];
        node.TweenAnchoredPath(points, 3).Eased(Ease.Linear);
        var route = new List<Vector2> { node.AnchoredPosition };
        for (int step = 0; step < 3 * Clock.StepsPerSecond; step++)
        {
            stage.Step();
            route.Add(node.AnchoredPosition);
        }

        var strides = route.Zip(route.Skip(1), Vector2.Distance).ToList();
        // The way is at least 600 units in 180 steps, over 3 units each, so a step may fall a
        // little to either side of a point.
        Assert.All(points, point => Assert.True(route.Min(at => Vector2.Distance(at, point)) < 3, $"{point} was missed."));
        // One step before the end the goal must not be reached yet.
        Assert.NotEqual(points[^1], route[^2]);
        Assert.Equal(points[^1], route[^1]);
        Assert.InRange(strides.Max() / strides.Min(), 1, 1.25f);
        Assert.NotEqual(node.AnchoredPosition, node.LocalPosition);
    }

    [Fact]
    public void TypingCountsOnlyLettersAndNeverSplitsATag()
    {
        var label = node.Add<Label>();
        label.TweenText("a<color=#ff0000>b😀</color>d", 1).Eased(Ease.Linear);
        stage.Run(0.5f);
        // Half of four letters is two, and the open colour tag is closed after them. The emoji
        // then counts as one letter although it takes two chars.
        Assert.Equal("a<color=#ff0000>b</color>", label.Text);
        stage.Run(0.25f);
        Assert.Equal("a<color=#ff0000>b😀</color>", label.Text);
    }

    [Fact]
    public void TypingFromTheFirstLetterShowsItAtOnceAndNeverLess()
    {
        var label = node.Add<Label>();
        label.Text = "old";
        var typing = label.TweenText("<b>“Ah,”</b> he said", 100, fromFirstLetter: true).Eased(Ease.Linear);
        Assert.Equal("<b>“A</b>", label.Text);
        stage.Run(1);
        // After 1 of 100 seconds only about 0.13 of the 13 letters are due, so the first letter
        // stays only because the text may not shrink.
        Assert.Equal("<b>“A</b>", label.Text);
        typing.Complete();
        Assert.Equal("<b>“Ah,”</b> he said", label.Text);
    }

    [Theory]
    [InlineData("“Ah,” he said", "“A")]
    [InlineData("'No.' She left", "'N")]
    [InlineData("「扉が開く」", "「扉")]
    public void AnOpeningQuoteIsTypedWithItsFirstLetter(string text, string first)
    {
        var label = node.Add<Label>();
        label.TweenText(text, 100).Eased(Ease.Linear);
        // A letter and a half of the untouched text: the quote alone, unless it waits for its letter.
        stage.Run(150f / text.Length);
        Assert.Equal(first, label.Text);
    }
}
