/*
 * Runs the echo sounder, the untangle boards, the dial and the chart on one fixture chapter, and
 * tests the crossing geometry by itself. In the live tests Play starts a game, a script opens a
 * board, and the pop-up is then driven by script, by direct handler calls or by both, with waits
 * for its timed pauses. Where a solved board must be seen reopened, the first Play returns its
 * save files and a second Play starts from them.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The yard's echo sounder and the untangle boards of the yard and the study, on plain boards (yard-study beside this file).</summary>
public sealed class YardAndStudyTests
{
    private static readonly FixtureChapter Fixture = new("4/yard-study", "yard-study");

    /// <summary>
    /// The eight numbers are four points as x, y pairs: both ends of the first segment, then both
    /// of the second. Touching counts as crossing, and segments on one line cross when their spans
    /// meet: 0 to 10 meets 12 to 4, but not 50 to 60.
    /// </summary>
    public static TheoryData<string, float[], bool> Segments => new()
    {
        { "a plain crossing", [0, 0, 10, 10, 0, 10, 10, 0], true },
        { "apart", [0, 0, 10, 0, 0, 5, 10, 5], false },
        { "an end touching the other line", [0, 0, 10, 0, 5, 0, 5, 8], true },
        { "on one line, far apart", [0, 0, 10, 0, 50, 0, 60, 0], false },
        { "on one line, one running back over the other", [0, 0, 10, 0, 12, 0, 4, 0], true },
        { "on one line, end to end", [0, 0, 10, 0, 10, 0, 20, 0], true },
        { "upright on one line, far apart", [520, 0, 520, 40, 520, 300, 520, 360], false },
        { "parallel, a little apart", [0, 0, 10, 0, 0, 3, 10, 3], false },
    };

    [Theory]
    [MemberData(nameof(Segments))]
    public void SegmentsCrossAsTheBoardsJudgeThem(string what, float[] ends, bool crosses)
    {
        var (a0, a1, b0, b1) = (new Vector2(ends[0], ends[1]), new Vector2(ends[2], ends[3]), new Vector2(ends[4], ends[5]), new Vector2(ends[6], ends[7]));
        Assert.True(Crossings.Cross(a0, a1, b0, b1) == crosses, what);
        // The segments are handed over in swapped order, so this also checks that the verdict does
        // not depend on which comes first.
        Assert.Equal(crosses, LockCrossLine.IsIntersect(b0, b1, a0, a1));
    }

    [Fact]
    public void LinesThatShareAKnotNeverMarkEachOtherAndBothLinesOfACrossingAreMarked()
    {
        // Bare objects serve as knots, since a shared knot is told by the object and not by its
        // position. c-d runs upright at x = 8 and meets a-b there, while a-c ends at x = 5 and
        // keeps its 0.
        object a = new(), b = new(), c = new(), d = new();
        Crossings.Line Line(object from, object to, float x0, float y0, float x1, float y1) => new(from, to, new(x0, y0), new(x1, y1));

        // a-b and a-c lie on one another, but meet at a; c-d crosses a-b.
        Assert.Equal(
            [1, 0, 1],
            Crossings.Mark([Line(a, b, 0, 0, 10, 0), Line(a, c, 0, 0, 5, 0), Line(c, d, 8, -5, 8, 5)]));
    }

    [Fact]
    public void TheSounderCountsFiveRightMarksARoundAndAMissDealsTheSameRoundAgain()
    {
        var files = Play(game =>
        {
            game.Run("tap openRadar; wait 0.5");
            var radar = (M4_1_Radar)Sight.PopUps[0];
            // A press before the start must not count as an answer.
            radar.Btn_TriggerClick(0);
            Assert.Equal(0, radar.ClickIndex);

            game.Run("tap start; wait 1");
            Assert.Equal(5, radar.m_Randoms.Distinct().Count());
            Assert.False(radar.IsListening);

            // Started again mid-blink: one round runs, dealt afresh.
            game.Run("tap start; wait 2.2");
            // The wait of 2.2 runs from the second start, so a first round still blinking
            // alongside would show up as a wrong deal or state.
            Assert.True(radar.IsListening);
            // A copy is kept because the next round deals m_Randoms anew, while the won marks are
            // still to be checked.
            var won = radar.m_Randoms.ToList();
            TapRound(game, radar);
            Assert.Equal(1, radar.PhaseIndex);
            game.Wait(0.5f);
            Assert.Equal([1f, 0f, 0f], radar.m_RoundLamps.Select(lamp => lamp.Alpha));
            // The won round's marks stand beside its new lamp for a moment before the next sounding.
            Assert.All(won, dot => Assert.Equal(1f, radar.m_Images[dot].Alpha));

            game.WaitUntil(() => radar.IsListening, "round 2");
            // There are six marks and five different ones sound, so exactly one is left to serve
            // as the miss.
            int miss = Enumerable.Range(0, 6).First(dot => !radar.m_Randoms.Contains(dot));
            game.Tap(radar.m_Triggers[radar.m_Randoms[0]].Node);
            game.Tap(radar.m_Triggers[miss].Node);
            Assert.False(radar.IsListening);
            // The right next mark is pressed after the miss; ClickIndex stays at 1 because the
            // sounder is no longer listening.
            radar.Btn_TriggerClick(radar.m_Randoms[1]);
            Assert.Equal(1, radar.ClickIndex);

            game.WaitUntil(() => radar.IsListening, "round 2 dealt again");
            // The miss costs the clicks of this round but not the round already won: PhaseIndex
            // stays 1 and ClickIndex returns to 0.
            Assert.Equal((1, 0), (radar.PhaseIndex, radar.ClickIndex));
            Assert.Equal([1f, 0f, 0f], radar.m_RoundLamps.Select(lamp => lamp.Alpha));
            TapRound(game, radar);
            game.WaitUntil(() => radar.IsListening, "round 3");
            TapRound(game, radar);
            game.Wait(0.5f);
            Assert.True(Sight.IsDone("Radar"));
            Assert.All(radar.m_RoundLamps, lamp => Assert.Equal(1f, lamp.Alpha));
        });

        Play(game =>
        {
            game.Run("tap openRadar; wait 0.5");
            var radar = (M4_1_Radar)Sight.PopUps[0];
            Assert.All(radar.m_RoundLamps, lamp => Assert.Equal(1f, lamp.Alpha));
            // On a solved sounder the start must deal nothing; 2.5 is longer than the 2.2 that
            // brought a live round to listening.
            radar.StartGame(0);
            game.Wait(2.5f);
            Assert.False(radar.IsListening);
            Assert.Empty(radar.m_Randoms);
        }, files);
    }

    [Fact]
    public void TheNetOpensOnTheReleaseThatLeavesNoCrossingAndKeepsItsKnotsInTheirBox()
    {
        Play(game =>
        {
            game.Run("tap openNet; wait 0.5");
            var net = (LockCrossLine)Sight.PopUps[0];
            Assert.Equal([1, 0, 1, 0], net.m_Key);
            Assert.Same(net.m_Sprite[1], net.m_AllLineIamge[0].Picture);

            // Carried far past its box, the knot stops at the box's edge; the square still crosses.
            game.Run("drag knot2 to 1000,320");
            Assert.Equal(new Vector2(150, 0), net.m_Triggers[2].Node.AnchoredPosition);
            Assert.False(Sight.IsDone("Net"));

            game.Run("drag knot2 to 548,420; wait 0.5");
            Assert.Equal([0, 0, 0, 0], net.m_Key);
            Assert.True(Sight.IsDone("Net"));
        });
    }

    [Fact]
    public void TheKnotBoardShowsEachBoardInTurnResetsOnlyTheOneInPlayAndOpensAfterTheLast()
    {
        var files = Play(game =>
        {
            game.Run("tap openKnots; wait 0.5");
            var knots = (M4_4_LockCross)Sight.PopUps[0];
            var held = knots.m_Triggers[2].Get<M4_4_CrossLineItem>()!;
            knots.DragBegin(held);
            knots.DragMove(held, new Vector2(-20, 0));
            // A reset in mid-drag is ignored: the knot stays at 100 - 20 = 80. After DragEnd the
            // same call takes it home to 100.
            knots.LockReset();
            Assert.Equal(new Vector2(80, 100), held.Node.AnchoredPosition);
            knots.DragEnd(held);
            knots.LockReset();
            Assert.Equal(new Vector2(100, 100), held.Node.AnchoredPosition);

            // The untangled board stays a moment, taking no drags, before the next replaces it.
            game.Run("drag knotA2 to 548,420");
            // The stage number moves on at the release, ahead of the boards themselves, so m_Stage
            // is 1 while board 0 is still the active one.
            Assert.Equal(1, knots.m_Stage);
            Assert.True(knots.m_StageObject[0].Active);
            knots.DragBegin(held);
            knots.DragMove(held, new Vector2(30, 0));
            Assert.Null(knots.m_DragItemTrans);
            game.Wait(M4_4_LockCross.StagePause + 0.1f);
            Assert.False(knots.m_StageObject[0].Active);
            Assert.True(knots.m_StageObject[1].Active);

            // A knot of the finished board no longer moves.
            var old = knots.m_Triggers[0].Get<M4_4_CrossLineItem>()!;
            knots.DragMove(old, new Vector2(30, 0));
            Assert.Equal(new Vector2(-100, 100), old.Node.AnchoredPosition);

            game.Run("drag knotB2 to 548,420; wait 1");
            // Stage 2 is the third and last board, so two untangled boards must not open the lock.
            Assert.Equal(2, knots.m_Stage);
            Assert.False(Sight.IsDone("Knots"));
            game.Run("drag knotC0 to 428,210; wait 0.5");
            Assert.True(Sight.IsDone("Knots"));
        });

        Play(game =>
        {
            game.Run("tap openKnots; wait 0.5");
            var knots = (M4_4_LockCross)Sight.PopUps[0];
            Assert.All(knots.m_Triggers3, knot => Assert.False(knot.Hittable));
            var knot = knots.m_Triggers3[0].Get<M4_4_CrossLineItem>()!;
            var at = knot.Node.AnchoredPosition;
            // The handlers are called directly, going past the Hittable check above, to show that
            // the knot itself refuses the drag on a solved board.
            knot.OnDragBegin(new PointerEvent(Vector2.Zero));
            knot.OnDrag(new PointerEvent(Vector2.Zero, new Vector2(40, 0)));
            knot.OnDragEnd(new PointerEvent(Vector2.Zero));
            Assert.Equal(at, knot.Node.AnchoredPosition);
        }, files);
    }

    [Fact]
    public void TheDialClearsAndFlashesAWrongFiveAndOpensOnTheRightOnes()
    {
        Play(game =>
        {
            game.Run("tap openCompass; wait 0.5");
            var dial = (LockDragRotate)Sight.PopUps[0];
            // The right five further down end in -90 where this one ends in -180. The list is
            // judged at the fifth entry and emptied at once, while the trigger stays off until the
            // flash has passed.
            foreach (float angle in new[] { -90f, -180f, -270f, -180f, -180f })
                dial.OnDragEnd(angle);
            Assert.Empty(dial.m_MyKey);
            Assert.False(dial.m_Triggers[0].Hittable);

            game.Wait(1.5f);
            Assert.True(dial.m_Triggers[0].Hittable);
            foreach (float angle in new[] { -90f, -180f, 90f, -180f, -90f })
                dial.OnDragEnd(angle);
            game.Wait(0.5f);
            Assert.True(Sight.IsDone("Compass"));
            Assert.False(dial.m_Triggers[0].Hittable);
        });
    }

    [Fact]
    public void TheDialCountsOnPastAFullTurnTakesNoTapForATurnAndItsResetTurnsItHome()
    {
        Play(game =>
        {
            game.Run("tap openCompass; wait 0.5");
            var dial = (LockDragRotate)Sight.PopUps[0];
            var arm = dial.m_Triggers[0].Get<M24DragRotateItem>()!;
            // One full turn taken off leaves -440 + 360 = -80, whose nearest quarter is -90. That
            // is 270 the other way round, or three quarters, hence the entry 3.
            arm.localEluer = new Vector3(0, 0, -440);
            arm.MoveTarget();
            Assert.Equal([3], dial.m_MyKey);
            Assert.Equal(-90f, arm.localEluer.Z);

            // A tap that does not swing the arm enters nothing.
            arm.OnPointerDown(new PointerEvent(arm.Node.Position));
            arm.OnPointerUp(new PointerEvent(arm.Node.Position));
            Assert.Equal([3], dial.m_MyKey);

            dial.LockReset();
            // Both the arm's own angle and its node's are checked, since a reset of one alone
            // would leave the picture and the count apart.
            Assert.Equal((0, 0f, 0f), (dial.m_MyKey.Count, arm.localEluer.Z, arm.Node.Angles.Z));
        });
    }

    [Fact]
    public void TheChartOpensWithBothBarsAtTheirMarksAndThenHoldsTogether()
    {
        Play(game =>
        {
            game.Run("tap openChart; wait 0.5");
            var chart = (M4_4_MovePieces)Sight.PopUps[0];
            var together = chart.m_DefaultPos;
            // One bar at its mark is not enough; the chart opens within the call that sets the
            // second, with no wait.
            chart.m_Bar[0].Value = 0.5f;
            Assert.False(Sight.IsDone("Chart"));
            chart.m_Bar[1].Value = 0.5f;
            Assert.True(Sight.IsDone("Chart"));
            Assert.Equal(together, chart.m_Trans.Select(piece => piece.AnchoredPosition));

            // A drag on a bar of the finished chart slides nothing apart.
            chart.m_Bar[1].OnDrag(new PointerEvent(chart.m_Bar[1].Node.Position + new Vector2(0, 50)));
            Assert.Equal(0.5f, chart.m_Bar[1].Value);
            Assert.Equal(together, chart.m_Trans.Select(piece => piece.AnchoredPosition));
        });
    }

    private static void TapRound(Playthrough game, M4_1_Radar radar)
    {
        // Taps the marks in the order they sounded, so the sounder must be listening already. The
        // loop walks a copy, so a tap that changes m_Randoms cannot upset it.
        foreach (int dot in radar.m_Randoms.ToList())
            game.Tap(radar.m_Triggers[dot].Node);
    }

    private static MemoryFileSystem Play(Action<Playthrough> play, MemoryFileSystem? saves = null) => Fixture.Play(play, saves);
}
