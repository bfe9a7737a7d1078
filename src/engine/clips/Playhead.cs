namespace TenthDoor.Engine;

/// <summary>
/// A place in a clip. Moving it poses the nodes and sends the events that it passes. Of the events at the very time that it is
/// put to, only those at 0 are sent, and only going forwards: a jump to the end is silent, and a resume repeats nothing.
/// </summary>
internal sealed class Playhead(Clip clip, ClipRig rig)
{
    private readonly ClipEvent[] events = [.. clip.Events.OrderBy(clipEvent => clipEvent.Time)];
    private double now;
    private int interruptionCount;

    // The events that are still to come are those from next on going forwards, and those up to previous going backwards.
    private int next;
    private int previous = -1;

    public Clip Clip => clip;

    public float Length { get; } = clip.Length;

    public float Time => (float)now;

    public void JumpTo(float time)
    {
        Interrupt();
        now = Math.Clamp(time, 0, Length);
        next = now == 0 ? 0 : events.Count(clipEvent => clipEvent.Time <= now + Clock.Tolerance);
        previous = events.Count(clipEvent => clipEvent.Time < now - Clock.Tolerance) - 1;
    }

    /// <summary>Called from within an event, this leaves the playhead at that event's time.</summary>
    public void Interrupt() => interruptionCount++;

    public void Pose() => rig.Pose(clip, Time);

    /// <summary>Moves by a time, which may be negative. True when it came to an end of the clip, where a loop starts over.</summary>
    public bool Advance(double seconds, Func<bool> mayGoOn)
    {
        var forwards = seconds >= 0;
        var goal = now + seconds;
        for (var cameToEnd = false; ; cameToEnd = true)
        {
            var atEnd = seconds != 0 && (forwards ? goal >= Length - Clock.Tolerance : goal <= Clock.Tolerance);
            var stop = !atEnd ? Math.Clamp(goal, 0, Length) : forwards ? Length : 0;
            if (seconds != 0 && !SendEventsUpTo(stop, forwards, mayGoOn)) return false;
            now = stop;
            if (!atEnd || !clip.Loop || Length <= 2 * Clock.Tolerance)
            {
                Pose();
                return atEnd || cameToEnd;
            }

            goal += forwards ? -Length : Length;
            (now, next, previous) = forwards ? (0, 0, -1) : (Length, events.Length, events.Length - 1);
        }
    }

    private bool SendEventsUpTo(double stop, bool forwards, Func<bool> mayGoOn)
    {
        var interruptions = interruptionCount;
        while (forwards
            ? next < events.Length && events[next].Time <= stop + Clock.Tolerance
            : previous >= 0 && events[previous].Time >= stop - Clock.Tolerance)
        {
            var index = forwards ? next : previous;
            (now, next, previous) = (events[index].Time, index + 1, index - 1);
            Pose();
            events[index].Send(rig.Root);

            // Events of one time belong together: the first may hide the node, and the second end the clip.
            var following = forwards ? next : previous;
            var isLastOfItsTime = following < 0 || following == events.Length || events[following].Time != events[index].Time;
            if (interruptionCount != interruptions || (isLastOfItsTime && now != stop && !mayGoOn())) return false;
        }

        if (stop != now) (next, previous) = forwards ? (next, next - 1) : (previous + 1, previous);
        return true;
    }
}
