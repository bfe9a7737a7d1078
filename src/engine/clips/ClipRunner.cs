namespace TenthDoor.Engine;

/// <summary>Moves the clip players and state machines that are shown.</summary>
internal sealed class ClipRunner
{
    private readonly List<Animated> players = [];

    public void List(Animated player)
    {
        if (!player.IsListed) players.Add(player);
        player.IsListed = true;
    }

    public void Step()
    {
        // One that a clip has just shown is posed in this step too, before anything is drawn.
        for (var i = 0; i < players.Count; i++)
            if (players[i].IsRunning) Stage.Guard(static player => player.Advance((double)Clock.Delta * player.Speed), players[i]);

        players.RemoveAll(static player => !(player.IsListed = player.IsRunning));
    }
}
