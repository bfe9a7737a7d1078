namespace TenthDoor.Packer;

/// <summary>A mistake in the content. <see cref="Report.Attempt"/> turns it into an error and lets the work go on.</summary>
public sealed class ContentException(Place place, string message) : Exception(message)
{
    public Place Place { get; } = place;

    /// <summary>It names something that a scene still being written may supply.</summary>
    public bool IsUnknownName { get; init; }
}
