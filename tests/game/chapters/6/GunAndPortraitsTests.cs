/*
 * Exercises three timed machines: a gun that shoots rocks under a moving reticle, a wheel whose
 * four portraits are each painted in two colours, and an organ wound up by a crank. The builders
 * Gun, Wheel and Organ set every node before Init, because the tests read what the machine made of
 * them. Wheel also opens the close-up and returns it spinning, while the gun tests set it running
 * or open it themselves. RestAndPaint carries the wheel through one portrait, from waiting for
 * rest to confirming. Progress is saved before a machine is built when it has to load as solved.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

/// <summary>The deck gun, the portrait wheel and the barrel organ, each on a small board built by hand.</summary>
public class GunAndPortraitsTests : LockBoard
{
    /// <summary>
    /// Two colours for each portrait: portrait p wants Answer[2 * p] and Answer[2 * p + 1], so
    /// portrait 1 wants 3 and 4. The values index m_Colors, and none is 0, the white each portrait
    /// starts with.
    /// </summary>
    private static readonly int[] Answer = [2, 1, 3, 4, 4, 2, 1, 3];

    [Fact]
    public void AMissShowsItsLineCostsTheReloadAndARockDownIsNeverAimedAtAgain()
    {
        var gun = Gun(2);
        gun.Node.Active = true;
        // Set by hand, as the gun is not opened here and takes a shot only while IsRun is true.
        gun.IsRun = true;

        // No rock is in the area yet, so this shot is a miss.
        gun.Btn_TriggerClick(0);
        Game.Wait(1.2f);
        Assert.Equal("TopTips_6175".ToLanguage(), Sight.Message);
        Assert.Equal([false, false], gun.isBreak);
        var fill = gun.fill;
        // A rock now lies under the reticle, but the gun is still reloading: the click must
        // neither touch the fill nor break the rock.
        gun.m_StoneItems[0]!.InArea = true;
        gun.Btn_TriggerClick(0);
        Assert.Equal(fill, gun.fill);
        Assert.False(gun.isBreak[0]);

        Game.WaitUntil(() => gun.IsRun, "the gun to reload", 4);
        // Rock 0 is still in the area but counts as broken, so the search passes over it and gives
        // -1, no target. Only when rock 1 is in the area too does it find index 1.
        gun.isBreak[0] = true;
        gun.ChargeCorrect();
        Assert.Equal(-1, gun.ClickIndex);
        gun.m_StoneItems[1]!.InArea = true;
        gun.ChargeCorrect();
        Assert.Equal(1, gun.ClickIndex);
    }

    [Fact]
    public void TheBurstOfAShellIsSeenWhereItComesDown()
    {
        var gun = Gun(1);
        // The reticle and the flash differ in size, and the reticle is off centre, so the two
        // agree only if the flash is placed by its centre.
        gun.m_Reticle!.Size = new(10, 10);
        gun.m_Reticle.AnchoredPosition = new(240, 120);
        gun.m_Explosion = new Node("flash", gun.Node) { Size = new(80, 80) }.Add(new Image { Alpha = 0 });
        gun.Node.Active = true;
        gun.IsRun = true;
        // Noted before the shot, so that it is the place fired at whatever the reticle does
        // afterwards.
        var aim = gun.m_Reticle.WorldRect.Center;

        gun.Btn_TriggerClick(0);
        Game.Wait(1.5f);

        Assert.True(gun.m_Explosion.Alpha > 0.5f);
        Assert.True(Vector2.Distance(aim, gun.m_Explosion.Node.WorldRect.Center) < 0.5f);
    }

    [Fact]
    public void ReopeningDuringTheReloadFreesTheReticleAndAShotInTheAirKeepsItsRock()
    {
        var gun = Gun(2);
        gun.Node.Active = true;
        gun.IsRun = true;
        gun.m_StoneItems[0]!.InArea = true;
        gun.Btn_TriggerClick(0);
        Assert.False(gun.IsRun);

        // Closing and opening again cuts the reload short: IsRun is true at once and the reticle
        // moves within a tenth of a second.
        gun.Close();
        gun.Open();
        Assert.True(gun.IsRun);
        var before = gun.m_Reticle!.AnchoredPosition;
        Game.Wait(0.1f);
        Assert.NotEqual(before, gun.m_Reticle.AnchoredPosition);

        // The second shot is fired at nothing while the first is still in the air: the first rock still falls.
        gun.m_StoneItems[0]!.InArea = false;
        gun.Btn_TriggerClick(0);
        Game.Wait(2.5f);
        // Rock 0 falls to the first shot, and rock 1 still stands, so the gun is not yet solved.
        Assert.Equal([true, false], gun.isBreak);
        Assert.False(GameDataManager.IsDo("T7_Gun"));
    }

    [Fact]
    public void TheReticleStaysInItsFieldAndChangesItsClimbOnlyAtTheTurnsWithinAFifthOfItsSpeed()
    {
        var gun = Gun(1);
        gun.Node.Active = true;
        gun.Open();
        var speeds = new HashSet<float>();
        for (var i = 0; i < 300; i++)
        {
            // The direction and the speed are noted before each step. If the speed has changed
            // after it, the direction must have turned in that same step.
            var (up, climb) = (gun.m_IsDirectionY, gun.speedY);
            Game.Step();
            if (gun.speedY != climb)
                Assert.NotEqual(up, gun.m_IsDirectionY);
            speeds.Add(gun.speedY);
            Assert.InRange(gun.m_Reticle!.AnchoredPosition.X, -266, 266);
            Assert.InRange(gun.m_Reticle.AnchoredPosition.Y, -6, 146);
        }

        // More than two speeds shows that the climb really varies. A fifth either way of 250 gives
        // the band from 200 to 300; the first speed recorded is left out of that check.
        Assert.True(speeds.Count > 2);
        Assert.All(speeds.Skip(1), speed => Assert.InRange(speed, 200, 300));
    }

    [Fact]
    public void AGunLoadedSolvedTakesNoShotOpensNoMoreAndItsSightStaysStill()
    {
        // Saved before the gun is built, so that it loads solved. The callback counter then shows
        // that neither the opening nor the shot completes it again.
        GameDataManager.SaveDo("T7_Gun");
        var gun = Gun(2);
        var opened = 0;
        gun.m_CompleteCall.m_CallBackEvent.Add(() => opened++);
        gun.Node.Active = true;
        gun.Open();
        var aim = gun.m_Reticle!.AnchoredPosition;

        gun.Btn_TriggerClick(0);
        Game.Wait(2);
        Assert.Equal((0f, 0), (gun.fill, opened));
        Assert.Equal(aim, gun.m_Reticle.AnchoredPosition);
    }

    [Fact]
    public void TheWheelRestsExactlyOnEachPortraitItChoosesWithItsButtonsHeldUntilThenAndJudgesEachOnce()
    {
        var wheel = Wheel();
        // A portrait judged right sets off the next spin by itself, which is why each pass expects
        // to find the wheel unsettled.
        for (var portrait = 0; portrait < 4; portrait++)
        {
            // The close-up can be left while the wheel spins; only its own buttons wait.
            Assert.False(Root.CantClick);
            Assert.False(wheel.IsSettled);
            RestAndPaint(wheel, right: true);
            Assert.Equal(portrait + 1, wheel.m_CompleteCount);

            // The room draws painted the portraits judged right so far.
            Assert.True(wheel.m_RoomPortraits[0].Node.Parent!.Active);
            Assert.Equal(portrait + 1, wheel.m_RoomPortraits.Count(drawn => drawn.Alpha == 1));
            Assert.Equal(1, wheel.m_RoomPortraits[wheel.m_PicID].Alpha);
        }

        Assert.True(GameDataManager.IsDo("T9_Wheel"));
        Assert.False(Root.CantClick);
    }

    [Fact]
    public void OnceAPortraitIsJudgedRightTheButtonsTurnWhiteForTheNextAsTheWheelTurns()
    {
        var wheel = Wheel();
        RestAndPaint(wheel, right: true);
        // Unsettled and in a state other than None means the next spin is under way, not merely
        // the pause after the judging.
        Game.WaitUntil(() => !wheel.IsSettled && wheel.CurState != M6_3_CompassPop.State.None, "the next turn");
        Assert.All(wheel.m_Triggers, button => Assert.Equal(wheel.m_Colors[0], button.Color));
    }

    [Fact]
    public void ColourPressesMadeWhileTheWheelTurnsPaintThePortraitItRestsOn()
    {
        var wheel = Wheel();
        // Presses made during the spin are held back: the counts stay at 0 until the wheel rests
        // and only then become [2, 1], painting the portrait chosen by that time.
        Press(wheel, 0, 0, 1);
        Assert.Equal([0, 0], wheel.m_MyKey);
        Game.WaitUntil(() => wheel.CurState == M6_3_CompassPop.State.None && wheel.IsSettled, "the wheel to rest");
        Assert.Equal([2, 1], wheel.m_MyKey);
        Assert.Equal(wheel.m_Colors[2], wheel.m_PersonImages[2 * wheel.m_PicID].Color);
    }

    [Fact]
    public void AWrongPortraitAfterThreeRightOnesWhitensThemAndDealsANewOrder()
    {
        var wheel = Wheel();
        for (var portrait = 0; portrait < 3; portrait++)
            RestAndPaint(wheel, right: true);
        Assert.Contains(wheel.m_PersonImages, part => part.Color != Color.White);

        Assert.True(wheel.m_RoomPortraits[0].Node.Parent!.Active);
        // One wrong portrait loses all the progress: the count returns to 0 and the room's painted
        // wheel is hidden at once, while the parts are seen white again by the end of the next
        // spin.
        RestAndPaint(wheel, right: false);
        Assert.Equal(0, wheel.m_CompleteCount);
        Assert.False(wheel.m_RoomPortraits[0].Node.Parent!.Active);
        Game.Wait(0.1f);
        Assert.Equal("TopTips_61914".ToLanguage(), Sight.Message);
        Game.WaitUntil(() => wheel.CurState == M6_3_CompassPop.State.None && wheel.IsSettled, "the next spin to end");
        Assert.All(wheel.m_PersonImages, part => Assert.Equal(Color.White, part.Color));
        // Sorted, the new order must be 0 to 3, so each portrait comes up exactly once. Which
        // order was dealt is not checked.
        Assert.Equal([0, 1, 2, 3], wheel.m_Randoms.Order());
        Assert.False(GameDataManager.IsDo("T9_Wheel"));
    }

    [Fact]
    public void ReopenedMidSpinTheWheelSpinsAgainOntoTheSamePortrait()
    {
        var wheel = Wheel(rest: false);
        wheel.Close();
        // The portrait is chosen as the spin starts, not when it ends, so it is already known here
        // and must survive the reopening.
        var chosen = wheel.m_PicID;
        Assert.InRange(chosen, 0, 3);

        wheel.Open();
        Game.WaitUntil(() => wheel.CurState == M6_3_CompassPop.State.None && wheel.IsSettled, "the wheel to rest");
        Assert.Equal(chosen, wheel.m_PicID);
    }

    [Fact]
    public void AWheelLoadedSolvedIgnoresItsButtonsAndItsConfirm()
    {
        GameDataManager.SaveDo("T9_Wheel");
        var wheel = Lock("T9_Wheel", new M6_9_LockRollingColor(), 2);
        wheel.node = new Node("wheel", wheel.Node);
        wheel.m_Colors = [Color.White, new(1, 0, 0)];
        wheel.m_MaxKey = 2;
        wheel.m_Key = Answer;
        wheel.Init([]);
        wheel.Node.Active = true;
        wheel.Open();

        Press(wheel, 0, 1);
        wheel.Btn_Confirm();
        Game.Wait(1.5f);
        // A portrait index of -1 means none was chosen: the solved wheel did not spin on opening,
        // and the confirm had nothing to judge.
        Assert.Equal((-1, 0, M6_3_CompassPop.State.None), (wheel.m_PicID, wheel.m_CompleteCount, wheel.CurState));
        Assert.False(Root.CantClick);
    }

    [Fact]
    public void TheCrankWantsItsHandleThenClimbsInBurstsAndOpensOnceAtTheLine()
    {
        var organ = Organ();
        // The handle has not been found yet, so pressing only shows the message and the bar stays
        // at its start, -125.
        organ.PointerDown();
        Assert.Equal(("TopTips_6167".ToLanguage(), false), (Sight.Message, organ.isRotate));
        Game.Wait(0.5f);
        Assert.Equal(-125, organ.m_Slider!.AnchoredPosition.Y);

        GameDataManager.SaveDo("SetQZ_M6_7_Item_10");
        var opened = 0;
        organ.m_CompleteCall.m_CallBackEvent.Add(() => opened++);
        // Two turns of two seconds, each let go for a second. Together they bring the bar from
        // -125 to somewhere between -48 and -38, still short of the line.
        foreach (var seconds in new[] { 2f, 2f })
        {
            organ.PointerDown();
            Game.Wait(seconds);
            organ.PointerUp();
            Game.Wait(1);
        }

        Assert.InRange(organ.SliderY, -48, -38);
        Assert.False(GameDataManager.IsDo("T9_Crank"));
        organ.PointerDown();
        // The third turn is stopped just short of the line to show that the lock is still shut,
        // and half a second more carries the bar over it.
        Game.Wait(1.9f);
        Assert.InRange(organ.SliderY, -9, -3.5f);
        Assert.False(GameDataManager.IsDo("T9_Crank"));
        Game.Wait(0.5f);
        // The crank stops by itself on opening, although the pointer has not been let go.
        Assert.Equal((true, false, 1), (GameDataManager.IsDo("T9_Crank"), organ.isRotate, opened));
        organ.PointerDown();
        Game.Wait(1);
        Assert.Equal((false, 1), (organ.isRotate, opened));
    }

    [Fact]
    public void AnOrganLoadedSolvedShowsItsSpringUpAndItsFloatAtTheTop()
    {
        GameDataManager.SaveDo("T9_Crank");
        var organ = Organ();
        // Nothing has been cranked here: Init alone raises the spring to 30 and puts the bar at 0,
        // the top of its way.
        Assert.Equal(new Vector2(0, 30), organ.m_Spring!.Node.AnchoredPosition);
        Assert.Equal(0, organ.m_Slider!.AnchoredPosition.Y);
    }

    /// <summary>
    /// Builds the gun with its rocks, giving each rock its M6_7_StoneItem before Init. The tests
    /// reach these through m_StoneItems, which is not set here and is read only after Init.
    /// </summary>
    private M6_7_ArtilleryGame Gun(int rocks)
    {
        var gun = Lock("T7_Gun", new M6_7_ArtilleryGame(), 1);
        gun.m_Reticle = new Node(M6_7_StoneItem.Reticle, gun.Node);
        gun.m_Stone = [.. Enumerable.Range(0, rocks).Select(i => new Node($"rock{i}", gun.Node).Add(new Image()).Node)];
        foreach (var rock in gun.m_Stone)
            rock.Add(new M6_7_StoneItem());
        gun.m_Shells = new Node("shell") { Active = false }.Add(new Image()).Node;
        gun.Init([]);
        return gun;
    }

    /// <summary>
    /// Builds the wheel with five colours and two parts for each of four portraits, then opens it,
    /// so it is already spinning when returned. The rest argument only decides whether that is
    /// asserted; it does not wait for the wheel to stop.
    /// </summary>
    private M6_9_LockRollingColor Wheel(bool rest = true)
    {
        var wheel = Lock("T9_Wheel", new M6_9_LockRollingColor(), 2);
        wheel.node = new Node("wheel", wheel.Node);
        wheel.m_MaxKey = 5;
        wheel.m_Colors = [Color.White, new(1, 0, 0), new(0, 0, 1), new(0, 1, 0), new(1, 1, 0)];
        wheel.m_Key = Answer;
        wheel.m_PersonImages = [.. Enumerable.Range(0, 8).Select(i => new Node($"part{i}", wheel.node).Add(new Image()))];
        var room = new Node("wheelPainted") { Active = false };
        wheel.m_RoomPortraits = [.. Enumerable.Range(0, 4).Select(i => new Node($"roomPainted{i}", room).Add(new Image()))];
        wheel.m_RoomWheel = [new Node("wheelDisc"), room];
        wheel.Init([]);
        wheel.Node.Active = true;
        wheel.Open();
        if (rest)
            Assert.False(wheel.IsSettled);
        return wheel;
    }

    /// <summary>Waits for the wheel to rest, checks where it stands, and paints the portrait under the pointer.</summary>
    private void RestAndPaint(M6_9_LockRollingColor wheel, bool right)
    {
        Game.WaitUntil(() => wheel.CurState == M6_3_CompassPop.State.None && wheel.IsSettled, "the wheel to rest");
        Assert.False(Root.CantClick);
        // Each portrait that comes up starts with both buttons at white, whatever the last one wore.
        Assert.Equal([0, 0], wheel.m_MyKey);
        var p = wheel.m_PicID;
        // The portraits lie a quarter turn apart and rest at the middle of their quarter: portrait
        // 2 stands at 2 * 90 + 45 = 225 degrees.
        Assert.Equal(p * 90 + 45, (wheel.node!.Angle % 360 + 360) % 360, 3);
        // The room's wheel rests on the same portrait.
        Assert.All(wheel.m_RoomWheel, drawn => Assert.Equal(wheel.node.Angle, drawn.Angle, 3));
        for (var part = 0; part < 2; part++)
        {
            // A wrong colour is the next one round the five, so 4 becomes 0, and both parts are
            // then wrong.
            var wanted = right ? Answer[2 * p + part] : (Answer[2 * p + part] + 1) % 5;
            // Each press moves the part on by one colour, so the loop ends once the wanted index
            // comes up.
            while (wheel.m_MyKey[part] != wanted)
                Press(wheel, part);
        }

        Assert.Equal(wheel.m_Colors[wheel.m_MyKey[0]], wheel.m_PersonImages[2 * p].Color);

        // A double click on the confirm button.
        wheel.Btn_Confirm();
        // One step lies between the two confirms, so the second arrives after the first has been
        // taken up. It must not be judged again, and the callers check that the count rises by
        // only one.
        Game.Step();
        wheel.Btn_Confirm();
    }

    private M6_9_OrganBox Organ()
    {
        // The organ has no buttons: it is worked through PointerDown and PointerUp. The bar is put
        // at its lowest, -125, before Init, which lifts it to 0 when the organ loads solved.
        var organ = Lock("T9_Crank", new M6_9_OrganBox(), 0);
        organ.m_Spring = new Node("spring", organ.Node).Add(new Image());
        organ.m_Handle = new Node("crank", organ.Node);
        organ.m_Slider = new Node("bar", organ.Node) { AnchoredPosition = new Vector2(0, -125) };
        organ.Init([]);
        organ.Node.Active = true;
        return organ;
    }
}
