namespace TenthDoor.Engine;

/// <summary>
/// Chooses among clips by named flags, integers and triggers, taking at most one transition a step. Hiding it resets it:
/// when it is shown again it has its first pose and its first state, and only the parameters that were set in between.
/// </summary>
public sealed class StateMachine : Animated
{
    private readonly Dictionary<string, int> parameters = [];
    private readonly HashSet<string> triggers = [];
    private ClipState? present;
    private Playhead? head;
    private bool clipHasEnded;
    private bool needsFirstPose;

    /// <summary>It starts in the first.</summary>
    public List<ClipState> States { get; set; } = [];

    /// <summary>Transitions out of every state but their goal. They are tried before a state's own.</summary>
    public List<ClipTransition> FromAnyState { get; set; } = [];

    public string StateName => (present ?? States.FirstOrDefault())?.Name ?? "";

    public bool GetFlag(string name) => GetInteger(name) != 0;

    public int GetInteger(string name) => triggers.Contains(name) ? 1 : parameters.GetValueOrDefault(name);

    public void SetFlag(string name, bool value) => SetInteger(name, value ? 1 : 0);

    public void SetInteger(string name, int value) => parameters[name] = value;

    /// <summary>A trigger reads as a set flag until a transition has used it.</summary>
    public void SetTrigger(string name) => triggers.Add(name);

    /// <summary>Enters a state, also the present one, at a share of its clip: 0 is the start, 1 the end.</summary>
    public void Play(string stateName, float share = 0)
    {
        var state = States.Find(candidate => candidate.Name == stateName);
        if (state is null)
        {
            Stage.Current.Report(new InvalidOperationException($"The state machine on '{Node.Name}' has no state '{stateName}'."));
            return;
        }

        head?.Interrupt();
        present = state;
        head = new Playhead(state.Clip, Rig);
        head.JumpTo(share * head.Length);
        clipHasEnded = false;
    }

    internal override void Advance(double seconds)
    {
        if (needsFirstPose) Rig.Relax();
        needsFirstPose = false;
        if (present is null && States.Count > 0) Play(States[0].Name);
        if (NextTransition() is { } transition)
        {
            triggers.ExceptWith(transition.When.Select(condition => condition.Parameter));
            Play(transition.To);
        }

        // A clip that has played out leaves its nodes to others. A looping one has "ended" only in the step that it starts over.
        if (head is not { } playhead || (clipHasEnded && !playhead.Clip.Loop && seconds >= 0)) return;
        var hasEnded = playhead.Advance(seconds, MayGoOn);
        if (playhead == head) clipHasEnded = hasEnded && seconds >= 0;
    }

    protected override void OnDisable()
    {
        parameters.Clear();
        triggers.Clear();
        (present, head, needsFirstPose) = (null, null, true);
    }

    private ClipTransition? NextTransition()
    {
        if (present is null) return null;
        return FromAnyState.Find(transition => transition.To != present.Name && IsOpen(transition))
            ?? present.Transitions.Find(IsOpen);
    }

    private bool IsOpen(ClipTransition transition) =>
        (clipHasEnded || !transition.WaitsForEnd)
        && transition.When.TrueForAll(condition => GetInteger(condition.Parameter) == condition.Is);
}
