/*
 * Drives chapter 4's lock classes without a scene: a test places a lock on the booted game, fills
 * in the nodes and arrays it works on, then presses it and reads its fields. The lock's name is
 * also the key under which GameDataManager records it as solved. Nodes and patterns go in before
 * Init, which takes its starting state from them, and swings or slides move on as the test waits.
 */
using QZ;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>Chapter 4's locks of the upper rooms and the boathouse, built by hand on the booted game.</summary>
public class CaptainsHouseBoardTests : LockBoard
{
    [Fact]
    public void TheTideGaugeCountsAHitOnlyInsideTheSectorSaysHowToCatchSpeedsUpAndOpensOnTheThird()
    {
        var gauge = Lock("LockToneGame", new LockToneGame { m_AreaLimit = [-60, 60], m_AreaOffset = 10, m_MaxPhase = 3 }, 1);
        gauge.m_Rotate = new Node("needle", gauge.Node) { Angle = -60 };
        gauge.m_Area = new Node("sector", gauge.Node);
        // Four counts serve three catches: count0 shows from the start, and catch n lights count n
        // together with pip n - 1.
        gauge.m_SuccNumber = [.. Enumerable.Range(0, 4).Select(i => new Node($"count{i}", gauge.Node).Add(new Image { Alpha = i == 0 ? 1 : 0 }))];
        gauge.m_SuccImages = [.. Enumerable.Range(0, 3).Select(i => new Node($"pip{i}", gauge.Node).Add(new Image { Alpha = 0 }))];
        gauge.Init([]);
        gauge.Node.Active = true;
        // Init takes the needle's drawn angle as its rest angle.
        Assert.Equal(-60, gauge.m_InitAngles);

        // Nothing swings before Btn_GameStart, so this press must not count as a catch.
        Press(gauge, 0);
        Assert.Equal(0, gauge.m_Phase);
        gauge.Btn_GameStart();

        // The start pressed again while the needle swings leaves it swinging and says how a catch is made.
        gauge.m_CatchTip = "Tap the glass.";
        UIRoot.Instance.m_TopText.Text = "";
        Game.Wait(0.2f);
        var swinging = gauge.m_Angles;
        gauge.Btn_GameStart();
        Assert.Equal(("Tap the glass.", true, swinging), (UIRoot.Instance.m_TopText.Text, gauge.CanRotate, gauge.m_Angles));
        // m_ConfirmArea[0] is the sector's upper edge and [1] its lower one. The needle is more
        // than 2 degrees outside when the press lands, which keeps the miss clear of the edge.
        Game.WaitUntil(() => gauge.m_Angles < gauge.m_ConfirmArea[1] - 2 || gauge.m_Angles > gauge.m_ConfirmArea[0] + 2, "a miss");
        Press(gauge, 0);
        Game.Wait(1.5f);
        Assert.Equal((0, 50f), (gauge.m_Phase, gauge.m_Speed));

        for (var hit = 1; hit <= 3; hit++)
        {
            // The sector's middle is worked out afresh at every check, so the wait still holds if
            // the sector has moved since the last catch. CanRotate is waited for too, as the
            // needle must be swinging for the press to count.
            Game.WaitUntil(() => gauge.CanRotate && Math.Abs(gauge.m_Angles - (gauge.m_ConfirmArea[0] + gauge.m_ConfirmArea[1]) / 2) < 5, "the needle in the sector");
            Press(gauge, 0);
            // The count shows the catch as soon as its pip does.
            Game.Wait(0.6f);
            Assert.Equal((1f, 1f), (gauge.m_SuccImages[hit - 1].Alpha, gauge.m_SuccNumber[hit].Alpha));
            Game.Wait(0.9f);
            Assert.Equal(hit, gauge.m_Phase);
        }

        // The miss left the speed at 50; three catches have brought it to 68.
        Assert.Equal(68f, gauge.m_Speed);
        Assert.True(GameDataManager.IsDo("LockToneGame"));
        Assert.All(gauge.m_SuccImages, pip => Assert.Equal(1, pip.Alpha));
    }

