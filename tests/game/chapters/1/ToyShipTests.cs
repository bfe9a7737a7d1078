using QZ;
using TenthDoor.Workbench;

namespace TenthDoor.Game.Tests.Chapters;

public class ToyShipTests
{
    // The shortest solution; every one of its moves walks the sailor.
    private const string Solution = "LLDLULULUURDRDDLURULDLU";

    [Fact]
    public void EveryPressCountsFromTheMomentTheHoldOpensAtAMousePlayersPace()
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new(1) { Scene = "M1_5" } });
        game.Tap("toyShip");
        var hold = (M13PushBoxGame)Sight.PopUps[0];
        // The close-up is open once it stands still, as the player first sees it.
        // The close-up is open once it stands still, as the player first sees it.
        var last = Vector2.Zero;
        while ((last, last = Centre("steerLeft")) is var (was, now) && was != now)
            game.Step();

        foreach (var (press, move) in Solution.Index())
        {
            var before = (hold.m_Current_X, hold.m_Current_Y);
            // Pressed where the button is drawn, whatever may have opened over it.
            game.TapAt(Centre(Steer(move)));
            Assert.True(before != (hold.m_Current_X, hold.m_Current_Y), $"Press {press + 1} ({move}) was lost.");
            game.Wait(0.7f);
        }

        Assert.True(DataMgr.IsDo("R5_Cargo"));
        Assert.False(Sight.IsTalking);
    }

    [Fact]
    public void NellSpeaksOfTheToyOnlyOnceThePlayerRestsOnAnUntouchedBoard()
    {
        using var game = Playthrough.Continue(new PlayOptions { Start = new(1) { Scene = "M1_5" } });
        game.Tap("toyShip");
        game.Wait(Window_Chat.RestAfterPresses + 0.5f);
        Assert.True(Sight.IsTalking);
        game.Run("talk; back");

        Assert.True(DataMgr.IsDo("C10504"));
        game.Run("tap toyShip; wait 2");
        Assert.False(Sight.IsTalking);
    }

    private static Vector2 Centre(string node) => Targets.Named(node).First().WorldRect.Center;

    private static string Steer(char move) => move switch
    {
        'L' => "steerLeft",
        'R' => "steerRight",
        'U' => "steerUp",
        _ => "steerDown",
    };
}
