namespace TenthDoor.Workbench;

/// <summary>The game did not allow what a script asked, or did something that a player must never see.</summary>
public sealed class PlayException(string message) : Exception(message);