    [Fact]
    public void ATideGaugeLoadedSolvedNeitherStartsNorCounts()
    {
        // Saved before the lock is built, so that Init finds it solved.
        GameDataManager.SaveDo("LockToneGame");
        var gauge = Lock("LockToneGame", new LockToneGame(), 1);
        gauge.m_Rotate = new Node("needle", gauge.Node) { Angle = -60 };
        gauge.m_Area = new Node("sector", gauge.Node);
        gauge.Init([]);
        gauge.Node.Active = true;

        gauge.Btn_GameStart();
        Game.Wait(0.5f);
        Press(gauge, 0);
        Game.Wait(1.5f);
        Assert.Equal((false, 0, -60f), (gauge.CanRotate, gauge.m_Phase, gauge.m_Angles));

        // Closing turns the needle back to where it was drawn, not upright.
        gauge.Close();
        Game.Wait(0.5f);
        // The needle was drawn at -60, which is the same direction as 300.
        Assert.Equal(300f, gauge.m_Rotate.Angle, 0.5f);
    }

    [Fact]
    public void TheCapstanMovesTheSharedTokensWithEachRingAndFourTurnsBringARingBack()
    {
        // Places in reading order on the 3 x 3 board; each ring lists its 2 x 2 block turning the same way.
        int[][] rings = [[0, 1, 4, 3], [1, 2, 5, 4], [3, 4, 7, 6], [4, 5, 8, 7]];
        var capstan = Lock("T10_Rings", new C4HouseRotateLock { m_MyKey = [0, 1, 2, 3, 4, 0, 1, 2, 3] }, 4);
        capstan.m_RotateArrays = [.. rings.Select(ring => new CustomArrays { Array = [.. ring] })];
        // Token i starts in column i % 3 and row i / 3, 100 apart with rows going down, so token 4
        // begins at (100, -100).
        capstan.m_Gem = [.. Enumerable.Range(0, 9).Select(i => new Node($"token{i}", capstan.Node) { AnchoredPosition = new Vector2(i % 3, -(i / 3)) * 100 })];
        capstan.m_Key = [3, 0, 2, 4, 1, 0, 1, 2, 3];
        capstan.Init([]);

        Press(capstan, 0);
        Press(capstan, 0);
        // One turn of ring 0 passes values along places 0, 1, 4, 3, so these go from 0, 1, 4, 3 to
        // 3, 0, 1, 4. Two turns would have swapped opposite corners, so the second press did
        // nothing.
        Assert.Equal([3, 0, 2, 4, 1, 0, 1, 2, 3], capstan.m_MyKey);
        Game.Wait(0.6f);
        Assert.Equal(new Vector2(0, -100), capstan.m_Gem[4].AnchoredPosition);
        Assert.True(GameDataManager.IsDo("T10_Rings"));
        // Ring 2 shares place 3 with ring 0, and token 4 now lies there, so its first entry has
        // changed from 3 to 4. The arrays name the tokens in a ring, which is why a turn has to
        // update its neighbours as well.
        Assert.Equal(4, capstan.m_RotateArrays[2].Array[0]);

        // A reset puts tokens and ring arrays back at once; the checks follow without a wait.
        capstan.LockReset();
        Assert.Equal(new Vector2(100, -100), capstan.m_Gem[4].AnchoredPosition);
        Assert.Equal([0, 1, 4, 3], capstan.m_RotateArrays[0].Array);
    }

    /// <summary>
    /// The last argument of Aligned is the tolerance. Markers at 10 and 50 lie 2 and 3 from 12 and
    /// 47, within 5 in either order; against 16 the gap is 6, and one marker out is enough to fail.
    /// </summary>
    [Theory]
    [InlineData(10f, 50f, 12f, 47f, true)]
    [InlineData(50f, 10f, 12f, 47f, true)]
    [InlineData(10f, 50f, 16f, 47f, false)]
    public void TheTraceIsSteadyWhenTheRedMarkersStandOnTheGreenEitherWayRound(float r0, float r1, float g0, float g1, bool aligned) =>
        Assert.Equal(aligned, M4_7_OscilloscopePop.Aligned(r0, r1, g0, g1, 5));

