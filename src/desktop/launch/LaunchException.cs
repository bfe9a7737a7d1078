namespace TenthDoor.Desktop;

/// <summary>The game cannot run. The message is one plain sentence for the player.</summary>
internal sealed class LaunchException(string message) : Exception(message);
