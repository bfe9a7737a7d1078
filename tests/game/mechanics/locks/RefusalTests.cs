/*
 * Plays lock pop-ups of the mission M9_1 through scripted taps and checks what they refuse once
 * solved, wrongly filled or skipped. Each test opens its lock first, then reads it from
 * Sight.PopUps.
 */
using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Mechanics;

public class RefusalTests
{
    [Fact]
    public void AWheelThatScrollsIntoTheAnswerTakesNoFurtherPress()
    {
        using var trials = new Trials("M9_1");
        trials.Play("tap openWheels wheel0 x2");
        var wheel = trials.Game.Reach("wheel2");
        // No frame is waited for between these taps, so the second lands while the wheel is still
        // scrolling to 1 and must not make it 2.
        trials.Game.TapAt(wheel);
        trials.Game.TapAt(wheel);
        trials.Play("wait 1");
        Assert.True(Sight.IsDone("Wheels"));
        Assert.Equal([2, 0, 1], ((LockSliderText)Sight.PopUps[0]).m_MyKey);
    }

    [Fact]
    public void AKeypadThatWaitsForConfirmationForgetsAWrongPartAndOpensOnce()
    {
        using var trials = new Trials("M9_1");
        trials.Play("tap openKeypad");
        var keypad = (LockInputBase)Sight.PopUps[0];
        var openings = 0;
        keypad.autoComplete = false;
        keypad.m_CompleteCall.m_CallBackEvent.Add(() => openings++);

        trials.Play("tap padKey0");
        keypad.Btn_ChenckConditions(12);
        trials.Play("wait 1; tap padKey0 padKey2 padKey1");
        // The right entry is complete here, but with autoComplete off it opens nothing until it is
        // confirmed.
        Assert.Equal(0, openings);

        keypad.Btn_ChenckConditions(12);
        Assert.Equal(1, openings);
    }

    [Fact]
    public void ALockSkippedDuringItsFlashKeepsItsTriggersDead()
    {
        using var trials = new Trials("M9_1");
        trials.Play("tap openOrder");
        var puzzle = (LockBase)Sight.PopUps[0];
        // The wait after the skip gives anything the reset started time to finish, which must not
        // make a trigger hittable again.
        puzzle.LockReset();
        puzzle.SkipLockOpen();
        trials.Play("wait 1");
        Assert.DoesNotContain(puzzle.m_Triggers, trigger => trigger.Hittable);
    }
}
