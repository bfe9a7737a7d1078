namespace TenthDoor.Native;

/// <summary>The game asks on every frame and the system is slow to answer, so each answer stands for a while.</summary>
internal sealed class NetworkWatch(Func<bool> hasNetwork)
{
    private const double SecondsBetweenLooks = 2;

    private double nextLook;
    private bool reachable;

    public bool IsReachable()
    {
        if (Clock.RealTime >= nextLook)
        {
            nextLook = Clock.RealTime + SecondsBetweenLooks;
            reachable = BuiltIn.Text("TimeSources") is not null && hasNetwork();
        }

        return reachable;
    }
}
