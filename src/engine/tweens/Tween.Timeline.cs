namespace TenthDoor.Engine;

// Turns a time into a loop and a place within it, and runs the callbacks that are passed on the way.
public abstract partial class Tween
{
    private double position;
    private int currentLoop;
    private int interruptionCount;

    /// <summary>The seconds that all loops take, without the delay.</summary>
    internal double Length => Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;

    /// <summary>Changes whenever a callback kills, completes or rewinds the tween that is calling it.</summary>
    private protected int Interruptions => Owner?.Interruptions ?? interruptionCount;

    private protected bool IsOnReturnLeg => LoopKind == LoopKind.Yoyo && currentLoop % 2 == 1;

    /// <summary>Moves to a time since the end of the delay. False when a callback took over on the way.</summary>
    internal bool Seek(double time, bool forwards, Signals signals)
    {
        var interruptions = Interruptions;
        var atEnd = forwards && time >= Length - Clock.Tolerance;
        time = atEnd ? Length : time <= Clock.Tolerance ? 0 : Math.Min(time, Length);
        if (!announced && signals == Signals.All)
        {
            announced = true;
            Stage.Guard(Played);
            if (Interruptions != interruptions) return false;
        }

        var lastLoop = Loops < 0 ? int.MaxValue : Loops - 1;
        var loop = atEnd ? lastLoop : Duration > 0 ? (int)Math.Min((time + Clock.Tolerance) / Duration, lastLoop) : 0;
        while (currentLoop != loop)
        {
            var onwards = currentLoop < loop;
            ShowInLoop(onwards ? 1 : 0, onwards, signals);
            if (Interruptions != interruptions) return false;
            currentLoop += onwards ? 1 : -1;
            if (onwards && signals == Signals.All) Stage.Guard(LoopEnded);
            if (Interruptions != interruptions) return false;
            if (LoopKind != LoopKind.Yoyo) Wrap(onwards);
        }

        position = time;
        IsComplete = false;
        ShowInLoop(atEnd ? 1 : Duration > 0 ? (float)((time - (double)loop * Duration) / Duration) : 0, forwards, signals);
        if (Interruptions != interruptions) return false;
        if (atEnd) Finish(signals);
        return true;
    }

    /// <summary>Goes back to before its first step, and shows its start values if it has taken any.</summary>
    internal void Reset()
    {
        position = 0;
        currentLoop = 0;
        IsComplete = announced = false;
        ShowStart();
    }

    /// <param name="share">How much of one pass from start to end has gone by, before easing.</param>
    /// <param name="loop">The loops before this one.</param>
    /// <param name="rising">The share is growing: false when playing backwards or on a yoyo's way back.</param>
    private protected abstract void Show(float share, int loop, bool rising, Signals signals);

    private protected abstract void ShowStart();

    /// <summary>Between two loops that both run the same way.</summary>
    private protected virtual void Wrap(bool onwards)
    {
    }

    private void ShowInLoop(float share, bool forwards, Signals signals) =>
        Show(IsOnReturnLeg ? 1 - share : share, currentLoop, forwards != IsOnReturnLeg, signals);

    private void Finish(Signals signals)
    {
        IsComplete = true;
        Halt();
        if (signals == Signals.All) Stage.Guard(LoopEnded);
        if (signals != Signals.None) Stage.Guard(Ended);

        // The end callback may have restarted it.
        if (IsComplete && !IsPlaying && !IsKept && Owner is null) IsAlive = false;
    }
}
