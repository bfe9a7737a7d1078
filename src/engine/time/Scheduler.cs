/*
 * Keeps its routines in one list, in the order in which they last resumed. Starting a routine runs
 * it at once up to its first wait; RunDue and RunEndOfFrame later pick those whose wait is over
 * and resume them. The routine itself holds its wait and due time.
 */
namespace TenthDoor.Engine;

/// <summary>Runs routines and delayed calls: the earliest first, and equal ones in the order in which they began to wait.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> waiting = [];

    public Routine Start(Component owner, IEnumerator<Wait> body)
    {
        var routine = new Routine(owner, body, isCall: false);
        if (!owner.Node.ActiveInTree)
        {
            Journal.Warning($"A routine cannot start on the hidden node {owner.Node}.");
            routine.Stop();
            return routine;
        }

        owner.HasRoutines = true;
        Resume(routine);
        return routine;
    }

    public Routine CallAfter(Component? owner, float delay, Action action, float? interval = null)
    {
        var routine = new Routine(owner, Body(), isCall: true);
        // This runs only as far as the first wait, so even a delay of 0 leaves the action for a
        // later step.
        Resume(routine);
        return routine;

        IEnumerator<Wait> Body()
        {
            // Without an interval the pause is null after one call, and the loop ends. A delay of
            // 1 and an interval of 2 call after about 1, 3 and 5 seconds.
            for (float? pause = delay; pause is { } seconds; pause = interval)
            {
                yield return Wait.Seconds(seconds);
                Stage.Guard(action);
            }
        }
    }

    public void Stop(Component owner, bool calls)
    {
        foreach (var routine in waiting)
        {
            if (routine.Owner == owner && routine.IsCall == calls)
                routine.Stop();
        }
    }

    public void RunDue()
    {
        // Stopping only marks a routine; here it leaves the list.
        waiting.RemoveAll(static routine => !routine.IsRunning);
        Run(static routine => routine.IsDue);
    }

    public void RunEndOfFrame() => Run(static routine => routine.WaitsForEndOfFrame);

    private void Run(Predicate<Routine> isDue)
    {
        if (!waiting.Exists(isDue))
            return;

        // FindAll copies, since Resume reorders the list. OrderBy is stable, so equal times keep
        // the list's order.
        foreach (var routine in waiting.FindAll(isDue).OrderBy(routine => routine.DueAt))
        {
            if (routine.IsRunning)
                Resume(routine);
        }
    }

    // It is listed while it runs, so that it stops if it hides its own node.
    private void Resume(Routine routine)
    {
        waiting.Remove(routine);
        waiting.Add(routine);
        Stage.Guard(static due => due.Resume(), routine);
    }
}