    [Fact]
    public void ThePatchBoardTakesOnlyTheFirstUnfoundPatternDrawnExactlyAndRefusesGoingBackOverALine()
    {
        // Studs 0 1 / 2 3: pattern 0 is the top line, pattern 1 the U of both sides and the bottom.
        var board = Lock("T7_Studs", new M4_7_Stroke { m_MaxX = 2, m_MaxY = 2, m_LineSize = [new(100, 8), new(8, 100)] }, 4);
        foreach (var stud in board.m_Triggers)
            stud.Node.Add(new M4_7_StrokeItem());
        board.m_Light = [.. Enumerable.Range(0, 2).Select(i => new Node($"lamp{i}", board.Node).Add(new Image { Alpha = 0 }))];
        (board.m_UnlockRow, board.m_UnlockColumn) = ([true, false, false, false], [false, false]);
        (board.m_UnlockRow2, board.m_UnlockColumn2) = ([false, false, true, false], [true, true]);
        // In the patterns just set, a row entry stands for the line going right from that stud, so
        // 0 is studs 0 to 1 and 2 is studs 2 to 3. A column entry is the line going down from it.
        board.Init([]);
        board.Node.Active = true;
        var studs = board.m_StrokeItem.Select(stud => stud!).ToArray();

        // This is pattern 1 drawn exactly, but pattern 0 is still unfound and has to come first.
        Draw(0, 2, 3, 1);
        Assert.False(GameDataManager.IsDo("T7_StudsColor1"));
        // The line between 2 and 3 is still standing from the last drawing, so stud 2 is refused
        // and 3 stays selected.
        Draw(3, 2);
        Assert.Equal(3, board.m_BeforeSelect);
        Lift();

        // Studs 0 and 3 lie on a diagonal, which makes no line.
        Draw(0, 3);
        Assert.Equal(0, board.m_BeforeSelect);
        Draw(0, 1);
        Assert.True(GameDataManager.IsDo("T7_StudsColor0"));
        Assert.False(GameDataManager.IsDo("T7_Studs"));
        Game.Wait(0.6f);

        // All four sides contain the U but have the top line as well, so the match fails.
        Draw(1, 0, 2, 3, 1);
        Assert.False(GameDataManager.IsDo("T7_StudsColor1"));
        Lift();
        Draw(0, 2, 3, 1);
        Assert.True(GameDataManager.IsDo("T7_StudsColor1"));
        Assert.True(GameDataManager.IsDo("T7_Studs"));

        // Leaves its lines standing, so a fresh drawing needs Lift first.
        void Draw(params int[] path)
        {
            board.KeyDown(studs[path[0]]);
            foreach (var stud in path.Skip(1))
                board.KeyEnter(studs[stud]);
        }

        void Lift()
        {
            board.ClearLine();
            Game.Wait(0.6f);
        }
    }

    [Fact]
    public void ASerpentsGearStopsAtAWholeTurnKeepsItsHeadInTheSettingsAndFreezesOnceTheLineIsFree()
    {
        var head = new Node("head");
        var gear = Place("左齿轮", new M9SnakeComponent { SnakeRect = head });
        gear.Node.Active = true;
        Game.Wait(0.1f);
        var centre = gear.Node.Position;
        gear.OnPointerDown(new PointerEvent(centre + new Vector2(100, 0)));
        // Sixty steps of 30 degrees make five turns, yet the gear must stop at 360.
        for (var step = 1; step <= 60; step++)
            gear.OnDrag(new PointerEvent(centre + 100 * Degrees.Direction(step * 30)));
        gear.OnPointerUp(new PointerEvent(centre));
        Assert.Equal(360, gear.localEluer.Z, 2);
        Assert.Equal("144", GameDataManager.GetSetttingData("SnakeLeftAngle", ""));

        // A second gear of the same name stands in for a reload: it has to pick up the head's 144
        // and its own whole turn.
        var again = Place("左齿轮", new M9SnakeComponent { SnakeRect = new Node("head") });
        again.Node.Active = true;
        Game.Wait(0.1f);
        Assert.Equal((144f, 360f), (again.SnakeHeadEluer.Z, again.localEluer.Z));

        GameDataManager.SaveDo("M10DoorUnlock");
        again.OnPointerDown(new PointerEvent(centre + new Vector2(100, 0)));
        again.OnDrag(new PointerEvent(centre + new Vector2(0, 100)));
        Assert.Equal(360f, again.localEluer.Z);
    }
}
