/*
 * Plays a trial on M9_1 in which two cells are tapped and the board is closed and reopened, so
 * both must still be drawn.
 */
using QZ;
using TenthDoor.Workbench;
using static TenthDoor.Game.Tests.Mechanics.Trials;

namespace TenthDoor.Game.Tests.Chapters;

public class LiftTests
{
    [Fact]
    public void SeatsLeftDownStayDownAndCountedWhenTheSeatsAreOpenedAgain()
    {
        using var trials = new Mechanics.Trials("M9_1");
        trials.Play("tap openSeats; tap cell0 cell1; back; tap openSeats");
        Assert.Equal([1f, 1f], [Find("down0").Get<Image>()!.Alpha, Find("down1").Get<Image>()!.Alpha]);
        Assert.False(Sight.IsDone("Seats"));

        // From the kept state one tap finishes it.
        trials.Play("tap cell0");
        Assert.True(Sight.IsDone("Seats"));
    }
}
