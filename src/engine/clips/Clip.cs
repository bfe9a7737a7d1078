namespace TenthDoor.Engine;

/// <summary>
/// An authored animation of the nodes below a <see cref="ClipPlayer"/> or a <see cref="StateMachine"/>.
/// Playing never changes it.
/// </summary>
public sealed class Clip
{
    /// <summary>The least length in seconds, for a clip that goes on after its last key and event.</summary>
    public float MinLength { get; set; }

    public bool Loop { get; set; }

    public List<ClipTrack> Tracks { get; set; } = [];

    /// <summary>In any order; those of one time run as listed.</summary>
    public List<ClipEvent> Events { get; set; } = [];

    public float Length => Tracks.SelectMany(track => track.Keys).Select(key => key.Time)
        .Concat(Events.Select(clipEvent => clipEvent.Time)).Append(MinLength).Max();
}
