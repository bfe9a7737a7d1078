/*
 * Builds the hall's panel by hand on the booted shell and steps game time through its power-on.
 * One second in, the dark is gone, the lights play and taps are blocked; later the block has to be
 * lifted again, or the hall would stay shut.
 */
using QZ;
using TenthDoor.Game.Tests.Shell;

namespace TenthDoor.Game.Tests.Chapters;

public class HallPowerTests : BootedShell
{
    [Fact]
    public void ThePowerComingOnLiftsTheDarkAndLeavesTheHallLitAndOpenToTaps()
    {
        var (mask, lights, cursor) = (Node("mask"), Node("lights"), Node("cursor"));
        lights.Active = false;
        var hall = Place("M3_3", new M3_3_MPanel
        {
            ElectricBox = Place("T3_ElectricBox", new PopBase()),
            m_BackMask = mask,
            m_LightAnim = lights,
            m_ElevatorCursor = cursor,
        });
        hall.Node.Active = true;
        hall.Init();
        Assert.Equal((true, false, false), (mask.Active, lights.Active, cursor.Active));

        hall.LightComplete();
        Game.Wait(1);
        Assert.Equal((false, true, true), (mask.Active, lights.Active, Root.CantClick));

        // Sixteen seconds after LightComplete the lights node is off again, and the lift's cursor
        // has taken its place.
        Game.Wait(15);
        Assert.Equal((false, false, true, false), (mask.Active, lights.Active, cursor.Active, Root.CantClick));
    }

    private static Node Node(string name) => new(name, Root.m_MissionPanel);
}
