namespace TenthDoor.Engine;

/// <summary>A state of a <see cref="StateMachine"/>. What its clip does not animate stays as the state before left it.</summary>
public sealed class ClipState
{
    public string Name { get; set; } = "";

    public Clip Clip { get; set; } = new();

    /// <summary>The first that is open is taken.</summary>
    public List<ClipTransition> Transitions { get; set; } = [];
}
