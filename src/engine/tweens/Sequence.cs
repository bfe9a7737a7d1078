namespace TenthDoor.Engine;

/// <summary>
/// Tweens and callbacks on one timeline. Give a tween its settings before adding it: from then on only the sequence moves it.
/// A sequence passes over tweens whose target is destroyed, and is dropped when that is true of all of them.
/// </summary>
public sealed class Sequence() : Tween(null)
{
    private readonly List<Entry> entries = [];
    private float lastAppendedAt;

    internal override bool HasLostTarget
    {
        get
        {
            if (base.HasLostTarget) return true;
            var lostAny = false;
            foreach (var entry in entries)
            {
                if (entry.Tween is { HasLostTarget: false }) return false;
                lostAny |= entry.Tween is not null;
            }

            return lostAny;
        }
    }

    /// <summary>Adds a tween after everything so far. Like the other adders, it ignores a null.</summary>
    public Sequence Append(Tween? tween)
    {
        if (tween is not null) lastAppendedAt = Duration;
        return Insert(Duration, tween);
    }

    /// <summary>Adds a tween that starts together with the last one appended.</summary>
    public Sequence Join(Tween? tween) => Insert(lastAppendedAt, tween);

    public Sequence Insert(float time, Tween? tween)
    {
        if (tween is null) return this;
        tween.HandTo(this);
        return Add(new Entry(Math.Max(0, time) + tween.Delay, tween, null), (float)tween.Length);
    }

    public Sequence AppendInterval(float seconds)
    {
        lastAppendedAt = Duration;
        Duration += Math.Max(0, seconds);
        return this;
    }

    public Sequence AppendCallback(Action? callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action? callback) =>
        callback is null ? this : Add(new Entry(Math.Max(0, time), null, callback), 0);

    private protected override void Show(float share, int loop, bool rising, Signals signals)
    {
        var time = (double)Ease.At(share) * Duration;
        var interruptions = Interruptions;
        for (var i = 0; i < entries.Count && Interruptions == interruptions; i++)
        {
            if (rising) Reach(entries[i], time, signals);
            else Retreat(entries[^(i + 1)], time, signals);
        }
    }

    private protected override void ShowStart()
    {
        for (var i = entries.Count - 1; i >= 0; i--)
            if (entries[i].IsReached) Leave(entries[i]);
    }

    private protected override void Wrap(bool onwards)
    {
        if (onwards) ShowStart();
        else Show(1, 0, rising: true, Signals.None);
    }

    private static void Reach(Entry entry, double time, Signals signals)
    {
        if (time < entry.Start - Clock.Tolerance) return;
        var isNew = !entry.IsReached;
        entry.IsReached = true;
        if (entry.Tween is { IsComplete: false, HasLostTarget: false } tween) tween.Seek(time - entry.Start, forwards: true, signals);
        else if (isNew && signals == Signals.All) Stage.Guard(entry.Callback);
    }

    private static void Leave(Entry entry)
    {
        entry.IsReached = false;
        if (entry.Tween is { HasLostTarget: false } tween) tween.Reset();
    }

    private void Retreat(Entry entry, double time, Signals signals)
    {
        if (!entry.IsReached) return;
        if (time <= entry.Start + Clock.Tolerance)
        {
            entry.IsReached = false;
            if (entry.Tween is { HasLostTarget: false } passed) passed.Seek(0, forwards: false, Signals.None);

            // A yoyo runs a callback on the way back too, but one at a turning point only once.
            if (signals == Signals.All && entry.Start > 0 && entry.Start < Duration) Stage.Guard(entry.Callback);
        }
        else if (entry.Tween is { HasLostTarget: false } tween && time - entry.Start < tween.Length)
        {
            tween.Seek(time - entry.Start, forwards: false, Signals.None);
        }
    }

    private Sequence Add(Entry entry, float length)
    {
        entries.Insert(entries.FindLastIndex(other => other.Start <= entry.Start) + 1, entry);
        Duration = Math.Max(Duration, entry.Start + length);
        return this;
    }

    private sealed record Entry(float Start, Tween? Tween, Action? Callback)
    {
        public bool IsReached { get; set; }
    }
}
